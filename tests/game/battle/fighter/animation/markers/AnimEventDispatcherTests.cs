/*
 * Checks how an animator's state changes and clip markers reach listeners as typed events. The
 * constructor spawns two bodies from one graph, and each test plays states on them, steps the
 * world, and then reads what the nested Listener wrote down, the dispatcher's tag and id, or the
 * length of the marker queue. The graph has to be written to the world before the bodies are
 * spawned, because their template refers to it by name.
 */
namespace Tavrel.Tests;

public sealed class AnimEventDispatcherTests : IDisposable
{
    // Shared by both bodies, as every fighter's animator shares its graph and the hooks on its states.
    private const string Graph = """
        asset: AnimatorGraph
        states:
          Idle:
            hooks: [{StateChangeNotify: {stateInfo: {tag: Idle, id: AnimIdle}}}, ParseAnimEvents]
            clip: {length: 1, loops: true}
          Jab:
            hooks: [{StateChangeNotify: {stateInfo: {tag: "", id: AnimJab}}}, ParseAnimEvents]
            clip:
              length: 0.6
              markers:
                - {name: AttackComplete, time: 0.5}
                - {name: HitStart, time: 0.2}
                - {name: HitEnd, time: 0.3}
                - {name: StepSoftSound, time: 0.1}
        """;

    private const string Body = """
        components: [Animator: {graph: fighter-graph}, AnimEventProcessor, AnimEventDispatcher, Listener]
        """;

    private readonly TestWorld _world = new();
    private readonly Animator _first;
    private readonly Animator _second;

    public AnimEventDispatcherTests()
    {
        GameInitState.InitComplete = true;
        _world.Write("fighter-graph.yaml", Graph);
        (_first, _second) = (_world.Spawn(Body).Require<Animator>(), _world.Spawn(Body).Require<Animator>());
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Queued_markers_arrive_as_typed_events_in_the_order_of_their_times()
    {
        // The list is emptied so that entries from the constructor's start-up step do not count
        // among the five compared below.
        var heard = _first.Require<Listener>().Heard;
        heard.Clear();
        var started = _world.World.Time.Now;
        _first.Play("Jab");

        _world.Run(1);

        // The graph lists AttackComplete first, so this order can only come from sorting by time.
        // StepSoftSound, at 0.1, is missing because the Listener does not subscribe to it.
        Assert.Equal(["enter AnimJab", "exit Idle", "HitStart", "HitEnd", "AttackComplete"], heard.Take(5));
        Assert.InRange(_first.Require<Listener>().HitStartDue - started, 0.2f, 0.2f + 3 / 60f);
    }

    [Fact]
    public void Each_body_queues_the_markers_of_its_own_animator()
    {
        _second.Play("Jab");
        _world.Step();

        // One step after Play, all four Jab markers wait in the second body's queue, while the
        // first body, still in Idle, has none although both use the same graph.
        Assert.Equal((0, 4), (Queued(_first), Queued(_second)));
    }

    [Fact]
    public void Leaving_a_state_keeps_the_tag_and_id_of_the_last_one_entered()
    {
        var dispatcher = _first.Require<AnimEventDispatcher>();
        _first.Play("Jab");
        _world.Step();

        _first.Play("Idle");
        _world.Step();
        // The new state's enter is raised before the old state's exit, so an exit that cleared the
        // tag and id would wipe out the values just set.
        Assert.Equal(("Idle", S.AnimationId.AnimIdle), (dispatcher.AnimTag, dispatcher.AnimId));
        _first.Play("Jab");
        _world.Step();

        Assert.Equal(("", S.AnimationId.AnimJab), (dispatcher.AnimTag, dispatcher.AnimId));
    }

    private static int Queued(Animator body) => body.Require<KorvoLib.AnimationExtensions.AnimEventProcessor>().Count;

    /// <summary>Writes down what the dispatcher raises.</summary>
    public sealed class Listener : InitableBehaviour
    {
        public List<string> Heard { get; } = [];

        public float HitStartDue { get; private set; }

        protected override void SafeStart()
        {
            var dispatcher = Require<AnimEventDispatcher>();
            dispatcher.OnAnimatorStateEnterEvent += info => Heard.Add($"enter {info.Id}");
            dispatcher.OnAnimatorStateExitEvent += info => Heard.Add($"exit {info.Tag}");
            // Hear returns a number only so that it can sit in this tuple, which lets one
            // expression store the due time and log the name.
            dispatcher.OnHitStart += due => (HitStartDue, _) = (due, Hear("HitStart"));
            dispatcher.OnHitEnd += () => Hear("HitEnd");
            dispatcher.OnAttackComplete += () => Hear("AttackComplete");
        }

        private int Hear(string name)
        {
            Heard.Add(name);
            return Heard.Count;
        }
    }
}
