/*
 * Drives an ActionServiceQueue through steps that finish at once, steps held open by the test,
 * delays and parallel groups, and reads the outcome from the names that steps append to one shared
 * list. Adding a step to an idle queue starts it inside the Add call, so many checks need no world
 * time. Only the delay tests advance the world, which the class disposes after each test.
 */
using Tavrel.ActionQueue;

namespace Tavrel.Tests;

public sealed class ActionServiceQueueTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ActionServiceQueue _queue = new();
    private readonly List<string> _ran = [];

    public void Dispose() => _world.Dispose();

    private CustomAction Note(string name) => new(() => _ran.Add(name));

    // A step that waits until the test lets it finish.
    private CustomActionWithWait Held(string name, List<Action> finishers) =>
        new(complete =>
        {
            _ran.Add(name);
            finishers.Add(complete);
        });

    [Fact]
    public void Steps_run_in_order_and_one_that_waits_holds_the_rest()
    {
        var finishers = new List<Action>();

        _queue.Add(Note("a"));
        _queue.Add(Held("b", finishers));
        _queue.Add(Note("c"));

        Assert.Equal(["a", "b"], _ran);
        Assert.False(_queue.Finished);
        finishers[0]();
        Assert.Equal(["a", "b", "c"], _ran);
        Assert.True(_queue.Finished);
    }

    [Theory]
    [InlineData(0.15f, false, 1.5f, 0.1f)]
    [InlineData(0.9f, true, 1.5f, 0.4f)]
    [InlineData(0.5f, false, 1f, 0.5f)]
    public void A_delay_lasts_its_seconds_over_the_speed_and_a_flagged_one_over_its_square(
        float delay,
        bool reduced,
        float scale,
        float lasts
    )
    {
        _queue.TimeScale = scale;
        _queue.Add(new DelayAction(delay, reduced));
        _queue.Add(Note("after"));

        // The two runs bracket the expected end by 0.04 seconds on each side. The flagged 0.9 at
        // speed 1.5 lasts 0.9 / 2.25 = 0.4, so nothing has run at 0.36 and the note is there by
        // 0.44.
        _world.Run(lasts - 0.04f);
        Assert.Empty(_ran);
        _world.Run(0.08f);
        Assert.Equal(["after"], _ran);
    }

    [Fact]
    public void A_faster_speed_reaches_the_delay_that_is_already_running()
    {
        _queue.Add(new DelayAction(0.3f, false));
        _queue.Add(Note("after"));

        _world.Run(0.1f);
        _queue.TimeScale = 2;
        // The first 0.1 seconds leave 0.2 of the delay, which takes 0.1 at double speed, so 0.12
        // is enough. At the old speed it would still be waiting at 0.22.
        _world.Run(0.12f);

        Assert.Equal(["after"], _ran);
    }

    [Fact]
    public void A_cleared_delay_never_runs_its_call_and_the_queue_is_idle()
    {
        _queue.Add(new CustomActionWithDelay(() => _ran.Add("late"), 0.1f, false));

        _queue.Clear();
        _world.Run(0.5f);

        Assert.Empty(_ran);
        Assert.True(_queue.Finished);
    }

    [Fact]
    public void A_step_cleared_away_that_finishes_later_does_not_move_the_queue_on()
    {
        var finishers = new List<Action>();
        _queue.Add(Held("old", finishers));
        _queue.Clear();
        _queue.Add(Held("new", finishers));
        _queue.Add(Note("after new"));

        // This finisher belongs to the cleared step. If the queue took it for the current one,
        // "after new" would run although "new" is still open.
        finishers[0]();

        Assert.Equal(["old", "new"], _ran);
        Assert.False(_queue.Finished);
    }

    [Fact]
    public void A_group_completes_once_when_all_its_steps_have_and_takes_no_step_after_it_starts()
    {
        var finishers = new List<Action>();
        var group = new ParallelActions([Note("quick"), Held("slow", finishers)]);
        var completions = 0;
        group.Complete += () => completions++;

        _queue.Add(group);
        group.AddAction(Note("too late"));
        finishers[0]();

        Assert.Equal(1, completions);
        Assert.Equal(["quick", "slow"], _ran);
    }

    [Fact]
    public void Pausing_after_each_step_stops_the_queue_until_it_is_let_go()
    {
        _queue.PauseAfterCompleteOne = true;
        _queue.Add(Note("a"));
        _queue.Add(Note("b"));
        _queue.Add(Note("c"));
        Assert.Equal(["a"], _ran);

        // One release lets just one more step through: the pause takes hold again after "b" and
        // keeps "c" waiting.
        _queue.ProcessNextAction = true;

        Assert.Equal(["a", "b"], _ran);
    }
}
