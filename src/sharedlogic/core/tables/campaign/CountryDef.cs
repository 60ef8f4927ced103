namespace KorvoLib.SharedLogic.Defs;

/// <summary>A nation, with its place on the map and its backdrop.</summary>
public sealed class CountryDef
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public string CampaignBackgroundId = "";
    public string CampaignBackgroundAnim = "";
    public string GeoLocator = "";
    public string SecondCountryId = "";
    public string ThirdCountryId = "";
}
