/*
 * Checks when routines start, resume and end, by the frame numbers they leave in a shared list.
 * Note builds a routine that records the current frame at its start and again after each wait, so
 * the list shows directly how long every wait took. A Runner behaviour owns the routines, and the
 * tests step the world and compare the list.
 */
namespace Tavrel.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<int> _frames = [];
    private readonly Runner _runner;

    public RoutineTests() => _runner = _world.Add<Runner>();

    /// <summary>
    /// A tenth of a second lasts six frames at normal speed, twelve at half speed, and never ends
    /// while time stands still, unless it is counted in real seconds. A negative wait still costs
    /// one frame, and an end of frame can come within the frame that is already running.
    /// </summary>
    public static TheoryData<Wait[], float, int[]> Waits =>
        new()
        {
            { [Wait.Frame, Wait.Frame], 1, [0, 1, 2] },
            { [Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame], 1, [0, 1, 1, 2] },
            { [Wait.Seconds(0.1f), Wait.Seconds(-1)], 1, [0, 6, 7] },
            { [Wait.Seconds(0.1f)], 0.5f, [0, 12] },
            { [Wait.Seconds(0.1f)], 0, [0] },
            { [Wait.RealSeconds(0.1f), Wait.Frame], 0, [0, 6, 7] },
        };

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_routine_starts_inside_the_call_and_resumes_when_its_wait_is_over(
        Wait[] waits,
        float scale,
        int[] frames
    )
    {
        _world.World.Time.Scale = scale;

        _runner.StartRoutine(Note(waits));
        _world.Step(30);

        Assert.Equal(frames, _frames);
    }

    [Fact]
    public void Waiting_for_a_routine_costs_no_frame_unless_it_is_already_done()
    {
        _runner.StartRoutine(Outer());
        _world.Step(10);

        // The inner routine notes 0, 1 and 2. The outer one resumes within frame 2, and its second
        // wait, for a routine already done, lasts until frame 3.
        Assert.Equal([0, 1, 2, 2, 3], _frames);

        IEnumerator<Wait> Outer()
        {
            var inner = _runner.StartRoutine(Note(Wait.Frame, Wait.Frame));
            yield return Wait.For(inner);
            _frames.Add(_world.World.Time.Frame);
            yield return Wait.For(inner);
            _frames.Add(_world.World.Time.Frame);
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop by name", false)]
    [InlineData("stop another name", true)]
    public void A_routine_outlives_only_a_disable(string what, bool goesOn)
    {
        _runner.StartRoutine(Note(Wait.Frame), "blink");

        if (what == "destroy")
            _runner.DestroyNow();

        _runner.Enabled = what != "disable";
        _runner.Owner.IsActive = what != "deactivate";
        // The object is active again before the step, so a routine that deactivation ended must
        // not come back to life.
        _runner.Owner.IsActive = true;
        _runner.StopRoutine(what == "stop by name" ? "blink" : "other");
        _world.Step();

        // Two entries mean that the routine went past its wait; a single one is the note from its
        // start.
        Assert.Equal(goesOn, _frames.Count == 2);
    }

    [Fact]
    public void A_routine_that_hides_its_own_object_runs_on_to_its_next_wait()
    {
        _runner.StartRoutine(Hide());
        _world.Step(3);

        Assert.Equal([1], _frames);

        IEnumerator<Wait> Hide()
        {
            // This ends the routine from within, but its body can only stop at a yield, so the
            // next line still runs.
            _runner.Owner.IsActive = false;
            _frames.Add(1);
            yield return Wait.Frame;
            _frames.Add(2);
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine()
    {
        // The condition throws when it is evaluated, so this routine leaves only its first 0; the
        // remaining 0, 1 and 2 come from the other.
        var failing = _runner.StartRoutine(Note(Wait.Until(() => throw new Exception("boom"))));
        _runner.StartRoutine(Note(Wait.Frame, Wait.Frame));

        _world.Step(3);

        Assert.True(failing.IsDone);
        Assert.Single(_world.TakeFailures());
        Assert.Equal([0, 0, 1, 2], _frames);
    }

    /// <summary>
    /// As an iterator it does nothing until it is advanced, so a first entry of 0 shows that
    /// StartRoutine itself ran it to its first wait.
    /// </summary>
    private IEnumerator<Wait> Note(params Wait[] waits)
    {
        _frames.Add(_world.World.Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(_world.World.Time.Frame);
        }
    }

    private sealed class Runner : Behaviour;
}
