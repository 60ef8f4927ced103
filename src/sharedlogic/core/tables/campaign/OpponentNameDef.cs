namespace KorvoLib.SharedLogic.Defs;

/// <summary>A pair of names for the random opponents of one country.</summary>
public sealed class OpponentNameDef
{
    public int Id;
    public string CountryId = "";
    public string ManName = "";
    public string WomanName = "";
}
