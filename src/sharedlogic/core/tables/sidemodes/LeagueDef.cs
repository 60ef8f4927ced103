namespace KorvoLib.SharedLogic.Defs;

/// <summary>A duel league: the rating that reaches it and what it pays.</summary>
public sealed class LeagueDef
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public string Image = "";
    public string OnAchiveDropId = "";
    public string PreviewCardCountTagId = "";

    /// <summary>Names both a package and a drop.</summary>
    public string OnDailyPackId = "";

    /// <summary>The place in the table, from 1.</summary>
    public int Number;

    public int AchiveRating;
}
