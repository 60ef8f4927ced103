namespace KorvoLib.SharedLogic.Defs;

/// <summary>A set of cards, at most one for each slot.</summary>
public sealed class ItemCardGroupDef
{
    [RowKey]
    public string Id = "";

    public string HeadCardId = "";
    public string BodyCardId = "";
    public string LegsCardId = "";
    public string BannerCardId = "";
    public string WeaponCardId = "";

    public IEnumerable<string> CardIds =>
        new[] { HeadCardId, BodyCardId, LegsCardId, BannerCardId, WeaponCardId }.Where(id => id != "");
}
