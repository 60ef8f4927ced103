/*
 * Checks that ZazevoVovaFsmMediator connects events of components on a fighter to the character
 * machine's events of the same name. The constructor puts the machine's holder and a Trainer on
 * the fighter; Mediate then adds the mediator with its list of entries and steps the world, and
 * after that a test raises the event and reads the machine's state. The last test gets the same
 * wiring from scene data instead.
 */
using KorvoLib.ZazevoVovaFSM;

namespace Tavrel.Tests;

public sealed class ZazevoVovaFsmMediatorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _fighter = new("Fighter");
    private readonly CharacterFSMHolder _holder;
    private readonly Trainer _trainer;

    public ZazevoVovaFsmMediatorTests()
    {
        _holder = _fighter.Add<CharacterFSMHolder>();
        _trainer = _fighter.Add<Trainer>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_bound_event_reaches_the_machine_event_of_its_name()
    {
        Mediate(Stored(typeof(Trainer), nameof(Trainer.OnRoundBegin)));

        _trainer.BeginRound();

        Assert.Equal(CharacterFSM.FsmState.SabreIdle, _holder.Fsm.state);
    }

    /// <summary>
    /// OnNothing is a method and OnBackJumpAt an event that carries a float, so neither counts as a
    /// bindable event. The suffix :absent is this test's own mark: it picks a type that the fighter
    /// lacks and is cut off before the name is stored.
    /// </summary>
    [Theory]
    [InlineData(nameof(Trainer.OnNothing), "Event was 'OnNothing' not found")]
    [InlineData(nameof(Trainer.OnBackJumpAt), "Event was 'OnBackJumpAt' not found")]
    [InlineData("OnRoundBegin:absent", "Can't find component Absent")]
    public void An_entry_that_cannot_be_bound_is_told_and_the_others_still_are(string name, string warning)
    {
        var type = name.EndsWith(":absent", StringComparison.Ordinal) ? typeof(Absent) : typeof(Trainer);
        Mediate(Stored(type, name.Split(':')[0]), Stored(typeof(Trainer), nameof(Trainer.OnRoundBegin)));

        _trainer.BeginRound();

        Assert.Contains(_world.Log, entry => entry.Message == warning);
        // The valid entry comes second, so reaching SabreIdle shows that a failed entry does not
        // stop the ones after it.
        Assert.Equal(CharacterFSM.FsmState.SabreIdle, _holder.Fsm.state);
    }

    [Fact]
    public void An_entry_without_a_name_or_a_type_is_passed_over_in_silence()
    {
        Mediate(Stored(null, nameof(Trainer.OnRoundBegin)), Stored(typeof(Trainer), ""));

        _trainer.BeginRound();

        // The machine stays in Init although the round event was raised, so neither incomplete
        // entry was bound.
        Assert.Equal(CharacterFSM.FsmState.Init, _holder.Fsm.state);
        Assert.DoesNotContain(_world.Log, entry => entry.Kind == LogKind.Warning);
    }

    /// <summary>
    /// Here the type is given as text and must be resolved to a class, whereas Stored hands over
    /// the Type itself.
    /// </summary>
    [Fact]
    public void Scene_data_names_the_class_of_the_component_whose_events_it_binds()
    {
        _world.Write(
            "fighter.yaml",
            """
            components:
              - CharacterFSMHolder
              - PlayerTrainer
              - ZazevoVovaFsmMediator:
                  fsm: "@:CharacterFSMHolder"
                  events: [{targetTypeName: PlayerTrainer, eventName: OnBackJump}]
            """
        );
        var fighter = _world.World.Content.Require<Template>("fighter").Spawn();
        _world.Step();

        fighter.Require<PlayerTrainer>().Jump();

        Assert.Equal(CharacterFSM.FsmState.JumpBack, fighter.Require<CharacterFSMHolder>().Fsm.state);
    }

    private static ZazevoVovaFsmMediator.StoredEvent Stored(Type? type, string name) =>
        new() { TargetType = type, EventName = name };

    /// <summary>
    /// Entries must be complete when this is called, and events raised only after it returns, once
    /// the mediator has had its step.
    /// </summary>
    private void Mediate(params ZazevoVovaFsmMediator.StoredEvent[] events)
    {
        _fighter.Add<ZazevoVovaFsmMediator>(mediator => (mediator.Fsm, mediator.Events) = (_holder, [.. events]));
        _world.Step();
    }

    private sealed class Trainer : Behaviour
    {
        public event Action? OnRoundBegin;

        public event Action<float>? OnBackJumpAt;

        public void BeginRound() => OnRoundBegin?.Invoke();

        public void Nothing() => OnBackJumpAt?.Invoke(0);

        public void OnNothing() { }
    }

    /// <summary>
    /// Declares the same event name as Trainer but is not put on the fighter, so the missing
    /// component is the sole reason for the failed binding.
    /// </summary>
    private sealed class Absent : Behaviour
    {
        public event Action? OnRoundBegin;

        public void Begin() => OnRoundBegin?.Invoke();
    }
}

/// <summary>A component with an event that the character machine knows by name.</summary>
public sealed class PlayerTrainer : Behaviour
{
    public event Action? OnBackJump;

    public void Jump() => OnBackJump?.Invoke();
}
