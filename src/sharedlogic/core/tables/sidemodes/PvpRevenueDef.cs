using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>What a duel's result pays against a weaker, equal or stronger opponent.</summary>
public sealed class PvpRevenueDef
{
    [RowKey]
    public string Id = "";

    public string CardDropId = "";
    public EloRatingGameResult Result;
    public PowerEquals PowerEquals;
    public int Rating;
}
