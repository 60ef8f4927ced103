namespace KorvoLib.SharedLogic.Defs;

/// <summary>A city that an opponent can come from.</summary>
public sealed class CityDef
{
    [RowKey]
    public string Id = "";

    public string CountryId = "";
    public string Name = "";
}
