using System.Numerics;
using S;
using Tavrel.Engine;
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
        foreach (var fencer in new Sportsman[] { Mediator.Player, Mediator.Opponent })
        {
            var country = fencer.Require<SportsmanCustomizationBase>().CountryTextTexture;
            Assert.NotNull(country);
            Assert.All(BodyOf(fencer), material => Assert.Same(country, material.CountryText));
        }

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

    // Seen from outside, on either side of the mask, the flag's picture runs left to right and top to bottom, as
    // the flag itself does: a mirrored flag is another country's, or none.
    [Fact]
    public void The_mask_prints_the_flag_the_right_way_round_on_both_sides()
    {
        foreach (var fencer in new Sportsman[] { Mediator.Player, Mediator.Opponent })
        {
            var printed = fencer
                .Require<SportsmanConstructor>()
                .BodyRenderer!.Mesh!.Vertices.Where(vertex => vertex.Printed.X == (float)Printed.Flag)
                .Select(vertex => (vertex, at: PictureAt(vertex)))
                // The picture falls between a few vertices: those around it, short of the next copy, show its run.
                .Where(each => each.at.X is > -0.9f and < 1.9f && each.at.Y is > -0.5f and < 1.5f)
                .ToList();
            var sides = printed.GroupBy(each => MathF.Sign(each.vertex.Normal.X)).ToList();
            Assert.Equal([-1, 1], sides.Select(side => side.Key).Order());
            foreach (var side in sides)
            {
                var outward = Vector3.Normalize(side.Aggregate(Vector3.Zero, (sum, each) => sum + each.vertex.Normal));
                // For one who faces into the side, right is up across forward, as it is for any transform.
                var rightward = Vector3.Cross(Vector3.UnitY, -outward);
                var seen = side.ToList();
                Assert.True(seen.Count > 4, $"the flag is printed on side {side.Key}");
                Assert.True(
                    Correlation(seen, each => Vector3.Dot(each.vertex.Position, rightward), each => each.at.X) > 0.9f,
                    $"the flag on side {side.Key} runs left to right seen from outside"
                );
                Assert.True(
                    Correlation(seen, each => each.vertex.Position.Y, each => each.at.Y) < -0.9f,
                    $"the flag on side {side.Key} stands top up"
                );
            }
        }
    }

    // Where in the printed picture a vertex lies, as the body's shader finds it.
    private static Vector2 PictureAt(MeshVertex vertex)
    {
        var offset = vertex.Uv - new Vector2(vertex.Print.X, vertex.Print.Y);
        var every = vertex.Printed.Y;
        if (every > 0)
            offset.X = ((offset.X + 0.5f * every) % every + every) % every - 0.5f * every;
        return offset / new Vector2(vertex.Print.Z, vertex.Print.W) + new Vector2(0.5f);
    }

    private static float Correlation<T>(List<T> items, Func<T, float> first, Func<T, float> second)
    {
        var (meanA, meanB) = (items.Average(first), items.Average(second));
        var (ab, aa, bb) = (0f, 0f, 0f);
        foreach (var item in items)
        {
            var (a, b) = (first(item) - meanA, second(item) - meanB);
            (ab, aa, bb) = (ab + a * b, aa + a * a, bb + b * b);
        }

        return ab / MathF.Sqrt(aa * bb);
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

    // Each way into a bout names the fencers as its screens do; the scoreboard shows the view model's name.
    private static readonly Dictionary<string, Action<GameBBMediator>> Starts = new()
    {
        ["campaign"] = mediator =>
        {
            mediator.CurrentLevelId = "test1";
            mediator.CurrentGameMode = GameMode.Campaign;
            mediator.SetBattleMode(CampaignEventType.CampaignEventTypeRegular);
            mediator.Opponent.ViewModel.Name = AINames.Instance.Localize(
                Service<Definitions>().LevelDefsById["test1"].SportsmanName,
                ""
            );
            mediator.StartBattle();
        },
        ["duel"] = mediator =>
        {
            mediator.CurrentLevelId = DuelScreen.DuelLevelId;
            mediator.CurrentGameMode = GameMode.Duel;
            mediator.Opponent.ViewModel.Name = "Dorka Sipos";
            mediator.StartPvpBattle();
        },
        ["lesson"] = mediator => mediator.StartTutorialFightBasics(),
        ["unnamed"] = _ => { },
    };

    public static TheoryData<string, bool> Ways =>
        new()
        {
            { "campaign", true },
            { "duel", true },
            { "lesson", true },
            { "unnamed", false },
        };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_back_carries_the_name_the_scoreboard_shows_and_no_stand_in(string way, bool named)
    {
        if (named)
            Mediator.Player.ViewModel.Name = "Ana Pop";
        Starts[way](Mediator);
        World.Step();

        foreach (var fencer in new Sportsman[] { Mediator.Player, Mediator.Opponent })
        {
            var back = fencer.Require<SportsmanCustomizationBase>().NameTextTexture;
            Assert.Equal(named ? "Lettering " + fencer.ViewModel.Name : null, back?.Name);
            Assert.All(BodyOf(fencer), material => Assert.Same(back, material.NameText));
        }
    }

    private static KorvoLib.SharedLogic.Defs.ItemCardDef Card(string id) => Service<Definitions>().ItemCardsById[id];
}
