/*
 * Checks the replay manager's timing: which stretch of the past it shows, when it ends, and that
 * it hands the game clock back at normal speed. Most tests record a mover whose x grows with game
 * time, so a position seen in playback tells which moment is being shown. Others stop the clock,
 * or add a hand-driven object to settle the order in which playbacks end.
 */
using System.Numerics;
using KorvoLib.Replay;

namespace Tavrel.Tests;

public sealed class ReplayManagerTests : ReplayTest
{
    private const float Step = 1f / 60;

    [Fact]
    public void A_replay_asked_for_a_second_after_the_touch_shows_the_second_before_and_after_and_ends_once()
    {
        var mover = Replayable<ReplayableTransformInterpolator>().Transform;
        MoveAlong(mover, 2);
        // Asked for at x = 2 with a delay of 1, the replay begins when the mover reaches 3 and
        // goes back to 1, a second before the touch.
        Manager.DelayedReplay(1);
        MoveAlong(mover, 3);
        var begunAt = World.World.Time.RealNow;

        var seen = WatchReplay(mover);

        Assert.InRange(seen[0].X, 1 - 0.05f, 1 + 0.05f);
        Assert.InRange(seen.Max(each => each.X), 3 - 0.05f, 3 + 0.05f);
        // Pairs each position with the next one: playback may stand still but must not run
        // backwards, beyond a rounding slack of 0.001.
        Assert.True(seen.Zip(seen.Skip(1)).All(pair => pair.Second.X >= pair.First.X - 0.001f));
        // At a steady speed of 1 the two seconds of game time take two of real time.
        Assert.InRange(World.World.Time.RealNow - begunAt, 2 - 3 * Step, 2 + 3 * Step);
        Assert.Equal(1, Ends);
        Assert.Equal(1, TimeSwitcher.GetTimescale(TimeType.Game));
    }

    [Fact]
    public void A_replay_with_nothing_to_play_back_ends_at_once_and_frees_the_clock()
    {
        Manager.Replay();

        Assert.False(Manager.IsPlaying);
        Assert.Equal(1, Ends);
        Assert.Equal(1, TimeSwitcher.GetTimescale(TimeType.Game));
    }

    [Fact]
    public void A_pause_before_the_replay_plays_back_as_numbers_ending_on_the_latest_frame()
    {
        var mover = Replayable<ReplayableTransformInterpolator>().Transform;
        MoveAlong(mover, 1);
        TimeSwitcher.SetTimescale(TimeType.Pause, 0);
        World.Step();
        // With the clock stopped, these 20 frames are recorded at one and the same game time.
        // Interpolating between two such frames has a time span of zero to divide by, hence the
        // check for finite numbers below.
        for (var step = 0; step < 20; step++)
        {
            mover.LocalPosition = new(7, 0, 0);
            World.Step();
        }

        TimeSwitcher.SetTimescale(TimeType.Pause, 1);
        Manager.Replay();
        var seen = WatchReplay(mover);

        Assert.All(seen, each => Assert.True(float.IsFinite(each.X)));
        Assert.Equal(7, seen[^1].X, 0.001f);
    }

    [Fact]
    public void Playback_that_reaches_frames_recorded_while_the_clock_stood_shows_the_latest_of_them()
    {
        var mover = Replayable<ReplayableTransformInterpolator>();
        MoveAlong(mover.Transform, 1);
        TimeSwitcher.SetTimescale(TimeType.Pause, 0);
        // Leaves three frames, at 7, 8 and 9, that share one game time; the last one written must
        // win.
        for (var x = 7; x <= 9; x++)
        {
            mover.Transform.LocalPosition = new(x, 0, 0);
            World.Step();
        }

        // One step of playback lands exactly on the frames that share the standing clock's time.
        mover.Replay(World.World.Time.RealDelta);
        World.Step();

        Assert.Equal(new Vector3(9, 0, 0), mover.Transform.LocalPosition);
    }

    [Fact]
    public void When_the_clock_runs_again_no_object_stays_in_playback()
    {
        var mover = Replayable<ReplayableTransformInterpolator>();
        MoveAlong(mover.Transform, 2);
        var other = new ManualReplayable();
        Manager.Add(other);
        // The manager now has two playbacks to wait for, and the hand-driven one holds the replay
        // open until Complete is called.
        Manager.Replay();
        // The other object ends in the step in which this one has caught up with the clock, before it noticed.
        for (var step = 0; step < 600 && !mover.IsCompleted; step++)
            World.Step();
        other.Complete();

        for (var step = 0; step < 30; step++)
        {
            // Written anew before each step: an object still in playback would overwrite it with a
            // recorded position, and the final check would not find 9.
            mover.Transform.LocalPosition = new(9, 0, 0);
            World.Step();
        }

        Assert.Equal(1, Ends);
        Assert.Equal(new Vector3(9, 0, 0), mover.Transform.LocalPosition);
    }

    [Fact]
    public void Stopping_a_replay_ends_it_within_a_few_steps()
    {
        var mover = Replayable<ReplayableTransformInterpolator>().Transform;
        Replayable<ReplayableEventsQueue>();
        MoveAlong(mover, 3);
        Manager.Replay();
        World.Step(3);

        Manager.StopReplay();
        World.Step(3);

        Assert.False(Manager.IsPlaying);
        Assert.Equal(1, Ends);
        Assert.Equal(1, TimeSwitcher.GetTimescale(TimeType.Game));
    }

    [Fact]
    public void A_replay_stopped_while_it_waits_out_its_delay_never_begins()
    {
        var mover = Replayable<ReplayableTransformInterpolator>().Transform;
        var begins = 0;
        Manager.OnReplayBegin += () => begins++;
        MoveAlong(mover, 2);
        Manager.DelayedReplay(1);
        MoveAlong(mover, 2.5f);

        // The replay was due at x = 3 and is stopped at 2.5. Moving on to 4 passes the due moment,
        // so a delay that was still running would show itself as a begin.
        Manager.StopReplay();
        MoveAlong(mover, 4);

        Assert.Equal(0, begins);
        Assert.False(Manager.IsPlaying);
        Assert.Equal(1, TimeSwitcher.GetTimescale(TimeType.Game));
    }

    [Theory]
    [InlineData("1", 1f)]
    // Nine samples, 0.1 to 0.9, of a line from 1 down to 0: their mean is a half.
    [InlineData("[[0, 1], [1, 0]]", 0.5f)]
    public void The_average_speed_is_that_of_the_curve_sampled_at_its_tenths_below_one(string curve, float average)
    {
        // The curve goes through a template file, so that it is read in the same form as authored
        // content: either a plain number or a list of points.
        World.Write("replay.yaml", $"components: [ReplayManager: {{speedCurve: {curve}}}]");
        var manager = World.World.Content.Require<Engine.Template>("replay").Spawn().Require<ReplayManager>();

        Assert.Equal(average, manager.AverageSpeed, 0.001f);
    }

    /// <summary>An object whose playback ends when the test says.</summary>
    private sealed class ManualReplayable : IReplayableObject
    {
        /// <summary>
        /// Starts with an empty handler, so Complete can raise it even when nobody has subscribed.
        /// </summary>
        public event Action OnComplete = delegate { };

        public bool IsCompleted { get; private set; }

        /// <summary>
        /// Starting playback clears the flag and nothing else; time has no effect on this object,
        /// so it stays unfinished until Complete.
        /// </summary>
        public void Replay(float duration) => IsCompleted = false;

        public void Skip() { }

        public void Complete()
        {
            // Set before the event is raised, so that a handler which looks at IsCompleted finds
            // it true.
            IsCompleted = true;
            OnComplete();
        }
    }
}
