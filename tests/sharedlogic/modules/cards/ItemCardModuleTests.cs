/*
 * Checks how copies of a card turn into levels, and how gaining, equipping and lending cards
 * change the player's state. The fixture lengthens the Common ladder by one step. The tests send
 * commands to a fresh core or query the module, then compare its answers, the raw state or the
 * events it raised.
 */
using S;
using static Tavrel.Tests.TestCards;

namespace Tavrel.Tests;

public sealed class ItemCardModuleTests
{
    private const string Mask = "Common_Head";

    // Common levels need 1, 2 and 4 copies.
    private readonly TestCore _game = Start(defs =>
    {
        // A row's quantity is the price of reaching its level and -1 ends the ladder, so the
        // levels start at 1, 3 and 7 copies in all. The new row goes in front, out of level order.
        defs.CardsRarity.Single(row => row.Id == "Common_3").QuantityToLvlUp = 4;
        defs.CardsRarity.Insert(
            0,
            new()
            {
                Id = "Common_4",
                Level = 4,
                QuantityToLvlUp = -1,
            }
        );
    });

    private ItemCardModule Cards => _game.Modules.ItemCardModule;

    [Theory]
    [InlineData(0, 1, 0, 2)]
    [InlineData(1, 1, 0, 2)]
    [InlineData(3, 2, 0, 4)]
    [InlineData(6, 2, 3, 4)]
    [InlineData(7, 3, 0, -1)]
    [InlineData(100, 3, 0, -1)]
    public void Copies_climb_the_ladder_of_their_rarity(int copies, int level, int spare, int needed)
    {
        var card = Copies(Mask, copies);

        Assert.Equal(new LevelInfo(spare, level), _game.Modules.CardEffectsModule.GetLevelOfCard(card));
        Assert.Equal(new QuantityInfo(spare, needed), Cards.GetQuantityToLvlUp(card));
        Assert.Equal(needed == -1, CardUtils.IsMaxLevel(card, _game.Core));
    }

    [Fact]
    public void A_gain_is_previewed_level_by_level()
    {
        // The last two arguments are total copies before and after, not a gain. From 1 to 6, two
        // copies complete level 2 and 3 of the 4 for level 3 remain; 50 is cut off at the top
        // level.
        Assert.Equal([new(true, 0, 2, 2, 2, 1), new(false, 0, 4, 3, 4, 3)], Cards.CalculateUpgrades(Mask, 1, 6));
        Assert.Equal([new(true, 1, 2, 2, 2, 1), new(true, 0, 4, 4, 4, 3)], Cards.CalculateUpgrades(Mask, 2, 50));
        Assert.Equal([new(false, 1, 4, 2, 4, 3)], Cards.CalculateUpgrades(Mask, 4, 5));
        Assert.Empty(Cards.CalculateUpgrades(Mask, 7, 9));
    }

    [Theory]
    [InlineData(Mask, false)]
    [InlineData("Legendary_Head", true)]
    public void A_new_card_marks_its_slot_when_it_beats_the_one_worn(string id, bool marked)
    {
        _game.Give("Rare_Head");
        Assert.True(Cards.SlotStates[0].IsNew);
        Equip("Rare_Head");
        // A blank slot state stops a mark left by Rare_Head from deciding the result.
        _game.Send(new CommandChangeSlotState { slotState = new SlotState() });

        _game.Give(id);

        Assert.Equal(marked, Cards.SlotStates[0].IsNew);
        Assert.Equal([id], _game.State.NewCards);
    }

    [Fact]
    public void A_card_loses_its_mark_at_level_two()
    {
        _game.Give(Mask);
        _game.Give(Mask);
        Assert.Equal([Mask], _game.State.NewCards);

        // The third copy completes level 2, since 1 + 2 = 3. The second was only a spare at level
        // 1 and did not list the card twice.
        _game.Give(Mask);
        Assert.Empty(_game.State.NewCards);
    }

    [Fact]
    public void Only_an_owned_card_can_be_equipped_and_more_copies_equip_it_again()
    {
        List<int> powers = [];
        Cards.OnLogEquipCard += (_, power) => powers.Add(power);

        Equip(Mask);
        Assert.False(Cards.IsCardEquipped(Mask));

        _game.Give(Mask);
        Equip(Mask);
        _game.Give(Mask, 2);
        // The five starting cards give 30, 6 of it from the head: 30 - 6 + 9 = 33 with one copy
        // and 30 - 6 + 15 = 39 with three. The attempt without owning the card logs nothing.
        Assert.Equal([33, 39], powers);
        Assert.Equal((5, 3), (_game.State.EquippedCards.Count, _game.State.EquippedCards[0].Quantity));
        Assert.NotSame(Cards.OwnedCards[0], _game.State.EquippedCards[0]);
    }

    [Fact]
    public void A_lent_card_is_worn_once_and_only_its_own_core_hears_of_it()
    {
        var (mine, other) = (0, 0);
        Cards.PlayerEffectsUpdated += _ => mine++;
        Start().Modules.ItemCardModule.PlayerEffectsUpdated += _ => other++;

        _game.Send(new CommandEquipCardWithoutOwning { itemCardState = Copies(Mask, 7) });
        // The repeat must not raise the event again, and the 7 lent copies are worn as 1.
        _game.Send(new CommandEquipCardWithoutOwning { itemCardState = Copies(Mask, 7) });

        Assert.Equal((1, 0), (mine, other));
        Assert.Equal((Mask, 1), (Cards.EquippedCards[0].Id, Cards.EquippedCards[0].Quantity));
        Assert.Empty(Cards.OwnedCards);
    }

    private void Equip(string id) => _game.Send(new CommandEquipCard { itemCardState = Copies(id) });
}
