/*
 * Exercises the card shop: filling slots, refreshing them softly or for money, and selling offers
 * and packages. Shop builds a design with fixed quantities and rarity targets, and a test may
 * alter it before the core starts. Commands then change the state, which is read back from
 * ShopSlots, the money fields and DrawsMade. The count of random draws shows how much was really
 * dealt, so a change in the number of draws breaks these tests even if the offers look right.
 */
using S;

namespace Tavrel.Tests;

public sealed class ShopCardsModuleTests
{
    // Five offers of two draws, the free slot's rarity, one target, and a shuffle of four.
    private const int FirstRefreshDraws = 15;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_visit_fills_the_open_slots_even_with_every_card_at_its_top_level(bool topLevel)
    {
        var game = Shop();
        if (topLevel)
            game.GiveEveryCardAtTopLevel();

        game.Send(new CommandRefreshShopCardsSoft());

        var slots = game.Modules.ShopCardsModule.ShopSlots;
        Assert.Equal(
            ["Common", "Rare", "Common", "Common", "Common", ""],
            slots.Select(slot => slot.CardId.Split('_')[0])
        );
        // The free slot offers a single copy although the drop rows say four, and the closed sixth
        // slot has a quantity of 0.
        Assert.Equal([1, 4, 4, 4, 4, 0], slots.Select(slot => slot.Quantity));
        // A shuffle of four cards takes three draws, so the sum is 5 × 2 + 1 + 1 + 3 = 15.
        Assert.Equal(FirstRefreshDraws, game.DrawsMade());
        Assert.Equal(!topLevel, game.Modules.ItemCardModule.IsNewCard(slots[1].CardId));
    }

    // Five open slots less two commons leave room for two.
    [Theory]
    [InlineData(1, 1, 9, 1, 1)]
    [InlineData(0, 3, 9, 0, 2)]
    [InlineData(1, 2, 9, 0, 2)]
    [InlineData(1, 2, 1, 1, 1)]
    [InlineData(1, 3, 9, 0, 2)]
    [InlineData(2, 1, 9, 1, 1)]
    public void Rarity_targets_are_trimmed_to_the_room(
        int legendaries,
        int rares,
        int assuredFrom,
        int legendariesAfter,
        int raresAfter
    )
    {
        // Legendaries give way before rares: 1 and 2 become 0 and 2, and 2 and 1 become 1 and 1.
        // Setting the assured tier to 1 instead of 9 keeps one legendary, so 1 and 2 then become 1
        // and 1.
        var game = Shop(defs =>
        {
            defs.Set("legend_card_access_by_index_tier", "1");
            defs.Set("not_less_than_one_legendaries_card_after_tier", $"{assuredFrom}");
            // Index 4 is the last slot open at tier 1. Equal minimum and maximum values fix the
            // targets, so no random choice blurs the counts.
            var last = defs.CardShopSlots[4];
            (last.MinLegendary, last.MaxLegendary, last.MinRare, last.MaxRare) = (
                legendaries,
                legendaries,
                rares,
                rares
            );
        });

        game.Send(new CommandRefreshShopCards());

        var paid = game.Modules.ShopCardsModule.ShopSlots.Skip(1).Select(slot => slot.CardId).ToList();
        Assert.Equal(legendariesAfter, paid.Count(id => id.StartsWith("Legendary")));
        Assert.Equal(raresAfter, paid.Count(id => id.StartsWith("Rare")));
        // The closed slot is in this list too, with its one blank id, so a second unfilled slot
        // would fail here as a duplicate.
        Assert.Distinct(paid);
    }

    [Fact]
    public void A_slot_that_opens_later_is_filled_alone_and_counts_the_offers_already_there()
    {
        var game = Shop();
        game.Send(new CommandRefreshShopCardsSoft());
        var before = Offers(game);

        // The sixth slot opens without a new profile. The rare card already on offer meets the
        // target of 1, so the new slot gets a common card, and one offer costs only two more
        // draws.
        game.Core.Defs.CardShopSlots[5].RequiredTier = 1;
        game.Send(new CommandRefreshShopCardsSoft());

        Assert.Equal(before[..5], Offers(game)[..5]);
        Assert.StartsWith("Common", Offers(game)[5]);
        Assert.Equal(FirstRefreshDraws + 2, game.DrawsMade());
    }

    [Fact]
    public void The_shop_is_due_just_after_the_next_midnight()
    {
        var game = Shop();
        var midnight = game.Now.Date.AddDays(1);
        game.Now = midnight.AddMinutes(-1);

        game.Send(new CommandRefreshShopCards());

        var shop = game.Modules.ShopCardsModule;
        Assert.Equal((false, true), (shop.IsRefreshTime(midnight), shop.IsRefreshTime(midnight.AddTicks(1))));
    }

    [Fact]
    public void A_refresh_with_no_date_comes_to_an_end()
    {
        var game = Shop();
        // No earlier date exists, so the refresh must cope with the lowest value of the clock and
        // still make its usual draws.
        game.Now = DateTime.MinValue;

        game.Send(new CommandRefreshShopCardsSoft());

        Assert.Equal(FirstRefreshDraws, game.DrawsMade());
    }

    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(5, 0, true)]
    public void A_paid_refresh_needs_its_price_and_spares_the_free_slot(int gems, int gemsAfter, bool refreshed)
    {
        var game = Shop();
        game.Send(new CommandRefreshShopCardsSoft());
        // The free card is taken first, so that its Purchased state can show whether the paid
        // refresh touched slot 0.
        game.Send(new CommandPurchaseShopCard { SlotId = 0 });
        game.State.Real = gems;
        var before = Offers(game);

        // With 4 of the 5 gems needed, the command is refused without an exception and changes
        // nothing.
        game.Send(new CommandRefreshShopCardsForMoney());

        Assert.Equal((gemsAfter, refreshed), (game.State.Real, before[1] != Offers(game)[1]));
        Assert.Equal(ShopCardSlotPurchaseState.Purchased, game.Modules.ShopCardsModule.ShopSlots[0].PurchaseState);
    }

    [Fact]
    public void An_offer_is_sold_once_and_only_at_its_full_price()
    {
        var game = Shop();
        game.Send(new CommandRefreshShopCardsSoft());
        var buy = new CommandPurchaseShopCard { SlotId = 1 };
        string Refusal() => Assert.Throws<InvalidOperationException>(() => game.Send(buy)).Message;

        game.State.Ingame = 39;
        Assert.Equal("Not enough gold 39 40", Refusal());

        game.State.Ingame = 40;
        game.Send(buy);
        var card = game.State.OwnedCards.Single();
        Assert.Equal((0, Offers(game)[1], 4), (game.State.Ingame, card.Id, card.Quantity));

        // The gold is restored so that the next refusal comes from the sold slot and not from the
        // price. The soft refresh in between must not put the slot back on sale.
        game.State.Ingame = 40;
        game.Send(new CommandRefreshShopCardsSoft());
        Assert.Equal("Card is not available 1 Purchased", Refusal());
    }

    [Theory]
    [InlineData(MoneyType.MoneyTypeIngame, 100, 10, 100)]
    [InlineData(MoneyType.MoneyTypeReal, 100, 110, 0)]
    [InlineData(MoneyType.MoneyTypeIngame, 101, 100, 100)]
    [InlineData(MoneyType.MoneyTypeReal, 101, 100, 100)]
    [InlineData(MoneyType.MoneyTower, 1, 100, 100)]
    public void A_package_opens_only_when_it_is_paid_for(MoneyType currency, int price, int coins, int gems)
    {
        // The package holds 10 coins. Paid with 100 coins it leaves 100 - 100 + 10 = 10, and paid
        // with gems it leaves 110 coins and no gems. A price of 101 opens nothing, and neither
        // does tower money, though the balance would cover its price of 1.
        var game = new TestCore(
            defs => (defs.CardPackage[0].MoneyType, defs.CardPackage[0].Price) = (currency, price),
            state => (state.Ingame, state.Real, state.TowerMoney) = (100, 100, 100)
        );

        game.Send(new BuyCardsPackage { PackageId = "coins" });

        Assert.Equal((coins, gems), (game.State.Ingame, game.State.Real));
    }

    /// <summary>
    /// Copies the ids into a new array, so a list taken before a refresh can be compared with one
    /// taken after it.
    /// </summary>
    private static string[] Offers(TestCore game) =>
        [.. game.Modules.ShopCardsModule.ShopSlots.Select(slot => slot.CardId)];

    /// <summary>Six slots, the first free and the last closed, with one rare offer and four copies in each.</summary>
    private static TestCore Shop(Action<Definitions>? design = null) =>
        TestCards.Start(defs =>
        {
            defs.CardShopSlots =
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(index => new CardShopSlotDef
                    {
                        SlotIndex = index,
                        IsFreeSlot = index == 0,
                        RequiredTier = index < 5 ? 1 : 2,
                        MinRare = 1,
                        MaxRare = 1,
                    }),
            ];
            defs.ShopCardDrops =
            [
                .. defs
                    .ItemCards.Where(card => card.AllowDrop)
                    .Select(card => new ShopCardDropDef
                    {
                        CardId = card.Id,
                        MinQuantity = 4,
                        MaxQuanity = 4,
                    }),
            ];
            // The test's own changes come last, because they may index or overwrite the slots
            // built above.
            design?.Invoke(defs);
        });
}
