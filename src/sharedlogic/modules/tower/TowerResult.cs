using S;

namespace Tavrel.SharedLogic;

/// <summary>The points of one tower contest.</summary>
public sealed class TowerResult
{
    public int WinPoints { get; set; }

    public int TotalPoints { get; set; }

    /// <summary>The number, from 1, of the contest that comes next.</summary>
    public int NextLevel { get; set; }

    public EloRatingGameResult Result { get; set; }

    public override string ToString() => $"Victory: {WinPoints} \nTotal Points: {TotalPoints}Next Level: {NextLevel}";
}
