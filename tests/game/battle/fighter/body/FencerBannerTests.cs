using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The banners and the country's name on both fencers' bodies, from the room's boards through the banner store.</summary>
public sealed class FencerBannerTests : BoutTest
{
    // The menu's studio, which the game makes as soon as anything asks for it.
    private static SportsmenRoom Room => Service<SportsmenRoom>();

    private static CustomizationDataStorage Banners => Service<CustomizationDataStorage>();

    private static List<Material> BodyOf(Sportsman fencer) =>
        fencer.Require<SportsmanConstructor>().BodyRenderer!.Materials;

    [Fact]
    public void Each_fencer_s_body_prints_its_own_side_s_banner_and_country_and_follows_the_store()
    {
        Room.SetAllFlagsTo("banner_owl");
        var (left, right) = (Banners.GetFlag(CustomizationFlagType.Left), Banners.GetFlag(CustomizationFlagType.Right));
        Assert.NotNull(left);
        Assert.NotNull(right);
        Assert.NotSame(left, right);

        Assert.All(BodyOf(Mediator.Player), material => Assert.Same(left, material.Flag));
        Assert.All(BodyOf(Mediator.Opponent), material => Assert.Same(right, material.Flag));
        Assert.All(
            BodyOf(Mediator.Player),
            material => Assert.Same(Mediator.Player.Customization!.CountryTextTexture, material.CountryText)
        );
        Assert.NotNull(Mediator.Player.Customization!.CountryTextTexture);

        // A banner set in the store by any hand reaches every material of that side's body, and only that side's.
        var replaced = new Texture(4, 2);
        Banners.SetFlag(CustomizationFlagType.Right, replaced);
        Assert.All(BodyOf(Mediator.Opponent), material => Assert.Same(replaced, material.Flag));
        Assert.All(BodyOf(Mediator.Player), material => Assert.Same(left, material.Flag));

        // A look put on afterwards carries the banner too.
        Mediator.Opponent.Require<SportsmanCustomizationAI>().EquipItemCard(Card("ram_mask"));
        Assert.Same(replaced, BodyOf(Mediator.Opponent)[0].Flag);
    }

    [Theory]
    [InlineData("by the equipment screen's dresser")]
    [InlineData("by a command")]
    public void A_banner_card_reaches_the_room_s_board_and_the_body_however_it_is_equipped(string how)
    {
        var card = Card("fox_banner");
        if (how == "by a command")
            Service<CommandProcessor>()
                .ExecuteCommand(
                    new CommandEquipCardWithoutOwning
                    {
                        itemCardState = new ItemCardState { Id = card.Id, Quantity = 1 },
                    }
                );
        else
            Mediator.Player.Customization!.EquipItemCard(card);

        var banner = Room.PlayerBanner;
        Assert.StartsWith("Flags_banner_fox", banner?.Name);
        Assert.Same(banner, Banners.GetFlag(CustomizationFlagType.Left));
        Assert.All(BodyOf(Mediator.Player), material => Assert.Same(banner, material.Flag));
    }

    // A fencer with no banner card of their own flies their country's flag, on the board and on the mask alike,
    // and never keeps the banner that was on the body before.
    [Theory]
    [InlineData("")]
    [InlineData(TextureCache.DefaultCountry)]
    public void A_fencer_without_a_banner_carries_their_country_s_flag_on_the_body(string plain)
    {
        Room.SetAllFlagsTo("banner_owl");
        Service<CommandProcessor>().ExecuteCommand(new CommandRegistration { Country = "ita", SetHomeCountry = false });

        Room.TryToSetPlayerFlag(plain);

        var carried = Banners.GetFlag(CustomizationFlagType.Left);
        Assert.StartsWith("Flags_ita", carried?.Name);
        Assert.Same(carried, Room.PlayerBanner);
        Assert.All(BodyOf(Mediator.Player), material => Assert.Same(carried, material.Flag));
    }

    [Fact]
    public void The_back_carries_the_fencer_s_name_and_follows_a_new_one()
    {
        Mediator.Opponent.ViewModel.Name = "Dorka Sipos";
        World.Step();
        var first = Mediator.Opponent.Require<SportsmanCustomizationAI>().NameTextTexture;
        Assert.Equal("Lettering Dorka Sipos", first?.Name);
        Assert.All(BodyOf(Mediator.Opponent), material => Assert.Same(first, material.NameText));
        Assert.DoesNotContain(BodyOf(Mediator.Player), material => ReferenceEquals(material.NameText, first));

        Mediator.Opponent.ViewModel.Name = "Li Wen";
        World.Step();
        var second = Mediator.Opponent.Require<SportsmanCustomizationAI>().NameTextTexture;
        Assert.Equal(("Lettering Li Wen", false), (second?.Name, first!.IsAlive));
        Assert.All(BodyOf(Mediator.Opponent), material => Assert.Same(second, material.NameText));
    }

    private static KorvoLib.SharedLogic.Defs.ItemCardDef Card(string id) => Service<Definitions>().ItemCardsById[id];
}
