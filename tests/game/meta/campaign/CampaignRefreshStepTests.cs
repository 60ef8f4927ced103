/*
 * Checks that a step may clear and refill the queue that is running it, and that the new steps
 * still wait for one another. The refresh step queues a step that hands out its continuation and
 * one that records its name; the second may run only when the test calls that continuation.
 */
using Tavrel.ActionService;

namespace Tavrel.Tests;

public sealed class CampaignRefreshStepTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ActionQueueService _queue = new();

    /// <summary>
    /// Field initialisers run before this body, so the queue is registered after the test world has
    /// been made.
    /// </summary>
    public CampaignRefreshStepTests() => ContainerHolder.Container.RegisterInstance(_queue);

    [Fact]
    public void The_steps_that_a_refresh_queues_start_one_after_another()
    {
        List<string> ran = [];
        Action? finishFirst = null;
        _queue.AddAction(
            new CampaignRefreshStep(() =>
            {
                _queue.ClearActions();
                _queue.AddAction(new WaitingStep(ran, "first", done => finishFirst = done));
                _queue.AddAction(new CustomAction(() => ran.Add("second")));
                _queue.StartActions();
            })
        );

        _queue.StartActions();
        Assert.Equal(["first"], ran);

        finishFirst!();
        Assert.Equal(["first", "second"], ran);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A step that goes on only when told, as a dialog does when it is closed.</summary>
    private sealed class WaitingStep(List<string> ran, string name, Action<Action> hold) : ActionBase
    {
        public override void Process()
        {
            ran.Add(name);
            hold(ActionQueueService.ProcessNextAction);
        }
    }
}
