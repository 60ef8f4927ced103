/*
 * Checks how wins in the tower become a floor and a fill on the leaderboard's view model. The wins
 * are counted first and the controller is made after them, because its constructor already sets
 * the picture that the fill starts from. World.Run then plays the fill, while FloorAt is checked
 * alone as a plain function of the progress.
 */
using S;

namespace Tavrel.Tests;

public sealed class TowerFloorControllerTests : NetworkTest
{
    private readonly LeaderboardContext _viewModel = new(null!);

    public TowerFloorControllerTests() => StartFromANewProfile();

    /// <summary>
    /// Null means that the progress lies between bands. Floor 1 holds at 0.47 but not at 0.5, the
    /// fill at which a tower resting on floor 1 stands.
    /// </summary>
    [Theory]
    [InlineData(0.44f, 0)]
    [InlineData(0.45f, null)]
    [InlineData(0.47f, 1)]
    [InlineData(0.5f, null)]
    [InlineData(0.85f, null)]
    [InlineData(0.9f, 2)]
    [InlineData(1f, 2)]
    [InlineData(1.2f, null)]
    public void The_floor_mark_follows_the_fill_only_inside_its_bands(float progress, int? floor) =>
        Assert.Equal(floor, TowerFloorController.FloorAt(progress));

    [Fact]
    public void A_win_on_the_same_floor_shows_the_floor_at_once()
    {
        // Three wins still belong to floor 0; the fourth, in the next test, reaches floor 1. Each
        // floor is worth 0.5 of fill.
        Win(3);
        new TowerFloorController(_viewModel, Logic);

        Assert.Equal((0, 0f), (_viewModel.TowerFloor, _viewModel.TowerFloorProgress));
    }

    [Fact]
    public void The_win_that_reaches_the_next_floor_fills_the_tower_up_to_it_in_three_seconds()
    {
        Win(4);
        new TowerFloorController(_viewModel, Logic);
        Assert.Equal((0, 0f), (_viewModel.TowerFloor, _viewModel.TowerFloorProgress));

        // Halfway through the three seconds the fill must have left 0 and not yet reached 0.5. The
        // range is wide so that the shape of the curve is left open; 3.1 seconds in all take it
        // past the end.
        World.Run(1.5f);
        Assert.InRange(_viewModel.TowerFloorProgress, 0.01f, 0.49f);
        World.Run(1.6f);
        Assert.Equal(1, _viewModel.TowerFloor);
        Assert.Equal(0.5f, _viewModel.TowerFloorProgress, 0.001f);
    }

    // Winning the top contest ends the run after its win is counted: the fill starts above the tower and falls.
    [Fact]
    public void After_the_last_win_the_fill_falls_from_above_the_top_to_the_ground()
    {
        Win(12);
        new TowerFloorController(_viewModel, Logic);
        Assert.Equal((3, 1.5f), (_viewModel.TowerFloor, _viewModel.TowerFloorProgress));

        // The floors are gathered at every step because the end state alone could not tell a fall
        // through floor 2 from a jump to the ground.
        var floors = new HashSet<int>();
        for (var step = 0; step < 200; step++)
        {
            World.Step();
            floors.Add(_viewModel.TowerFloor);
        }

        Assert.Equal(0, _viewModel.TowerFloor);
        Assert.Equal(0f, _viewModel.TowerFloorProgress, 0.001f);
        Assert.Contains(2, floors);
    }

    [Fact]
    public void A_lost_run_empties_the_tower_and_a_fast_update_shows_the_floor_now()
    {
        // Five wins stand on floor 1. After the loss the controller still starts from there, at
        // 0.5, and would fall to 0 over time; FastUpdate goes there at once.
        Win(5);
        Logic.Context.MkTowerModule.ProcessResults(EloRatingGameResult.GameResultLoose, false, 0, 0, Now);
        var floors = new TowerFloorController(_viewModel, Logic);
        Assert.Equal((1, 0.5f), (_viewModel.TowerFloor, _viewModel.TowerFloorProgress));

        floors.FastUpdate();
        Assert.Equal((0, 0f), (_viewModel.TowerFloor, _viewModel.TowerFloorProgress));
        // Longer than a whole fill, so an animation still running after the fast update would show
        // itself by moving the values.
        World.Run(3.1f);
        Assert.Equal((0, 0f), (_viewModel.TowerFloor, _viewModel.TowerFloorProgress));
    }

    private DateTime Now => World.Calendar.GetUtcNow().UtcDateTime;

    private void Win(int times)
    {
        for (var win = 0; win < times; win++)
            Logic.Context.MkTowerModule.ProcessResults(EloRatingGameResult.GameResultWin, false, 0, 0, Now);
    }
}
