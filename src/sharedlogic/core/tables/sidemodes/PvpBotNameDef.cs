namespace KorvoLib.SharedLogic.Defs;

/// <summary>A name and a flag for a generated duel opponent.</summary>
public sealed class PvpBotNameDef
{
    public string NameId = "";
    public string NameMan = "";
    public string NameWoman = "";
    public string Flag = "";
}
