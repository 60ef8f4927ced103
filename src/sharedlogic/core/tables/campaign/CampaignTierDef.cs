using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>One city of the career, or a hidden group of levels outside it.</summary>
public sealed class CampaignTierDef
{
    [RowKey]
    public CampaignTier Tier;

    public string Name = "";
    public string Icon = "";
    public string CampaignBackgroundId = "";
    public string CountryId = "";

    /// <summary>The id of the level that must be passed first.</summary>
    public string BlockerId = "";

    public bool UseHomeCountry;
    public bool Hidden;
    public int MaxEvents;
    public int WinStyleExp;
    public int LooseStyleExp;
}
