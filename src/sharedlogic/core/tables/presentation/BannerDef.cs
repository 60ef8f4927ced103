namespace KorvoLib.SharedLogic.Defs;

/// <summary>A flag or a banner.</summary>
public sealed class BannerDef : CustomizationItem
{
    public bool IsCountryFlag;
    public bool CacheOnStart;
}
