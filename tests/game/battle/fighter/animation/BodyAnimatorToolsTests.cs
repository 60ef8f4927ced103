/*
 * Checks the small components that sit beside a body's animator: time warp, clip replacement, the
 * random attack variant, the end-of-animation notice and the state browser. Most tests share the
 * animator spawned in the constructor, change a state or parameter and step the world so that
 * hooks and components can react. The ending-state test spawns a panel of its own.
 */
namespace Tavrel.Tests;

public sealed class BodyAnimatorToolsTests : IDisposable
{
    /// <summary>
    /// Both states share one notice hook through the params. The replacer is given a longer jab and
    /// a lunge that no state uses, and the browser's list has Jab first, unlike the graph.
    /// </summary>
    private const string Body = """
        params: {notice: {StateChangeNotify: {stateInfo: {tag: x}}}}
        components:
          - Animator:
              graph:
                parameters: {TimeWarp: Float, attackID: Int}
                states:
                  Idle: {hooks: [$(notice)], clip: {name: idle, length: 1, loops: true}}
                  Jab: {hooks: [$(notice), vtlRandomAnimator], clip: {name: jab, length: 0.5}}
          - AnimEventProcessor
          - AnimEventDispatcher
          - AnimTimeWarp
          - AnimationStateController: {animator: "@:Animator", animationNames: [Jab, Idle]}
          - AnimationReplacer:
              clips: [{name: jab, length: 2}, {name: lunge, length: 3}]
        """;

    private readonly TestWorld _world = new();
    private readonly Animator _animator;

    public BodyAnimatorToolsTests()
    {
        GameInitState.InitComplete = true;
        _animator = _world.Spawn(Body).Require<Animator>();
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_positive_time_warp_sets_the_speed_until_the_state_is_left()
    {
        _animator.Play("Jab");
        _world.Step();
        _animator.SetFloat("TimeWarp", 1.5f);
        _world.Step();
        // Zero is not taken as a speed: the 1.5 set before stays until Jab is left, and only then
        // does the speed return to 1.
        _animator.SetFloat("TimeWarp", 0);
        _world.Step();
        Assert.Equal(1.5f, _animator.Speed);

        _animator.Play("Idle");
        _world.Step();

        Assert.Equal(1, _animator.Speed);
    }

    [Fact]
    public void A_clip_replaces_the_one_of_its_name_and_one_of_no_such_name_changes_nothing()
    {
        var clips = _animator.AllClips.Select(clip => (clip.Name, clip.Length));

        // jab has the replacer's 2 seconds in place of 0.5, and lunge adds no entry.
        Assert.Equal([("idle", 1f), ("jab", 2f)], clips);
    }

    [Fact]
    public void The_random_variant_is_always_one_of_three()
    {
        HashSet<int> seen = [];
        // Playing Jab while it is already on enters it again and draws anew. With even draws, the
        // chance that 60 entries miss one of the three variants is below one in a billion.
        for (var entry = 0; entry < 60; entry++)
        {
            _animator.Play("Jab");
            _world.Step();
            seen.Add(_animator.GetInt("attackID"));
        }

        Assert.Equal([1, 2, 3], seen.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ending_state_tells_its_notifier_and_holds_its_gate_open_while_it_lasts(bool hasNotifier)
    {
        // Three dollar signs make only triple braces a hole, so the double braces that close the
        // nested maps stay as text.
        var panel = _world.Spawn(
            $$$"""
            components:
              - Animator:
                  graph:
                    parameters: {Shown: Bool}
                    states:
                      Open: {clip: {length: 1, loops: true}}
                      Done: {hooks: [StateEndAnimation: {gateParamName: Shown}], clip: {length: 1, loops: true}}
              {{{(hasNotifier ? "- EndAnimationNotificator" : "")}}}
            """
        );
        var animator = panel.Require<Animator>();
        var completed = 0;
        if (panel.Get<EndAnimationNotificator>() is { } notifier)
            notifier.EventComplete += () => completed++;

        animator.Play("Done");
        _world.Step();
        // The gate opens with or without a notifier; only the count of completions depends on it.
        Assert.Equal((true, hasNotifier ? 1 : 0), (animator.GetBool("Shown"), completed));
        animator.Play("Open");
        _world.Step();

        Assert.False(animator.GetBool("Shown"));
    }

    /// <summary>
    /// The list is Jab, Idle. Index 1 plays Idle and the next index wraps to 0; 7 and -1 lie
    /// outside, so Jab at 0 plays and 1 is next.
    /// </summary>
    [Theory]
    [InlineData(1, "Idle", 0)]
    [InlineData(7, "Jab", 1)]
    [InlineData(-1, "Jab", 1)]
    public void The_browser_plays_a_state_by_its_number_and_a_number_outside_the_list_from_the_first(
        int index,
        string played,
        int next
    )
    {
        var browser = _animator.Require<AnimationStateController>();

        browser.StartRoutine(browser.PlayAnimationByIndex(index));
        _world.Step(2);

        Assert.Equal((played, next), (_animator.CurrentState().Name, browser.CurrentIndex));
    }
}
