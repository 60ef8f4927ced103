namespace KorvoLib.SharedLogic.Defs;

/// <summary>What an opponent of the first city is called in one home country.</summary>
public sealed class FirstCityOpponentDef
{
    [RowKey]
    public string Id = "";

    [RowKey]
    public string CountryId = "";

    public string ManName = "";
    public string WomanName = "";
}
