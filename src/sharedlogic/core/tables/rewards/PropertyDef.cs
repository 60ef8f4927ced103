namespace KorvoLib.SharedLogic.Defs;

/// <summary>Something that can be owned, and its price in each currency.</summary>
public sealed class PropertyDef
{
    [RowKey]
    public string Id = "";

    public int PriceIngame;
    public int PriceReal;
    public int PriceTower;
}
