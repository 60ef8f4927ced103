using S;

namespace Tavrel.SharedLogic;

// Which slots get a new offer, and how many of the offers are to be rare or legendary.
public sealed partial class ShopCardsModule
{
    public int LegendCardAccessByIndexTier => core.ConstantSettings.LegendCardAccessByIndexTier;

    public int MinCountCommonCards => core.ConstantSettings.MinCountCommonCards;

    public int NotLessThanOneLegendariesCardAfterTier => core.ConstantSettings.NotLessThanOneLegendariesCardAfterTier;

    private RandomModule Random => core.Context.Random;

    /// <summary>Changes nothing when the player cannot pay.</summary>
    public void RefreshCardsForMoney(long timestamp)
    {
        if (Wallet.Real < RefreshPrice)
            return;

        Wallet.SpendReal(RefreshPrice);
        RefreshShopFull(timestamp, isRefreshUsingHard: true);
    }

    /// <summary>New offers in every open slot; a paid refresh leaves the free slot alone.</summary>
    public void RefreshShopFull(long timestamp, bool isRefreshUsingHard)
    {
        var tier = CurrentTier;
        var lastSlot = 0;
        foreach (var index in OpenSlots(tier).Where(index => !(isRefreshUsingHard && SlotDefs[index].IsFreeSlot)))
        {
            ShopSlots[index].State = ShopCardSlotState.ReadyForGeneration;
            lastSlot = index;
        }

        (ShopCardState.TargetLegendaries, ShopCardState.TargetRares) = DrawTargets(lastSlot, tier);
        ShopCardState.LastTimestamp = new DateTime(timestamp).Date.Ticks;
        FillWaitingSlots(isRefreshUsingHard);
    }

    /// <summary>Offers for the open slots that have none.</summary>
    public void RefreshShopSoft(long timestamp, bool isRefreshUsingHard)
    {
        if (LastUpdateTimestamp == 0)
            RefreshShopFull(timestamp, isRefreshUsingHard: false);
        else
            FillWaitingSlots(isRefreshUsingHard);
    }

    private IEnumerable<int> OpenSlots(int tier) =>
        Enumerable.Range(0, ShopSlots.Count).Where(index => IsSlotAvailable(index, tier));

    // The trimming is rough and may leave too many or fewer than none; filling the slots clamps both targets.
    private (int Legendaries, int Rares) DrawTargets(int lastSlot, int tier)
    {
        var row = SlotDefs[lastSlot];
        var legendaries =
            tier >= LegendCardAccessByIndexTier ? Random.RandomInt(row.MinLegendary, row.MaxLegendary + 1) : 0;
        var rares = Random.RandomInt(row.MinRare, row.MaxRare + 1);
        var capacity = lastSlot - MinCountCommonCards;
        var excess = rares + legendaries - capacity;
        if (excess <= 0)
            return (legendaries, rares);
        if (legendaries < 1)
            return (legendaries, rares - excess);

        legendaries -= excess;
        if (legendaries < 0)
            (legendaries, rares) = (0, rares - legendaries);
        if (legendaries == 0 && tier >= NotLessThanOneLegendariesCardAfterTier)
            legendaries = 1;
        return (legendaries, legendaries + rares > capacity ? rares - excess : rares);
    }
}
