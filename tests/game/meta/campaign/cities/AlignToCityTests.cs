/*
 * Spawns the city grid over a two-slot city written for the test, then checks which slot a
 * follower takes as its target and that it drops it once the view moves on.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class AlignToCityTests : InterfaceTest
{
    [Fact]
    public void A_follower_stands_on_its_spot_of_the_city_in_view_counted_round_and_lets_go_where_there_are_none()
    {
        var logic = ContainerHolder.Container.Require<SharedLogicCore>();
        ContainerHolder.Container.RegisterInstance(logic.Defs).RegisterSceneSingleton<CityGrid>();
        GameInitState.InitComplete = true;
        World.Write(
            "scenes/cities/spotted.yaml",
            """
            components: [CityView: {baseSkyTexture: scenes/cities/skies/veil}, CityGridSlots: {slots: ["@a", "@b"]}]
            children: [{id: a, name: A}, {id: b, name: B}]
            """
        );
        // The home country has to point at the written city before the grid spawns, because the
        // grid picks its first city from these definitions.
        logic.Defs.Countries.First(country => country.Id == logic.State.HomeCountry).CampaignBackgroundId = "spotted";
        logic.Context.TutorialModule.SetTutorialInfoPassed(TutorialFlags.FirstFight);
        var grid = World.World.Content.Require<Template>("scenes/main/cities").Spawn().Require<CityGrid>();
        var follower = World
            .Template("""{rect: {size: 100}, components: [AlignToCity: {index: 3}]}""")
            .Spawn(Gui.MainCanvas.Owner)
            .Require<AlignToCity>();
        World.Step();

        Assert.Equal("B", follower.Target?.Name);

        var abroad = logic.Defs.LevelTiers.First(tier => tier.Tier == CampaignTier.CampaignTierB);
        grid.FocusOn(abroad, instant: true, mapAllowed: false, useTierBackground: false);

        Assert.Null(follower.Target);
    }
}
