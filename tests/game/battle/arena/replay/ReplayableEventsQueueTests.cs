/*
 * Checks which callbacks a replay runs for recorded events: played again, skipped or left out.
 * Each test records named events on the game clock, clears the shared log `_ran`, starts the
 * replay through the manager and reads the log, where the prefix tells which callback wrote and
 * the order tells when.
 */
using KorvoLib.Replay;

namespace Tavrel.Tests;

public sealed class ReplayableEventsQueueTests : ReplayTest
{
    private readonly List<string> _ran = [];
    private readonly ReplayableEventsQueue _queue;

    public ReplayableEventsQueueTests() => _queue = Replayable<ReplayableEventsQueue>();

    [Fact]
    public void An_event_in_the_window_runs_again_at_its_moment_and_an_older_one_not_at_all()
    {
        Record("old", at: 0.5f);
        Record("touch", at: 2.2f);
        RunUntil(3);
        _ran.Clear();
        var begunAt = World.World.Time.RealNow;

        Manager.Replay();
        // Copied before the first step, so it holds only what Replay() itself ran before
        // returning.
        var startCalls = _ran.ToList();
        var replayedAt = -1f;
        for (var step = 0; step < 300 && Manager.IsPlaying; step++)
        {
            World.Step();
            if (replayedAt < 0 && _ran.Contains("touch"))
                replayedAt = World.World.Time.RealNow;
        }

        Assert.Equal(["start touch"], startCalls);
        Assert.Equal(["start touch", "touch", "again touch"], _ran);
        // The window opens a second before the replay, so the touch comes 0.2 s into it.
        Assert.InRange(replayedAt - begunAt, 0.2f - 2f / 60, 0.2f + 2f / 60);
    }

    [Fact]
    public void Skipping_runs_the_skip_of_every_recorded_event_even_those_too_old_to_replay()
    {
        Record("old", at: 0.5f);
        Record("touch", at: 2.2f);
        RunUntil(3);
        _ran.Clear();

        Manager.Replay();
        World.Step();
        Manager.StopReplay();
        World.Step(2);

        Assert.Contains("skip old", _ran);
        Assert.Contains("skip touch", _ran);
        // Whole entries are compared, so "skip old" in the log does not count as "old".
        Assert.DoesNotContain("old", _ran);
        Assert.False(Manager.IsPlaying);
    }

    [Fact]
    public void A_removed_event_is_neither_replayed_nor_skipped()
    {
        var touch = Record("touch", at: 0.5f);
        RunUntil(1);
        _queue.RemoveEvent(touch!);
        _ran.Clear();

        Manager.Replay();
        World.Step();
        Manager.StopReplay();
        World.Step(2);

        Assert.Empty(_ran);
    }

    /// <summary>
    /// Steps to the moment first, so calls must come in time order: a moment already past records
    /// at the current time instead.
    /// </summary>
    private ReplayableEvent? Record(string name, float at)
    {
        RunUntil(at);
        return _queue.ProcessEvent(
            () => _ran.Add(name),
            () => _ran.Add("start " + name),
            () => _ran.Add("skip " + name),
            () => _ran.Add("again " + name)
        );
    }

    private void RunUntil(float seconds)
    {
        // Stops on the first step at or past the time, so it can overshoot by up to one step.
        while (Now < seconds)
            World.Step();
    }
}
