/*
 * Follows cards from a drop definition to the player's state: tags draw the contents, events
 * announce them, and the state is credited. The constructor-time _game holds tags and drops made
 * for these cases, on top of those from TestCards.Start. Tests either send a command for the full
 * path or call the module directly, and DrawsMade counts the random draws used. Describe turns
 * cards into text for comparison.
 */
using S;
using static Tavrel.Tests.TestCards;

namespace Tavrel.Tests;

public sealed class CardDropModuleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees the cards, money or draws of
    /// another.
    /// </summary>
    private readonly TestCore _game = Start(defs =>
    {
        defs.ItemCards.Add(new() { Id = "LightningJacketBlue", Type = ItemCardType.Body });
        defs.CardPackage.Add(new() { Id = "random_tutorial", SetId = "coins" });
        defs.CardTag.AddRange([
            new()
            {
                // The three chances add up to exactly 100, which the module demands before it
                // draws a rarity.
                Id = "item",
                Type = CardTagType.Item,
                CommonDropChance = 20,
                RareDropChance = 50,
                LegendaryDropChance = 30,
                CommonDropFactor = 3,
                RareDropFactor = 2,
                LegendaryDropFactor = 1,
            },
            new()
            {
                Id = "gems",
                Type = CardTagType.Hard,
                HardDropChance = 100,
                MinMoneyDrop = 1,
                MaxMoneyDrop = 3,
            },
            new() { Id = "no_gems", Type = CardTagType.Hard },
            new()
            {
                Id = "jacket",
                Type = CardTagType.CompulsoryItem,
                CompulsoryItemCardId = "Rare_Banner",
            },
        ]);
        defs.CardDrop.AddRange([
            new()
            {
                // Slots 2 and 5 to 29 stay empty, so the drop must pass over gaps. "no_gems" has
                // no chance to give hard money and adds nothing.
                Id = "mixed",
                Slot1 = "item",
                Slot3 = "gems",
                Slot4 = "no_gems",
                Slot30 = "coins",
                BonusTag = "item",
            },
            new()
            {
                Id = "twice",
                Slot1 = "jacket",
                Slot2 = "item",
            },
        ]);
    });

    private CardDropModule Drops => _game.Modules.CardDropModule;

    [Fact]
    public void A_drop_draws_its_slots_in_order_and_is_announced_before_it_is_credited()
    {
        var announced = "";
        // Reads the soft money inside the handler, so the text shows the balance at the moment of
        // the announcement.
        Drops.OnGiveReward += (cards, bonus) =>
            announced = $"{Describe(cards)} | {bonus.Single()} | {_game.State.Ingame}";

        _game.Send(new CommandGetRewardCards { setId = "mixed" });

        // The 0 at the end proves that the 10 soft money was not yet credited; the next assertion
        // finds it there.
        Assert.Equal("2 Rare_Banner, 3 hard, 10 soft | item | 0", announced);
        Assert.Equal((2, 3, 10), (_game.State.OwnedCards.Single().Quantity, _game.State.Real, _game.State.Ingame));
        // Pins the number of draws, since one more or fewer would shift the later results of the
        // same seed.
        Assert.Equal(7, _game.DrawsMade());
    }

    /// <summary>
    /// Slot 1 puts in Rare_Banner through the compulsory tag; slot 2 then adds neither a second
    /// entry nor more copies.
    /// </summary>
    [Fact]
    public void An_item_already_in_the_drop_is_not_drawn_again()
    {
        Assert.Equal("1 Rare_Banner", Describe(Drops.GetCardFromDrop("twice")));
        Assert.Equal(2, _game.DrawsMade());
    }

    /// <summary>
    /// The chances 20, 50 and 30 split the draw at 0.2 and 0.7: 0.063 is below the first limit,
    /// 0.211 just above it, and 0.709 just above the second.
    /// </summary>
    [Theory]
    [InlineData(191165, CardRarity.Common)] // draws 0.063
    [InlineData(0, CardRarity.Rare)] // 0.211
    [InlineData(49297, CardRarity.Legendary)] // 0.709
    public void Rarity_follows_the_chances_of_the_tag(int seed, CardRarity rarity)
    {
        _game.State.RandomSeed = seed;

        Assert.Equal(rarity, Drops.RandomCardRarityByTag(_game.Core.Defs.CardTagById["item"]));
    }

    /// <summary>
    /// The sum here is 99. The check comes before the random source is touched, so a refused tag
    /// uses up no draw.
    /// </summary>
    [Fact]
    public void Chances_that_miss_a_hundred_are_refused_before_any_draw()
    {
        var tag = new CardTagDef { Id = "odd", CommonDropChance = 99 };

        var error = Assert.Throws<InvalidOperationException>(() => Drops.RandomCardRarityByTag(tag));

        Assert.Equal(("chance must be 100 +-0.0001 tag odd", 0), (error.Message, _game.DrawsMade()));
    }

    [Fact]
    public void A_bonus_card_falls_back_to_a_common_one_when_every_card_is_at_its_top_level()
    {
        _game.GiveEveryCardAtTopLevel();
        List<Card> given = [];
        Drops.EventGiveBonusCard += given.Add;

        _game.Send(new CommandGetFromTag { tag = "item" });

        Assert.Equal("1 Common_Legs", Describe(given));
        // The fallback card is credited although it is at its top level already: one copy more
        // than TopLevelCopies.
        Assert.Equal(TopLevelCopies + 1, _game.Modules.ItemCardModule.GetCardStateById("Common_Legs")!.Quantity);
    }

    [Fact]
    public void A_stored_card_credits_soft_money_without_hard_money_beside_it()
    {
        // The hard money card is left out, so its absence has to be tolerated and add nothing.
        _game.Send(new CommandGetCard { CardState = new() { softMoneyCard = new() { value = 25 } } });

        Assert.Equal((25, 0), (_game.State.Ingame, _game.State.Real));
    }

    [Fact]
    public void The_tutorial_package_is_free_and_repeats_what_the_player_has()
    {
        // Given first, so that one card of the package is already owned; it must appear among the
        // given cards but not among the new ones.
        _game.Give("Legendary_Weapon");
        var (given, unowned) = ("", "");
        Drops.EventGivePackage += (cards, _, _, _) => given = Describe(cards);
        Drops.EventNewCardsRewards += cards => unowned = Describe(cards);

        _game.Send(new BuyCardsPackage { PackageId = "random_tutorial" });

        // Four item cards and no soft money, although the package row names "coins" as its SetId.
        // The same card may appear twice.
        Assert.Equal("1 Common_Banner, 1 Legendary_Weapon, 1 LightningJacketBlue, 1 Common_Banner", given);
        Assert.DoesNotContain("Weapon", unowned);
        Assert.Contains("LightningJacketBlue", unowned);
    }

    [Fact]
    public void A_ticket_brings_both_currencies_and_a_rare_card()
    {
        _game.Send(new CommandGiveTicketPackage { TransactionId = "t1" });

        Assert.Equal(
            (20, 1000, "Rare_Body"),
            (_game.State.Real, _game.State.Ingame, _game.State.OwnedCards.Single().Id)
        );
        // The transaction id is kept in the state along with the reward.
        Assert.Equal(["t1"], _game.State.Transactions);
    }

    /// <summary>
    /// Quest and achievement points are granted without a callback, so only the locker is heard;
    /// property and money are not set and must stay silent.
    /// </summary>
    [Fact]
    public void A_revenue_grants_each_of_its_parts_and_reports_only_those_it_has()
    {
        var revenue = new RevenueDef
        {
            LockerId = "club_lock",
            QuestId = "next",
            AchievementPoints = 5,
        };
        List<string> heard = [];

        // Called directly on the core instead of through a command, with one callback each for
        // property, locker and money.
        RevenueUtils.GiveRevenue(
            _game.Core,
            revenue,
            _game.Now,
            _ => heard.Add("property"),
            _ => heard.Add("locker"),
            _ => heard.Add("money")
        );

        Assert.Equal(["locker"], heard);
        Assert.Equal(
            ("club_lock", "next", 5),
            (_game.State.UnlockedLockers.Single(), _game.State.QuestState.Single().Id, _game.State.AchievementPoints)
        );
    }

    /// <summary>
    /// Tries the item first, then hard money, and treats whatever is left as soft, so a card with
    /// several parts shows only the first. No cards give an empty text.
    /// </summary>
    private static string Describe(IEnumerable<Card> cards) =>
        string.Join(
            ", ",
            cards.Select(card =>
                card switch
                {
                    { Item.ItemCardState: { } item } => $"{item.Quantity} {item.Id}",
                    { Hard: { } hard } => $"{hard.value} hard",
                    _ => $"{card.Soft?.value} soft",
                }
            )
        );
}
