/*
 * Follows the intro flight of a new player: the last city is shown, the coach speaks, and the home
 * city returns to its place. The constructor brings up a grid with home in view, and each test
 * then calls FirstIntro and lets time run.
 */
using System.Numerics;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class IntroCityTests : InterfaceTest
{
    private static readonly Vector2 Corner = new(1900, 1060);

    private readonly SharedLogicCore _logic;
    private readonly CityGrid _grid;

    public IntroCityTests()
    {
        _logic = ContainerHolder.Container.Require<SharedLogicCore>();
        ContainerHolder.Container.RegisterInstance(_logic.Defs);
        GameInitState.InitComplete = true;
        // Has to precede the spawn and the step, or no home city would be loaded for the flight to
        // start from.
        _logic.Context.TutorialModule.SetTutorialInfoPassed(TutorialFlags.FirstFight);
        _grid = World.World.Content.Require<Template>("scenes/main/cities").Spawn().Require<CityGrid>();
        World.Step();
        _grid.SetVisible(isCityVisible: true, isCameraEnabled: true);
    }

    [Fact]
    public void The_first_run_flight_shows_the_last_city_and_then_puts_home_back_in_its_place()
    {
        var home = _grid.CurrentCity!;
        // Remembered before the flight, so that home can be checked to return to the same parent
        // and the same spot.
        var place = home.Transform.LocalPosition;

        _grid.FirstIntro();
        World.Run(2.2f);
        Assert.IsType<MessageBoxEventScreen>(Gui.TopDialog);
        Assert.Contains(World.World.Scenes.FindAll<CityView>(), city => city.Owner.Name == "paris");
        // The camera's own animation is off during the flight and must be on again at the end.
        Assert.False(_grid.CamAnim.Enabled);

        // The first tap finishes the coach's typing, the second closes the box.
        World.Run(1);
        World.Click(Corner);
        World.Run(1);
        World.Click(Corner);
        Assert.Null(Gui.TopDialog);
        World.Run(9);

        Assert.Same(_grid.CitiesRoot, home.Parent);
        Assert.Equal(place, home.Transform.LocalPosition);
        Assert.DoesNotContain(World.World.Scenes.FindAll<CityView>(), city => city.Owner.Name == "paris");
        Assert.True(_grid.CamAnim.Enabled);
    }

    [Fact]
    public void A_player_who_has_seen_the_flight_does_not_see_it_again()
    {
        // With this flag already passed FirstIntro does nothing visible: after the same 2.2
        // seconds there is no dialog and no second city.
        _logic.Context.TutorialModule.SetTutorialInfoPassed(TutorialFlags.IntroSequenceShow);

        _grid.FirstIntro();
        World.Run(2.2f);

        Assert.Null(Gui.TopDialog);
        Assert.Single(World.World.Scenes.FindAll<CityView>());
    }
}
