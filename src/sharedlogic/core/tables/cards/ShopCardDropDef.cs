namespace Tavrel;

/// <summary>How many copies of a card the shop offers at a time.</summary>
public sealed class ShopCardDropDef
{
    [RowKey]
    public string CardId = "";

    public int MinQuantity;
    public int MaxQuanity;
}
