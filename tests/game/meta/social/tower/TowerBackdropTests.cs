/*
 * Checks that the city behind the tower follows the leaderboard screen, by going from it to the
 * main menu and back, with two steps after each change so that it can take effect.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class TowerBackdropTests() : BoutTest(firstRunCards: false, withCities: true)
{
    [Fact]
    public void The_towers_city_goes_when_the_tower_is_left_and_comes_back_with_it()
    {
        var gui = Service<Gui>();
        var grid = Service<CityGrid>();

        var tower = gui.Show<LeaderboardScreen>();
        World.Step(2);
        Assert.True(grid.CitiesRoot.IsActive);

        gui.Show<MainMenuScreen>();
        World.Step(2);
        Assert.False(tower.Owner.IsActive);
        Assert.False(grid.CitiesRoot.IsActive);
        Assert.False(grid.CameraRig.IsActive);

        gui.Show<LeaderboardScreen>();
        World.Step(2);
        Assert.True(grid.CitiesRoot.IsActive);
    }
}
