/*
 * Checks the detailed card context: the bonuses that come with rarity, what an upgrade changes,
 * the caption of a special bonus and the order in which cards sort. Detailed builds the context of
 * a real card from the shared logic, while With takes such a context and overwrites its power and
 * rarity, so that sorting can be tested on exact numbers.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class SelectedCardModelTests : InterfaceTest
{
    private readonly SharedLogicCore _logic;

    public SelectedCardModelTests() => _logic = ContainerHolder.Container.Require<SharedLogicCore>();

    private SelectedCardContext Detailed(string id, int copies = 1) =>
        new SelectedCardModel(new Card(_logic, id, copies)).Context;

    private SelectedCardContext With(float power, CardRarity rarity)
    {
        var card = Detailed("willow_foil");
        card.CardPower = power;
        card.CardRarity = rarity;
        return card;
    }

    [Theory]
    [InlineData("willow_foil", false, false)]
    [InlineData("hornet_foil", true, false)]
    [InlineData("whisper_sabre", true, true)]
    public void Rare_cards_add_mastery_and_legendary_ones_a_boost(string id, bool mastery, bool boost)
    {
        var card = Detailed(id);
        var settings = _logic.ConstantSettings;

        // The mastery setting is a fraction shown as a whole percentage, so 0.25 would read 25,
        // while the boost setting is only rounded. A card without the bonus shows 0.
        Assert.Equal(mastery ? (int)MathF.Round(settings.MasterBonus * 100) : 0, card.MasteryBonus);
        Assert.Equal(boost ? (int)MathF.Round(settings.SpecialActionBoostBonus) : 0, card.BoostBonus);
        // Guards against a setting so small that it rounds to 0, with which the comparison above
        // would pass without any mastery to show.
        Assert.True(!mastery || card.MasteryBonus > 0);
    }

    [Fact]
    public void An_upgrade_raises_the_level_and_keeps_the_mastery()
    {
        var model = new SelectedCardModel(new Card(_logic, "hornet_foil", 1));
        var mastery = model.Context.MasteryBonus;
        var power = model.Context.CardPower;

        // Three copies bring this rare card to level 2, which raises its power, but mastery must
        // not move with the level.
        model.UpdateContextAfterUpgradeCard(new ItemCard(_logic, "hornet_foil", 3));

        Assert.Equal(2, model.Context.Level);
        Assert.True(model.Context.CardPower > power);
        Assert.Equal(mastery, model.Context.MasteryBonus);
    }

    [Fact]
    public void A_special_bonus_is_captioned_in_capitals_and_a_move_card_has_none()
    {
        Assert.Equal("EAGLE EYE", Detailed("watchman_mask").SchoolBonus);
        Assert.Equal("", Detailed("willow_foil").SchoolBonus);
    }

    [Fact]
    public void Cards_sort_by_power_then_by_rarity_strongest_first()
    {
        List<SelectedCardContext> cards =
        [
            With(100, CardRarity.Common),
            With(120, CardRarity.Common),
            With(100, CardRarity.Legendary),
            With(100, CardRarity.Rare),
        ];

        cards.Sort(new SelectedCardContextComparer());

        Assert.Equal(
            [
                (120f, CardRarity.Common),
                (100f, CardRarity.Legendary),
                (100f, CardRarity.Rare),
                (100f, CardRarity.Common),
            ],
            cards.Select(card => (card.CardPower, card.CardRarity))
        );
    }

    [Fact]
    public void Comparing_with_nothing_or_with_another_kind_is_answered_plainly()
    {
        var card = Detailed("willow_foil");

        // The comparer treats a missing card as equal, whereas the context's own CompareTo places
        // itself after null, as is usual for IComparable.
        Assert.Equal(0, new SelectedCardContextComparer().Compare(null, card));
        Assert.Equal(1, card.CompareTo(null));
        Assert.Throws<ArgumentException>(() => card.CompareTo("a card"));
    }
}
