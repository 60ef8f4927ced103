using KorvoLib.SharedLogic.Defs;
using State = Tavrel.AILogic.FsmState;

namespace Tavrel.Tests;

public sealed class AIOpponentTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly AILogicHolder _logic;
    private readonly AISportsman _ai;

    public AIOpponentTests()
    {
        _logic = _rig.World.Add<AILogicHolder>();
        FightRig.Container.RegisterInstance(_logic);
        var fencer = new SceneObject("Opponent");
        fencer.Add<AIInput>();
        _ai = fencer.Add<AISportsman>();
        FightRig.Container.RegisterInstance(_ai, DependencyId.Opponent);
        FightRig.Started(_ai).Init();
    }

    public void Dispose() => _rig.Dispose();

    // Waits that never end, so that only the bout's own clock drives the fencer.
    private static AIBehaviorDef Patient(float antiSpam = 0, bool isTutorial = false) =>
        new()
        {
            Id = "test",
            Aggression = 0.5f,
            MinTimeInIdle = 1000,
            MaxTimeInIdle = 1000,
            AntiSpamTimer = antiSpam,
            IsTutorial = isTutorial,
        };

    private void StartRound(AIBehaviorDef behaviour)
    {
        _ai.OriginalBehaviourPreset = behaviour;
        _ai.RestartBrain();
    }

    [Theory]
    [InlineData(0f, 4.9f, 0.5f)]
    [InlineData(0f, 5.1f, 1f)]
    [InlineData(0f, 15.1f, 0f)]
    [InlineData(3f, 7.9f, 0.5f)]
    [InlineData(3f, 8.1f, 1f)]
    public void Five_seconds_without_an_exchange_start_ten_of_all_out_attack_after_any_window_of_perfect_defence(
        float antiSpam,
        float seconds,
        float aggression
    )
    {
        StartRound(Patient(antiSpam));

        _rig.World.Run(seconds);

        Assert.Equal(aggression, _ai.Decision!.CurrentAggression);
    }

    [Fact]
    public void A_lesson_opponent_never_attacks_for_want_of_an_exchange()
    {
        StartRound(Patient(isTutorial: true));

        _rig.World.Run(20);

        Assert.Equal(0.5f, _ai.Decision!.CurrentAggression);
    }

    [Fact]
    public void A_new_round_starts_the_machine_in_idle_with_a_fresh_brain()
    {
        StartRound(Patient());
        var first = _ai.Decision;
        _logic.Fsm.SwitchToState(State.AwaitForDefenceAction);

        _ai.RestartBrain();

        Assert.Equal(State.Idle, _logic.Fsm.state);
        Assert.NotSame(first, _ai.Decision);
    }

    [Fact]
    public void Switching_the_brain_off_stops_it_at_once()
    {
        StartRound(Patient());

        _ai.BrainMode = AIMode.Off;
        _logic.ProcessEvent(AILogic.FsmEvent.OnDefenceBehaviour);

        Assert.Null(_ai.Decision);
        Assert.False(_logic.Enabled);
        Assert.Equal(State.Idle, _logic.Fsm.state);
    }

    [Fact]
    public void A_second_call_to_provoke_while_one_waits_is_dropped()
    {
        StartRound(Patient());
        var provokes = 0;
        _logic.Fsm.OnEnterState += state => provokes += state == State.ProvokeOpponent ? 1 : 0;

        _ai.ToggleProvokeBehaviour();
        _rig.World.Run(0.1f);
        _ai.ToggleProvokeBehaviour();
        _rig.World.Run(0.1f);
        Assert.Equal(0, provokes);

        _rig.World.Run(0.1f);
        Assert.Equal(1, provokes);
    }

    [Fact]
    public void Without_a_behaviour_the_brain_stays_off_and_says_why()
    {
        _ai.RestartBrain();

        Assert.Null(_ai.Decision);
        Assert.Contains("no behaviour", Assert.Single(_rig.World.TakeFailures()).Message);
    }
}
