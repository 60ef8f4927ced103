/*
 * Checks what the list and detailed card models expose to the interface: copies, money, rarity,
 * level progress, selection and power. Apart from the money card, cards are built from an id and a
 * copy count against the shared logic taken from the container, then wrapped in a model whose
 * context is read. Several tests send the same card through both CardModel and SelectedCardModel,
 * or compare their contexts, because the two answer differently.
 */
using KorvoLib.Localization;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CardModelTests : InterfaceTest
{
    private readonly SharedLogicCore _logic;

    public CardModelTests() => _logic = ContainerHolder.Container.Require<SharedLogicCore>();

    private CardContext Shown(string id, int copies) => new CardModel(new Card(_logic, id, copies)).ViewModel;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_copies_badge_shows_from_the_second_copy(int copies, bool badge)
    {
        var card = Shown("willow_foil", copies);

        Assert.Equal(badge, card.ShowCopies);
        Assert.Equal(copies, card.CopiesAmount);
    }

    [Theory]
    [InlineData(MoneyType.MoneyTypeReal, true)]
    [InlineData(MoneyType.MoneyTypeIngame, false)]
    public void A_money_card_shows_its_amount_and_kind(MoneyType kind, bool hard)
    {
        var card = new CardModel(new Card(new MoneyCard { value = 25, moneyType = kind })).ViewModel;

        Assert.True(card.IsMoneyCard);
        Assert.Equal(hard, card.IsHard);
        Assert.Equal(kind.ToString(), card.CardTypeIcon);
        Assert.Equal(25, card.MoneyValue);
        Assert.Null(card.Name);
        Assert.Null(card.CardRarityTypeText);
    }

    [Fact]
    public void A_rare_card_carries_its_rarity_and_the_caption_of_its_slot_and_rarity()
    {
        var card = Shown("hornet_foil", 1);

        Assert.Equal("Rare", card.CardRarityName);
        Assert.Equal((false, true, false), (card.IsCommon, card.IsRare, card.IsLegendary));
        Assert.Equal(ContainerHolder.Container.Require<LocalizationData>().Get("Weapon_Rare"), card.CardRarityTypeText);
        // The caption is also compared with its own key, because a text missing from the table
        // could come back as the key and let the line above pass for nothing.
        Assert.NotEqual("Weapon_Rare", card.CardRarityTypeText);
    }

    [Fact]
    public void A_card_at_its_top_level_shows_no_progress_to_a_next_one()
    {
        // A thousand copies are enough to take this common card to its maximum level, where the
        // next-level count reads -1 and the progress stays at 0.
        var card = Shown("willow_foil", 1000);

        Assert.Equal((0, -1, 0f), (card.CardProgress, card.ToLvlUp, card.UpgradeRatio));
        Assert.Equal(CardUtils.GetMaxLevel(CardRarity.Common, _logic), card.Level);
    }

    [Theory]
    [InlineData("default_body_card", false, true)]
    [InlineData("willow_foil", true, false)]
    public void The_style_flag_of_a_list_card_means_the_opposite_of_the_detailed_one(
        string id,
        bool listFlag,
        bool detailedFlag
    )
    {
        // One property name carries two meanings: for willow_foil the list context says true and
        // the detailed one false, and for the default body card it is the reverse. A value can't
        // be carried from one context to the other.
        Assert.Equal(listFlag, Shown(id, 1).IsNonStyle);
        Assert.Equal(detailedFlag, new SelectedCardModel(new Card(_logic, id, 1)).Context.IsNonStyle);
    }

    [Fact]
    public void A_face_down_card_turns_face_up_when_it_is_given_a_card()
    {
        var model = new CardModel();
        Assert.True(model.ViewModel.HideCard);

        model.Init(new Card(_logic, "willow_foil", 1));

        Assert.False(model.ViewModel.HideCard);
        Assert.Equal("card_willow_foil", model.ViewModel.Name);
    }

    [Fact]
    public void Selecting_a_list_card_shows_its_header_and_a_detailed_one_its_count_bar()
    {
        var listed = Shown("willow_foil", 1);
        var detailed = new SelectedCardModel(new Card(_logic, "willow_foil", 1)).Context;

        // Both contexts get the same setter call, but only the list one answers with its header,
        // while the detailed one raises its count bar.
        listed.Selected = true;
        detailed.Selected = true;

        Assert.True(listed.ShowHeader);
        Assert.True(detailed.IsShowCardsCountBar);
        Assert.False(detailed.ShowHeader);
    }

    [Fact]
    public void The_power_beside_a_card_is_that_of_the_card_worn_in_its_slot()
    {
        // A new fencer wears the club foil, one copy's worth: 2 + 2 + 2.
        var other = new SelectedCardModel(new Card(_logic, "hornet_foil", 1));
        var worn = new SelectedCardModel(new Card(_logic, "default_weapon_card", 1));

        other.RecalculateStats();
        worn.RecalculateStats();

        Assert.Equal(6, other.Context.EquippedCardPower);
        // This card is itself the one worn, so its own power and the one beside it must agree.
        Assert.Equal(worn.Context.CardPower, worn.Context.EquippedCardPower);
    }
}
