namespace KorvoLib.SharedLogic.Defs;

/// <summary>A named colour of equipment.</summary>
public sealed class CustomizationColorDef
{
    [RowKey]
    public string Id = "";

    public string Color = "";
}
