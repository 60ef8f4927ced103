/*
 * Checks how an `Animator` moves between states, blends poses, raises markers and hooks, reports
 * root motion and plays back a recording. Each test starts from the same figure, already settled
 * in Idle, then makes requests, runs the world for a stated time and compares the state, the
 * child's pose and the words heard. Hooks and markers both report to the `Ear` on the figure, so
 * one string shows their common order. Taking that string empties it, which is why some tests call
 * `Heard` only to drop what came before.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The numbers here carry the expected values below. The turn of 90 degrees about y makes
    /// travel along local z come out along world x. Jab lists its end marker before its start
    /// marker, and the one without a time sounds at 0. Walk has no hooks, so entering it is not
    /// heard. Only Win keys the hand's scale, which lets tests see whether a value goes back to
    /// rest.
    /// </summary>
    private const string Figure = """
        params: {hooks: [Herald]}
        rotation: [0, 90, 0]
        components:
          - Ear
          - Animator:
              graph:
                parameters: {Stride: Float, Pace: Float, Cheer: Trigger}
                defaults: {Pace: 1}
                fromAny: [{to: Win, if: [Cheer]}]
                states:
                  Idle: {hooks: $(hooks), clip: {length: 2, loops: true, tracks: {Hand.position: [[0, [0, 0, 0]]]}}}
                  Jab:
                    hooks: $(hooks)
                    clip:
                      length: 0.5
                      markers: [{name: Hear, argument: end, time: 0.5}, {name: Hear, argument: start}]
                      tracks: {Hand.position: [[0, [0, 0, 1]]]}
                  Win:
                    hooks: $(hooks)
                    transitions: [{to: Idle}]
                    clip: {length: 1, tracks: {Hand.position: [[0, [0, 2, 0]]], Hand.scale: [[0, 3]]}}
                  Paced: {hooks: $(hooks), speedBy: Pace, clip: {length: 1, markers: [{name: Hear, argument: half, time: 0.5}]}}
                  Exit:
                    hooks: $(hooks)
                    speedBy: Pace
                    transitions: [{to: Hold}]
                    clip: {length: 1, tracks: {Hand.position: [[0, [0, 0, 0]], [1, [0, 1, 0], linear]]}}
                  Hold: {hooks: $(hooks), clip: {length: 2, loops: true, tracks: {Hand.position: [[0, [0, 1, 0]], [1, [0, 1.2, 0], linear], [2, [0, 1, 0], linear]]}}}
                  Walk:
                    blendBy: Stride
                    blend:
                      0: {name: Short, loops: true, tracks: {travel: [[0, 0], [0.5, [0, 0, 0.5], linear]]}, markers: [{name: Hear, argument: step, time: 0.4}]}
                      1: {name: Full, loops: true, tracks: {travel: [[0, 0], [0.5, [0, 0, 1], linear]]}}
        children: [{name: Hand}]
        """;

    private readonly TestWorld _world = new();
    private readonly Animator _animator;

    public AnimatorTests()
    {
        // The step lets the figure enter Idle, and the words from that are dropped so that tests
        // hear only their own.
        _animator = _world.Spawn(Figure).Require<Animator>();
        _world.Step();
        Heard();
    }

    private Transform Hand => _animator.Owner.Children[0].Transform;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_request_waits_for_the_step_even_at_scale_zero_and_the_last_one_wins()
    {
        // No time passes at scale zero, yet the step still changes the state and raises the marker
        // at time 0. The unknown name does not displace Jab, the last request that can be met.
        _world.World.Time.Scale = 0;

        _animator.Play("Win");
        _animator.Play("Jab");
        _animator.Play("Missing");
        Assert.Equal("", Heard());
        _world.Step();

        Assert.Equal("enter:Jab exit start", Heard());
        Assert.Equal("Jab", _animator.CurrentState().Name);
    }

    [Fact]
    public void A_blend_lasts_a_fraction_of_the_source_which_stays_current_until_it_ends()
    {
        // A tenth of Idle's 2 s makes a blend of 0.2 s, so after 0.1 s the hand is halfway from z
        // = 0 to z = 1. The exit is heard only when the blend ends.
        _animator.CrossFade("Jab", 0.1f);

        _world.Run(0.1f);
        Assert.Equal(
            ("Idle", "Jab", "enter:Jab start"),
            (_animator.CurrentState().Name, _animator.NextState()?.Name, Heard())
        );
        Near.Equal(new Vector3(0, 0, 0.5f), Hand.LocalPosition);

        _world.Run(0.1f);
        Assert.Equal(("Jab", false, "exit"), (_animator.CurrentState().Name, _animator.IsInTransition(), Heard()));
    }

    [Fact]
    public void An_interrupted_blend_goes_on_from_the_blended_pose()
    {
        _animator.CrossFade("Jab", 0.1f);
        _world.Run(0.1f);

        // Idle is still the source, so this blend too lasts 0.2 s. Halfway between the pose
        // reached, (0, 0, 0.5), and Win's (0, 2, 0) lies (0, 1, 0.25); starting from Idle's own
        // pose would give z = 0.
        _animator.CrossFade("Win", 0.1f);
        _world.Run(0.1f);

        Near.Equal(new Vector3(0, 1, 0.25f), Hand.LocalPosition);
    }

    [Theory]
    [InlineData("Jab", 1, "start end")]
    [InlineData("Jab", 500, "start end")]
    [InlineData("Walk", 1, "step step")]
    [InlineData("Walk", 2.5f, "step step step step step")]
    public void Each_marker_is_heard_once_a_pass_at_any_speed(string state, float speed, string markers)
    {
        _animator.Speed = speed;
        _animator.Play(state);

        _world.Run(1);

        // What follows the exit is markers only. Both clips last 0.5 s, so one second is two
        // passes at speed 1, and Walk at 2.5 makes five. Jab does not loop: its progress counts on
        // past 1 but its markers sound once, even at 500, where a single step leaps over the whole
        // clip.
        Assert.Equal(markers, Heard().Split("exit ")[1]);
        Assert.Equal(speed * 2, _animator.CurrentState().Progress, 2);
    }

    [Theory]
    [InlineData(null, 1, 1, "enter:Paced exit half")]
    [InlineData(2f, 1, 2, "enter:Paced exit half")]
    [InlineData(0.25f, 1, 0.25f, "enter:Paced exit")]
    [InlineData(2f, 2, 4, "enter:Paced exit half")]
    public void A_state_plays_at_the_pace_of_its_parameter_which_starts_at_its_default(
        float? pace,
        float animatorSpeed,
        float progress,
        string markers
    )
    {
        if (pace is { } value)
            _animator.SetFloat("Pace", value);

        _animator.Speed = animatorSpeed;
        _animator.Play("Paced");
        _world.Run(1);

        var state = _animator.CurrentState();
        Assert.Equal(progress, state.Progress, 2);
        // The state's speed is its parameter alone, while progress also takes in the animator's:
        // pace 2 at animator speed 2 gives progress 4 but speed 2. At 0.25 the clip never gets to
        // its marker at 0.5.
        Assert.Equal((pace ?? 1, 1f), (state.Speed, state.Length));
        Assert.Equal(markers, Heard());
    }

    [Fact]
    public void A_parameter_goes_back_to_its_default_when_the_object_is_deactivated()
    {
        _animator.SetFloat("Pace", 3);
        _animator.SetFloat("Stride", 3);

        _animator.Owner.IsActive = false;
        _animator.Owner.IsActive = true;

        // Pace returns to the 1 declared in the graph; Stride declares no default and returns to
        // 0.
        Assert.Equal((1f, 0f), (_animator.GetFloat("Pace"), _animator.GetFloat("Stride")));
    }

    [Theory]
    [InlineData("{Cheer: Trigger}", "{}", "speedBy: Cheer", "not a declared float")]
    [InlineData("{Stride: Float}", "{}", "speedBy: Stride2", "not a declared float")]
    [InlineData("{Cheer: Trigger}", "{Cheer: 1}", "", "has a default")]
    [InlineData("{Stride: Float}", "{Pace: 1}", "", "has a default")]
    public void A_speed_or_a_default_must_name_a_parameter_that_can_hold_it(
        string parameters,
        string defaults,
        string speed,
        string fault
    )
    {
        // With two dollar signs only double braces are filled in, so the single ones stay as part
        // of the figure's text.
        var figure = $$"""
            components:
              - Animator:
                  graph:
                    parameters: {{parameters}}
                    defaults: {{defaults}}
                    states:
                      Idle: {clip: {length: 1}{{(speed == "" ? "" : ", " + speed)}}}
            """;

        // The graph is refused at spawning, for a trigger used as a float as well as for a name
        // that was not declared.
        var error = Assert.ThrowsAny<Exception>(() => _world.Spawn(figure));

        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_fade_to_the_current_state_restarts_it()
    {
        _animator.Play("Jab");
        _world.Run(1);
        Heard();

        // A fifth of Jab's 0.5 s is 0.1 s, so the blend is over within the run, while the new pass
        // is still short of its end marker at 0.5 s.
        _animator.CrossFade("Jab", 0.2f);
        _world.Run(0.25f);

        Assert.Equal("enter:Jab start exit", Heard());
    }

    [Theory]
    [InlineData(0, 1, "Short")]
    [InlineData(0.5f, 1.5f, "Short Full")]
    [InlineData(7, 2, "Full")]
    public void Root_motion_is_reported_in_world_axes_and_not_applied(float stride, float speed, string clips)
    {
        List<Vector3> velocities = [];
        _animator.RootMoved += () => velocities.Add(_animator.RootVelocity);
        _animator.SetFloat("Stride", stride);
        _animator.Play("Walk");

        _world.Run(1.2f);

        // Short covers 0.5 in 0.5 s and Full covers 1, so speeds are 1 and 2, and 1.5 halfway. A
        // stride of 7 is held to the last clip. The run crosses the loop's seam twice, which must
        // not show in the velocity.
        Assert.All(velocities, velocity => Near.Equal(new Vector3(speed, 0, 0), velocity));
        Assert.Equal(clips, string.Join(" ", _animator.CurrentClips().ToArray().Select(each => each.Clip.Name)));
        Assert.Equal(Vector3.Zero, _animator.Transform.Position);
    }

    [Fact]
    public void A_trigger_is_used_up_and_what_only_its_state_keyed_goes_back_to_rest()
    {
        _animator.SetTrigger("Cheer");
        _world.Run(0.5f);
        Assert.Equal(new Vector3(3), Hand.LocalScale);

        // Win lasts 1 s and has ended by now, 1.5 s after the trigger was set. A trigger not used
        // up would have entered Win again.
        _world.Run(1);

        Assert.Equal("enter:Win exit enter:Idle exit", Heard());
        Assert.Equal(Vector3.One, Hand.LocalScale);
    }

    // The exit goes on to its hold once it has played through at its pace, and the hold, which loops, stays.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_state_that_ends_goes_on_by_itself_to_the_state_it_names(float pace)
    {
        _animator.SetFloat("Pace", pace);
        _animator.Play("Exit");
        _world.Run(0.9f / pace);
        Assert.Equal("Exit", _animator.CurrentState().Name);

        // In all 1.1 lengths of Exit have gone by, so Hold has just begun and its hand is barely
        // above 1, within the tolerance.
        _world.Run(0.2f / pace);
        Assert.Equal(("Hold", false), (_animator.CurrentState().Name, _animator.IsInTransition()));
        Assert.Equal(1, Hand.LocalPosition.Y, 0.05f);

        _world.Run(5);
        Assert.Equal("Hold", _animator.CurrentState().Name);
        Assert.Equal("enter:Exit exit enter:Hold exit", Heard());
    }

    [Theory]
    [InlineData(null, "Idle")]
    [InlineData("Win", "Win")]
    public void Reactivating_restarts_it_and_a_state_can_be_asked_for_in_that_frame(string? asked, string state)
    {
        _animator.Play("Jab");
        _world.Step();
        _animator.Owner.IsActive = false;
        _animator.Owner.IsActive = true;
        Heard();

        if (asked != null)
            _animator.Play(asked);

        _world.Step();

        // One enter and no exit: the state asked for takes the place of Idle before Idle is
        // entered.
        Assert.Equal($"enter:{state}", Heard());
    }

    [Fact]
    public void A_blend_asked_for_in_the_frame_of_activation_reaches_its_state()
    {
        _animator.Owner.IsActive = false;
        _animator.Owner.IsActive = true;

        _animator.CrossFade("Jab", 0.1f);
        _world.Run(0.25f);

        // With no state entered yet there is none to leave, so no exit is heard.
        Assert.Equal(("Jab", "enter:Jab start"), (_animator.CurrentState().Name, Heard()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_puts_back_what_only_the_interrupted_state_keyed(bool bySettingTheGraph)
    {
        _animator.Play("Win");
        _world.Step();

        // Setting the graph, even to the same one, restarts the animator just as deactivating
        // does. Without the reset, the scale of 3 from Win would stay, since Idle does not key it.
        if (bySettingTheGraph)
            _animator.Graph = _animator.Graph;
        else
            _animator.Owner.IsActive = false;

        _animator.Owner.IsActive = true;
        _world.Step();

        Assert.Equal(Vector3.One, Hand.LocalScale);
    }

    [Fact]
    public void Playback_shows_recorded_poses_and_raises_nothing()
    {
        _animator.Recorder.StartRecording(frames: 60);
        _world.Run(2);
        _animator.Play("Jab");
        _world.Run(0.25f);
        Heard();

        _animator.Recorder.StartPlayback();
        _animator.Recorder.PlaybackTime = _animator.Recorder.StartTime;
        _world.Run(1);

        // Sixty frames have 59 gaps of 1/60 s between them, although recording went on for 2.25 s.
        Assert.Equal(59 / 60f, _animator.Recorder.StopTime - _animator.Recorder.StartTime, 3);
        // The first recorded frame is from Idle, with the hand at zero; a Jab still playing live
        // would put it at z = 1 and sound its end marker during this second.
        Assert.Equal((Vector3.Zero, ""), (Hand.LocalPosition, Heard()));
    }

    private string Heard() => _animator.Require<Ear>().Take();

    private sealed class Herald : StateHook
    {
        /// <summary>
        /// The state being entered is still the next one when this runs, even for a plain `Play`,
        /// so its name comes from `NextState` and not from `CurrentState`.
        /// </summary>
        public override void OnEnter(Animator animator, int layer) =>
            animator.Require<Ear>().Hear($"enter:{animator.NextState()?.Name}");

        public override void OnExit(Animator animator, int layer) => animator.Require<Ear>().Hear("exit");
    }
}
