namespace KorvoLib.SharedLogic.Defs;

/// <summary>A band of duel ratings.</summary>
public sealed class RatingZonesDef
{
    [RowKey]
    public string RateId = "";

    public int MinRating;
    public int MaxRating;
}
