namespace KorvoLib.SharedLogic.Defs;

/// <summary>A full outfit, worn by an opponent or lent to the player.</summary>
public sealed class ItemCardPresetDef
{
    [RowKey]
    public string Id = "";

    public string HeadCardId = "";
    public string BodyCardId = "";
    public string LegsCardId = "";
    public string BannerCardId = "";
    public string WeaponCardId = "";
}
