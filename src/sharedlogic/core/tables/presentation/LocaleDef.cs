namespace KorvoLib.SharedLogic.Defs;

/// <summary>A language that the player can pick.</summary>
public sealed class LocaleDef
{
    [RowKey]
    public string Id = "";

    public string Locale = "";
    public string Name = "";
}
