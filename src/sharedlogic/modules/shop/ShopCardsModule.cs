using S;
using static System.FormattableString;

namespace Tavrel.SharedLogic;

/// <summary>Sells item cards for soft money. Slots open with the tiers, and offers change by the day.</summary>
public sealed partial class ShopCardsModule(SharedLogicCore core)
{
    /// <summary>The cards a slot gave, and whether they were paid for: the free slot's card is a gift.</summary>
    public event Action<IReadOnlyList<Card>, bool>? OnCardsPurchased;

    /// <summary>In hard money.</summary>
    public int RefreshPrice { get; set; } = core.ConstantSettings.ShopCardsRefreshCost;

    public ShopCardsState ShopCardState => ProfileRecords.Required(core.State.ShopCardsState);

    public IReadOnlyList<ShopCardSlot> ShopSlots => ShopCardState.Slots;

    public IReadOnlyList<CardShopSlotDef> SlotDefs => core.Defs.CardShopSlots;

    /// <summary>The start of the day of the last full refresh, in ticks.</summary>
    public long LastUpdateTimestamp => ShopCardState.LastTimestamp;

    /// <summary>The days between refreshes.</summary>
    public int Day => core.ConstantSettings.ShopCardUpdateDuration;

    public DateTime TargetDateTime => new DateTime(LastUpdateTimestamp).Date + TimeSpan.FromDays(Day);

    private MoneyModule Wallet => core.Context.MoneyModule;

    private int CurrentTier => core.Context.CampaignModule.GetCurrentTier();

    public bool IsRefreshTime(DateTime dateTime) => dateTime > TargetDateTime;

    public bool IsNewCards(DateTime dateTime) => IsRefreshTime(dateTime) || core.State.IsNewCardsInShop;

    public bool IsSlotAvailable(int slotIndex, int? currentTier = null) =>
        (currentTier ?? CurrentTier) >= core.Defs.CardShopSlotsByIndex[slotIndex].RequiredTier;

    public int GetSlotItemPrice(int slotId)
    {
        if (SlotDefs[slotId].IsFreeSlot)
            return 0;

        var slot = ShopSlots[slotId];
        return core.Context.CardEffectsModule.LadderOf(slot.CardId).PricePerCopy * slot.Quantity;
    }

    public void PurchaseCard(int slotId)
    {
        var price = GetSlotItemPrice(slotId);
        var slot = ShopSlots[slotId];
        if (Wallet.Ingame < price)
            throw new InvalidOperationException(Invariant($"Not enough gold {Wallet.Ingame} {price}"));
        if (!IsSlotAvailable(slotId))
            throw new InvalidOperationException(Invariant($"Slot is not available {slotId}"));
        if (slot.PurchaseState != ShopCardSlotPurchaseState.Available)
            throw new InvalidOperationException(Invariant($"Card is not available {slotId} {slot.PurchaseState}"));

        Wallet.SpendIngame(price);
        core.Context.ItemCardModule.GetNewCard(slot.CardId, slot.Quantity);
        slot.PurchaseState = ShopCardSlotPurchaseState.Purchased;
        OnCardsPurchased?.Invoke([new Card(core, slot.CardId, slot.Quantity)], price > 0);
    }
}
