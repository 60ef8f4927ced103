/*
 * Checks AnimatorCrossfade, the action that blends an animator into a named state and reports when
 * it is done. The constructor writes a transition table, spawns a figure with simple states and
 * takes one step. Tests then put the animator in a state with Settle, build an action with Fade,
 * and enter it with OnEnter. Time moves only through the world's steps, and Tick pairs each with
 * the action's Update. Finishes are counted in the shared _finished field.
 */
using KorvoLib.ZazevoVovaFSM.Actions;

namespace Tavrel.Tests;

public sealed class AnimatorCrossfadeTests : IDisposable
{
    /// <summary>
    /// Expected times rest on these clip lengths. Exit has an unconditional transition, so Hold
    /// follows it without any action; the other states stay until told to leave.
    /// </summary>
    private const string Figure = """
        name: Fighter
        components: [Owner]
        children:
          - name: Body
            components:
              - Animator:
                  graph:
                    parameters: {MultiTransition: Bool}
                    states:
                      Long: {clip: {length: 2, loops: true, tracks: {Hand.position: [[0, [0, 0, 0]]]}}}
                      Short: {clip: {length: 0.5, loops: true, tracks: {Hand.position: [[0, [0, 1, 0]]]}}}
                      Jab: {clip: {length: 1.2, tracks: {Hand.position: [[0, [0, 0, 1]]]}}}
                      Win1: {clip: {length: 0.3, tracks: {Hand.position: [[0, [1, 0, 0]]]}}}
                      Win2: {clip: {length: 0.3, tracks: {Hand.position: [[0, [2, 0, 0]]]}}}
                      Win3: {clip: {length: 0.3, tracks: {Hand.position: [[0, [3, 0, 0]]]}}}
                      Exit: {clip: {length: 0.5, tracks: {Hand.position: [[0, [0, 2, 0]]]}}, transitions: [{to: Hold}]}
                      Hold: {clip: {length: 2, loops: true, tracks: {Hand.position: [[0, [0, 2, 1]]]}}}
            children: [{name: Hand}]
        """;

    private const float OneStep = 1 / 60f;

    private readonly TestWorld _world = new();
    private readonly Owner _owner;
    private readonly Animator _animator;
    private int _finished;

    public AnimatorCrossfadeTests()
    {
        // Long to Jab is the only pair in the table, so other blends fall back to the default
        // time. The table is written before the figure spawns, so that it is there to be found.
        _world.Write(
            KorvoLib.AnimationTransitionStorage.TransitionStorage.ResourcePath + ".yaml",
            $$"""
            asset: TransitionStorage
            transitions:
              - {fromName: Long, from: {{StateInfo.HashOf("Long")}}, transitions: [{to: Jab, time: 0.5}]}
            """
        );
        _owner = _world.Spawn(Figure).Require<Owner>();
        _animator = _owner.Owner.Children[0].Require<Animator>();
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The default is 0.25 seconds. The table's 0.5 is a share of the state being left: half of
    /// Long's 2 seconds is 1 second. An instant transition overrides the table.
    /// </summary>
    [Theory]
    [InlineData("Long", "Short", false, 0.25f)]
    [InlineData("Short", "Jab", false, 0.25f)]
    [InlineData("Long", "Jab", false, 1)]
    [InlineData("Long", "Jab", true, 0)]
    public void A_blend_takes_the_default_time_in_seconds_or_the_tables_share_of_the_state_left(
        string from,
        string to,
        bool instant,
        float seconds
    )
    {
        Settle(from);
        var fade = Fade(to, fade => fade.AlwaysInstantTransition = instant);

        fade.OnEnter();

        Assert.Equal(seconds, BlendSeconds(), OneStep);
    }

    [Fact]
    public void A_blend_that_interrupts_another_is_shortened_and_says_so()
    {
        Settle("Long");
        Fade("Short").OnEnter();
        _world.Step();
        Assert.False(_animator.GetBool("MultiTransition"));

        Fade("Win1").OnEnter();

        Assert.True(_animator.GetBool("MultiTransition"));
        // A tenth of the default 0.25 seconds. That is one or two steps, where a full blend would
        // take about fifteen.
        Assert.Equal(0.025f, BlendSeconds(), OneStep);
    }

    /// <summary>
    /// A step moves Long, 2 seconds long, by 1/120. Settling takes one step, the run sixty and the
    /// started blend one more, which makes 0.5 + 2/120. The last step adds the 1/120 in the check;
    /// without keeping progress, that step is all there is.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f + 2 / 120f)]
    public void Going_back_to_the_state_that_a_blend_leaves_plays_it_at_once(bool keepProgress, float progress)
    {
        Settle("Long");
        _world.Run(1);
        Fade("Short").OnEnter();
        _world.Step();

        Fade("Long", fade => fade.ContinueOnSelfTransition = keepProgress).OnEnter();
        _world.Step();

        Assert.Equal(("Long", false), (_animator.CurrentState().Name, _animator.IsInTransition()));
        Assert.Equal(progress + 1 / 120f, _animator.CurrentState().Progress, 1e-3);
    }

    [Fact]
    public void Names_in_a_row_play_in_turn()
    {
        var fade = Fade("Win1|Win2|Win3", fade => fade.PlayAnimsInRow = true);

        // The same action is entered five times, so the turn must survive from one entry to the
        // next and wrap after the third name.
        var chosen = Enumerable.Range(0, 5).Select(_ => Choose(fade));

        Assert.Equal(["Win1", "Win2", "Win3", "Win1", "Win2"], chosen);
    }

    [Fact]
    public void Names_at_random_each_play_about_a_third_of_the_time()
    {
        var fade = Fade("Win1|Win2|Win3");

        var counts = Enumerable.Range(0, 600).Select(_ => Choose(fade)).CountBy(name => name).ToDictionary();

        Assert.Equal(["Win1", "Win2", "Win3"], counts.Keys.Order());
        // Each name is expected 200 times in 600 draws with a standard deviation of about 11.5, so
        // the bounds lie more than four deviations away.
        Assert.All(counts.Values, count => Assert.InRange(count, 150, 250));
    }

    [Fact]
    public void A_single_name_is_chosen_without_a_draw()
    {
        var dice = _world.World.GameplayDice;
        dice.Reseed(7);
        var first = dice.Range(0, 1000);
        // Reseeding rewinds the dice. If the choice below took a draw, the next Range would give
        // the second number of the sequence and not the first.
        dice.Reseed(7);

        Assert.Equal("Jab", Choose(Fade("Jab")));

        Assert.Equal(first, dice.Range(0, 1000));
    }

    [Fact]
    public void Waiting_for_the_end_counts_the_clip_at_the_animators_speed_from_entry()
    {
        _animator.Speed = 2;
        var fade = Fade("Jab", fade => fade.WaitUntilFinish = true);

        // Jab's 1.2 seconds at speed 2 take 0.6, counted from OnEnter, so the blend into it is
        // included and not added.
        Assert.Equal(0.6f, SecondsToFinish(fade), OneStep);
    }

    [Fact]
    public void Waiting_for_the_end_finishes_as_soon_as_the_chosen_state_is_left()
    {
        Settle("Short");
        var fade = Fade("Jab", fade => fade.WaitUntilFinish = true);
        fade.OnEnter();
        // Jab still has about 0.7 seconds to run here, so the finish one step after the jump to
        // Long can only come from leaving the state.
        Tick(fade, 0.5f);

        _animator.Play("Long");
        Tick(fade, 1 / 60f);

        Assert.Equal(1, _finished);
    }

    [Fact]
    public void Without_waiting_it_finishes_after_its_own_time_however_long_the_blend()
    {
        Settle("Long");
        var fade = Fade("Jab");

        // The table makes this blend a second long, yet the action finishes at 0.25 and leaves the
        // animator blending.
        Assert.Equal(0.25f, SecondsToFinish(fade), OneStep);
        Assert.True(_animator.IsInTransition());
    }

    // Half a second of the exit, then the hold by itself: a new body shows the state the old one had reached, one
    // step further on.
    [Theory]
    [InlineData(0.4f, "Exit", 0.8f + 1 / 30f)]
    [InlineData(1, "Hold", 0.25f + 1 / 120f)]
    public void A_new_body_takes_up_where_the_old_one_was_even_in_the_state_that_followed_by_itself(
        float seconds,
        string state,
        float progress
    )
    {
        var fade = Fade("Exit");
        fade.OnEnter();
        Tick(fade, seconds);

        // Assigned to itself for the setter's effect: it starts the animator afresh, as a new body
        // would. ShowOnNewBody then has to bring the state back.
        _animator.Graph = _animator.Graph;
        fade.ShowOnNewBody();
        _world.Step();

        Assert.Equal(state, _animator.CurrentState().Name);
        // 0.4 of Exit's 0.5 seconds is 0.8, and a step adds 1/30. After 1 second, Hold has had 0.5
        // of its 2 seconds, which is 0.25, and a step adds 1/120.
        Assert.Equal(progress, _animator.CurrentState().Progress, 1e-3f);
    }

    [Fact]
    public void Without_an_animator_nothing_plays_and_nothing_finishes()
    {
        var lonely = _world.Add<Owner>();
        var fade = new AnimatorCrossfade(lonely) { StateName = "Jab", OnFinish = () => _finished++ };

        fade.OnEnter();
        // A second is well beyond the 0.25 after which an action with an animator would have
        // finished.
        Tick(fade, 1);

        Assert.Equal(0, _finished);
    }

    private AnimatorCrossfade Fade(string names, Action<AnimatorCrossfade>? prepare = null)
    {
        // Options are set by prepare before the action is entered, since OnEnter already acts on
        // them.
        var fade = new AnimatorCrossfade(_owner) { StateName = names, OnFinish = () => _finished++ };
        prepare?.Invoke(fade);
        return fade;
    }

    private string Choose(AnimatorCrossfade fade)
    {
        fade.OnEnter();
        return fade.SelectedStateName;
    }

    /// <summary>
    /// Leaves the animator one step into the state, which the progress figures above count on.
    /// </summary>
    private void Settle(string state)
    {
        _animator.Play(state);
        _world.Step();
    }

    /// <summary>
    /// Takes a step before looking, so even an instant blend measures 1/60, within the tolerance of
    /// one step. The cap of 600 steps turns an endless blend into a wrong number instead of a hang.
    /// </summary>
    private float BlendSeconds()
    {
        _world.Step();
        var steps = 1;
        while (_animator.IsInTransition() && steps < 600)
        {
            _world.Step();
            steps++;
        }

        return steps / 60f;
    }

    private float SecondsToFinish(AnimatorCrossfade fade)
    {
        fade.OnEnter();
        var start = _world.World.Time.Now;
        // Gives up after 5 seconds, so an action that doesn't finish fails the comparison. It
        // needs _finished to be zero on entry.
        while (_finished == 0 && _world.World.Time.Now - start < 5)
            Tick(fade, 1 / 60f);

        return _world.World.Time.Now - start;
    }

    // The machine's holder ticks its actions in the update, before the animator takes its step.
    private void Tick(AnimatorCrossfade fade, float seconds)
    {
        for (var step = 0; step < MathF.Round(seconds * 60); step++)
        {
            _world.Step();
            fade.Update();
        }
    }

    private sealed class Owner : Behaviour;
}
