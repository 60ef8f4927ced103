/*
 * Gives new offers to the open slots that are not yet marked Generated. FillWaitingSlots fills the
 * free slots first and then the paid ones, which make up the legendary and rare targets held in
 * ShopCardState and take common cards for the rest. GenerateItemCardState draws a card and its
 * quantity, and SetCardSlot writes them into the profile. The set of offered ids is passed through
 * the whole run, and paid draws add to it so that later ones avoid the same card. The order of the
 * draws matters as much as their number.
 */
using S;

namespace Tavrel.SharedLogic;

// Choosing the cards. The server repeats these draws, so even those whose value is unused must stay.
public sealed partial class ShopCardsModule
{
    /// <summary>
    /// Grouped once, when the module is built, by the rarity of the item card that each row names.
    /// </summary>
    private readonly ILookup<CardRarity, ShopCardDropDef> _pools = core.Defs.ShopCardDrops.ToLookup(row =>
        core.Defs.ItemCardsById[row.CardId].Rarity
    );

    /// <summary>In percent.</summary>
    public int RareFreeSlotChance => core.ConstantSettings.RareFreeSlotChance;

    /// <summary>Avoids cards on offer and cards at their top level, unless the pool holds no others.</summary>
    public ItemCardState GenerateItemCardState(CardRarity rarity, HashSet<string> droppedCards, bool isFree)
    {
        var pool = PoolOf(rarity);
        var finished = core.Context.ItemCardModule.MaxLevelCardsIds;
        var candidates = pool.FindAll(row => !droppedCards.Contains(row.CardId) && !finished.Contains(row.CardId));
        if (candidates.Count == 0)
            candidates = pool;

        var chosen = candidates[Random.RandomInt(candidates.Count)];
        // The + 1 lets MaxQuanity itself be drawn. A free slot makes this draw too, though it
        // gives one copy.
        var copies = Random.RandomInt(chosen.MinQuantity, chosen.MaxQuanity + 1);
        return new ItemCardState { Id = chosen.CardId, Quantity = isFree ? 1 : copies };
    }

    /// <summary>Fills a run of slots, adds their ids to <paramref name="cards"/>, and returns the next index.</summary>
    public int GenerateByRarityAndCount(
        int baseIndex,
        List<CardSlotItem> slots,
        int cardsToAdd,
        CardRarity rarity,
        HashSet<string> cards
    )
    {
        var index = baseIndex;
        for (; index < baseIndex + cardsToAdd; index++)
        {
            slots[index].ItemCardState = GenerateItemCardState(rarity, cards, isFree: false);
            cards.Add(slots[index].ItemCardState.Id);
        }

        return index;
    }

    public void SetCardSlot(CardSlotItem cardSlotItem)
    {
        var card = cardSlotItem.ItemCardState;
        if (core.Context.ItemCardModule.GetCardStateById(card.Id) is null)
            core.State.NewCards.AddOnce(card.Id);

        var slot = ShopSlots[cardSlotItem.SlotIndex];
        slot.PurchaseState = ShopCardSlotPurchaseState.Available;
        slot.CardId = card.Id;
        slot.Quantity = card.Quantity;
        // Marks the slot as filled: later runs keep it, even once bought, until RefreshShopFull
        // opens it again.
        slot.State = ShopCardSlotState.Generated;
    }

    private void FillWaitingSlots(bool isRefreshUsingHard)
    {
        // Read before any slot changes, so the old cards of the waiting slots are avoided too.
        var offered = ShopSlots.Select(slot => slot.CardId).ToHashSet();
        var open = OpenSlots(CurrentTier).ToList();
        var kept = open.FindAll(index => ShopSlots[index].State == ShopCardSlotState.Generated);
        var waiting = open.Except(kept).ToLookup(index => SlotDefs[index].IsFreeSlot);
        if (!isRefreshUsingHard)
        {
            foreach (var index in waiting[true])
                FillFreeSlot(index, offered);
        }

        FillPaidSlots([.. waiting[false].Select(index => new CardSlotItem(index))], kept, offered);
    }

    private void FillFreeSlot(int index, HashSet<string> offered)
    {
        var rarity = RareFreeSlotChance >= Random.RandomInt(0, 101) ? CardRarity.Rare : CardRarity.Common;
        SetCardSlot(new CardSlotItem(index) { ItemCardState = GenerateItemCardState(rarity, offered, isFree: true) });
    }

    private void FillPaidSlots(List<CardSlotItem> slots, List<int> kept, HashSet<string> offered)
    {
        var keptLegendaries = kept.Count(index => RarityIn(index) == CardRarity.Legendary);
        // A rare in the free slot does not count, as that slot picks its rarity by chance and not
        // from the targets.
        var keptRares = kept.Count(index => RarityIn(index) == CardRarity.Rare && !SlotDefs[index].IsFreeSlot);
        var legendaries = KorvoMathf.Clamp(ShopCardState.TargetLegendaries - keptLegendaries, 0, slots.Count);
        // With targets of 2 legendaries and 4 rares, one legendary kept and 3 slots waiting, this
        // gives 1 legendary, 2 rares and no commons. The clamps keep the runs below within the
        // list.
        var rares = KorvoMathf.Clamp(ShopCardState.TargetRares - keptRares, 0, slots.Count - legendaries);

        var filled = GenerateByRarityAndCount(0, slots, legendaries, CardRarity.Legendary, offered);
        filled = GenerateByRarityAndCount(filled, slots, rares, CardRarity.Rare, offered);
        GenerateByRarityAndCount(filled, slots, slots.Count - filled, CardRarity.Common, offered);

        // Each offer keeps its slot: the shuffle only orders the "new" marks.
        Random.Shuffle(slots);
        slots.ForEach(SetCardSlot);
    }

    private CardRarity RarityIn(int slotIndex) => core.Defs.ItemCardsById[ShopSlots[slotIndex].CardId].Rarity;

    private List<ShopCardDropDef> PoolOf(CardRarity rarity)
    {
        if (rarity is not (CardRarity.Common or CardRarity.Rare or CardRarity.Legendary))
            throw new InvalidOperationException($" {rarity}");
        // A lookup gives an empty sequence for a missing key, so without this check the draw would
        // run on an empty list.
        if (!_pools.Contains(rarity))
            throw new InvalidOperationException($"The shop table has no {rarity} cards.");

        return [.. _pools[rarity]];
    }
}
