namespace KorvoLib.SharedLogic.Defs;

/// <summary>One slot of the card shop, and the bounds on the rarities that are offered once it is open.</summary>
public sealed class CardShopSlotDef
{
    [RowKey]
    public int SlotIndex;

    public int RequiredTier;
    public int MinRare;
    public int MaxRare;
    public int MinLegendary;
    public int MaxLegendary;
    public bool IsFreeSlot;
}
