/*
 * Checks the models behind the reward cards and the drop slots directly, with no screen opened.
 * Rewarded credits copies and then builds a RewardCardModel, which has to work out from the
 * present holding what was owned before. The drop slot cases build a DropedCardSlotModel from a
 * card tag and read the count, icon and amount it shows, one of them over the tags of the shipped
 * design.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class RewardCardModelTests : InterfaceTest
{
    private readonly SharedLogicCore _logic;

    public RewardCardModelTests() => _logic = ContainerHolder.Container.Require<SharedLogicCore>();

    // The shared logic credits a reward before its screen builds the cards.
    private RewardCardModel Rewarded(string id, int copies)
    {
        // The model meets a holding that already includes the reward, so the earlier quantity is
        // the present one less these copies.
        _logic.Context.ItemCardModule.GetNewCard(id, copies);
        return new RewardCardModel(new Card(_logic, id, copies));
    }

    [Fact]
    public void A_first_copy_is_new_and_starts_from_nothing()
    {
        var model = Rewarded("willow_foil", 1);

        Assert.True(model.IsNew);
        Assert.Equal(1, model.AddedEquipCount);
        // One copy is owned and one was added, so the card starts from 0, which is what makes it
        // new.
        Assert.Equal(0, model.CardBeforAdding!.Item!.ItemCardState.Quantity);
        Assert.True(model.MainCard.ViewModel.IsNew);
        Assert.True(model.ViewModel.IsNew);
    }

    [Fact]
    public void Copies_of_an_owned_card_start_from_what_was_owned_and_climb_to_what_is_owned_now()
    {
        // These five are owned beforehand. The reward of three brings the holding to 8, and the
        // model has to find its way back to 5.
        _logic.Context.ItemCardModule.GetNewCard("willow_foil", 5);

        var model = Rewarded("willow_foil", 3);

        Assert.False(model.IsNew);
        Assert.Equal(3, model.AddedEquipCount);
        Assert.Equal(5, model.CardBeforAdding!.Item!.ItemCardState.Quantity);
        Assert.Equal(8, model.ActualCard!.Item!.ItemCardState.Quantity);
        // The expected steps come from the shared logic for the same climb from 5 to 8, so the
        // model must agree with it and not count for itself.
        Assert.Equal(_logic.Context.ItemCardModule.CalculateUpgrades("willow_foil", 5, 8), model.Upgrades);
        Assert.Equal(model.Upgrades.Exists(upgrade => upgrade.IsUpgraded), model.IsUpgraded);
        // The main face shows the card as it was, without a copies badge.
        Assert.False(model.MainCard.ViewModel.ShowCopies);
    }

    [Fact]
    public void Money_has_no_copies_and_no_steps()
    {
        var model = new RewardCardModel(new Card(new S.MoneyCard { value = 30 }));

        Assert.Equal(0, model.AddedEquipCount);
        Assert.Empty(model.Upgrades);
        // Money has no item to own, so there is no present card, no added copies and no upgrade
        // steps.
        Assert.Null(model.ActualCard);
        Assert.True(model.MainCard.ViewModel.IsMoneyCard);
    }

    [Fact]
    public void Being_selected_twice_is_told_once()
    {
        var model = Rewarded("willow_foil", 1);
        var told = 0;
        model.ViewModel.EventSelected += _ => told++;

        model.ViewModel.Selected = true;
        // The value does not change the second time, so the event must stay silent.
        model.ViewModel.Selected = true;

        Assert.Equal(1, told);
        // Selecting the reward also selects its main face.
        Assert.True(model.MainCard.ViewModel.Selected);
    }

    [Theory]
    [InlineData(100, 0, 0, 3, 3)]
    [InlineData(0, 100, 0, 3, 2)]
    [InlineData(50, 40, 10, 3, 1)]
    public void A_drop_slot_counts_the_copies_of_the_rarity_it_surely_gives(
        float common,
        float rare,
        float legendary,
        int commonFactor,
        int count
    )
    {
        // A chance of 100 makes a rarity sure and its factor the count: 3 for common, 2 for rare.
        // At 50, 40 and 10 nothing is sure, and the slot counts 1.
        var tag = new CardTagDef
        {
            Icon = "drop_cards",
            CommonDropChance = common,
            RareDropChance = rare,
            LegendaryDropChance = legendary,
            CommonDropFactor = commonFactor,
            RareDropFactor = 2,
            LegendaryDropFactor = 1,
        };

        var slot = new DropedCardSlotModel(tag);

        Assert.Equal(count, slot.ViewModel.Count);
        Assert.Equal("drop_cards", slot.ViewModel.Icon);
    }

    // The asking card is for a card whose rarity the draw decides; a card of a rarity the drop is sure of shows it.
    [Fact]
    public void Every_card_that_a_drop_gives_shows_the_rarity_it_is_sure_of_or_asks()
    {
        var design = ShippedDesign.Value;
        // Drops may share slots, so each tag is looked up once. Tags of other types, such as
        // money, are left out because these icons stand for item rarities.
        var drawn = design
            .CardDrop.SelectMany(drop => drop.Slots)
            .Distinct()
            .Select(id => design.CardTagById[id])
            .Where(tag => tag.Type == CardTagType.Item);

        // The expected icon follows from the chances alone: one of 100 or more names its rarity,
        // and a tag with none gets the asking card.
        Assert.All(
            drawn,
            tag =>
                Assert.Equal(
                    tag switch
                    {
                        { CommonDropChance: >= 100 } => "drop_common",
                        { RareDropChance: >= 100 } => "drop_rare",
                        { LegendaryDropChance: >= 100 } => "drop_legendary",
                        _ => "drop_cards",
                    },
                    new DropedCardSlotModel(tag).ViewModel.Icon
                )
        );
    }

    // Money shows the range a win may bring, or the one sum it surely brings; cards of a certain rarity show the
    // copies they give, and cards whose rarity the draw decides the range of the copies the rarities give; one card
    // says it is one card.
    [Theory]
    [InlineData(CardTagType.Soft, 0, 0, 0, 0, 60, 100, "60\u2013100")]
    [InlineData(CardTagType.Hard, 0, 0, 0, 0, 1, 3, "1\u20133")]
    [InlineData(CardTagType.Hard, 0, 0, 0, 0, 5, 5, "5")]
    [InlineData(CardTagType.Item, 100, 0, 2, 1, 0, 0, "2 copies")]
    [InlineData(CardTagType.Item, 0, 100, 3, 4, 0, 0, "4 copies")]
    [InlineData(CardTagType.Item, 0, 100, 3, 1, 0, 0, "1 card")]
    [InlineData(CardTagType.Item, 85, 15, 3, 1, 0, 0, "1\u20133 copies")]
    [InlineData(CardTagType.Item, 60, 40, 2, 2, 0, 0, "2 copies")]
    [InlineData(CardTagType.Item, 88, 12, 1, 1, 0, 0, "1 card")]
    [InlineData(CardTagType.CompulsoryItem, 0, 0, 0, 0, 0, 0, "1 card")]
    public void A_drop_slot_reads_a_money_range_or_the_copies_it_gives(
        CardTagType type,
        float common,
        float rare,
        int commonCopies,
        int rareCopies,
        int minMoney,
        int maxMoney,
        string amount
    )
    {
        // The legendary values are left unset, so common and rare decide alone.
        var tag = new CardTagDef
        {
            Type = type,
            CommonDropChance = common,
            RareDropChance = rare,
            CommonDropFactor = commonCopies,
            RareDropFactor = rareCopies,
            MinMoneyDrop = minMoney,
            MaxMoneyDrop = maxMoney,
        };

        var slot = new DropedCardSlotModel(tag);

        // A rarity that cannot be drawn does not count: 0 and 100 with factors 3 and 4 read "4
        // copies". At 85 and 15 with 3 and 1 both can come, giving 1–3. Equal ends fold into one
        // number, and a single copy reads "1 card".
        Assert.Equal(amount, slot.ViewModel.Amount);
    }
}
