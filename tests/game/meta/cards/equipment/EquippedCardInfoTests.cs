/*
 * Checks how EquippedCardInfo files worn cards by slot and moves the IsEquipped mark between them.
 * Card builds a one-copy card on the container's game logic and hands out its model's context, the
 * object that is equipped and compared.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class EquippedCardInfoTests : InterfaceTest
{
    [Theory]
    [InlineData("watchman_mask", ItemCardType.Head, 0)]
    [InlineData("quilted_jacket", ItemCardType.Body, 1)]
    [InlineData("piston_breeches", ItemCardType.Legs, 2)]
    [InlineData("willow_foil", ItemCardType.Weapon, 3)]
    [InlineData("hare_banner", ItemCardType.Banner, 4)]
    public void Each_card_sits_in_its_slots_place_which_for_weapon_and_banner_is_not_its_type(
        string id,
        ItemCardType type,
        int position
    )
    {
        var info = new EquippedCardInfo();
        var card = Card(id);

        info.EquipCard(card);

        Assert.Equal(position, EquippedCardInfo.SlotIndexOf(type));
        Assert.Same(card, info.GetEquippedCard(type));
        // The accessors are listed in slot order, so the index at which the card is found must
        // equal its position: hare_banner is found at 4, through Flag.
        var accessors = new[] { info.Head, info.Body, info.Legs, info.Weapon, info.Flag };
        Assert.Equal(position, Array.IndexOf(accessors, card));
    }

    [Fact]
    public void A_card_put_on_over_another_takes_the_mark_from_it()
    {
        var info = new EquippedCardInfo();
        var (old, worn) = (Card("quilted_jacket"), Card("LightningJacketBlue"));

        info.EquipCard(old);
        info.EquipCard(worn);

        Assert.Equal((false, true), (old.IsEquipped, worn.IsEquipped));
    }

    [Fact]
    public void A_type_outside_the_five_slots_is_refused()
    {
        var info = new EquippedCardInfo();

        // The cast makes a value that belongs to none of the five slots, so no default card can be
        // returned for it.
        var fault = Assert.Throws<ArgumentOutOfRangeException>(() => info.GetDefaultCard((ItemCardType)7));
        Assert.Equal("cardType", fault.ParamName);
    }

    private static SelectedCardContext Card(string id) =>
        new SelectedCardModel(new Card(ContainerHolder.Container.Require<SharedLogicCore>(), id, 1)).Context;
}
