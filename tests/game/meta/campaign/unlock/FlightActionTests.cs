/*
 * Checks that a flight action lets the action queue go on when there is no map to show, and does
 * so a single time. The constructor registers the queue, the definitions and the city grid in the
 * container before any action is made.
 */
using Tavrel.ActionService;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class FlightActionTests : InterfaceTest
{
    private readonly ActionQueueService _queue = new();
    private readonly CityGrid _grid;
    private int _nextSteps;

    public FlightActionTests()
    {
        GameInitState.InitComplete = true;
        var logic = ContainerHolder.Container.Require<SharedLogicCore>();
        ContainerHolder.Container.RegisterInstance(_queue).RegisterInstance(logic.Defs);
        _grid = World.World.Content.Require<Template>("scenes/main/cities").Spawn().Require<CityGrid>();
        ContainerHolder.Container.RegisterInstance(_grid);
        World.Step(2);
    }

    [Fact]
    public void Without_a_map_to_show_the_queue_goes_on_at_once_and_only_once()
    {
        _queue.AddAction(new FlightAction());
        _queue.AddAction(new CustomAction(() => _nextSteps++));

        _queue.StartActions();
        // Added only after the start, this step would run if hiding the map moved the queue on
        // again, and the count would be 11 instead of 1.
        _queue.AddAction(new CustomAction(() => _nextSteps += 10));
        _grid.Map.Hide();

        Assert.Equal(1, _nextSteps);
    }
}
