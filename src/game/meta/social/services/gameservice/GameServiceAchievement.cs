namespace Tavrel;

/// <summary>An achievement of the game service: its id and how far it is done, in percent from 0 to 100.</summary>
public sealed class GameServiceAchievement(string id)
{
    public string Id { get; } = id;

    public double PercentCompleted { get; set; }
}
