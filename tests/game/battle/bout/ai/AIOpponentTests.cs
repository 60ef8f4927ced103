/*
 * Checks the computer fencer's brain: its aggression over time, its restart and switching off, its
 * defence distance and its wait to counter. The constructor builds a rig with two fencers and the
 * state machine, and a test then gives the AISportsman a behaviour through StartRound, which
 * restarts the brain. Behaviours use very long waits, so that what happens comes from the timer or
 * event under test.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using State = Tavrel.AILogic.FsmState;

namespace Tavrel.Tests;

public sealed class AIOpponentTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly AILogicHolder _logic;
    private readonly AISportsman _ai;
    private readonly MovesAnimationDataDispatcher _opponentMoves;

    public AIOpponentTests()
    {
        // The state machine and the player's moves are registered before the computer fencer is
        // created and initialised, so both can be resolved by then.
        _logic = _rig.World.Add<AILogicHolder>();
        FightRig.Container.RegisterInstance(_logic);
        var player = new SceneObject("Player");
        // The fencers stand at -1.5 and 1.5, so they are 3 units apart. The expected move
        // directions of the defence test rest on that distance.
        player.Transform.SetLocalPose(new(-1.5f, 0, 0), Rotations.FromEuler(0, 90, 0));
        player.Add<Player>();
        _opponentMoves = player.Add<MovesAnimationDataDispatcher>();
        FightRig.Container.RegisterInstance(_opponentMoves, DependencyId.Player);
        var fencer = new SceneObject("Opponent");
        fencer.Transform.SetLocalPose(new(1.5f, 0, 0), Rotations.FromEuler(0, 270, 0));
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

    /// <summary>
    /// Equal minimum and maximum distances leave nothing to chance, so the distance drawn is
    /// exactly the one passed in.
    /// </summary>
    private static AIBehaviorDef Defending(float distance, bool canMove = true) =>
        new()
        {
            Id = "test",
            MinTimeInIdle = 1000,
            MaxTimeInIdle = 1000,
            MinDefenceTime = 1000,
            MaxDefenceTime = 1000,
            MinDefenceDistance = distance,
            MaxDefenceDistance = distance,
            IsCanMove = canMove,
        };

    private void StartRound(AIBehaviorDef behaviour)
    {
        // The preset must be in place before the restart, since restarting without a behaviour
        // leaves the brain off.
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

        // Twenty seconds is well past the fifth, at which an ordinary opponent would have turned
        // to all-out attack.
        _rig.World.Run(20);

        Assert.Equal(0.5f, _ai.Decision!.CurrentAggression);
    }

    [Fact]
    public void A_new_round_starts_the_machine_in_idle_with_a_fresh_brain()
    {
        StartRound(Patient());
        var first = _ai.Decision;
        // The machine is put in the middle of a defence, so that finding it in Idle afterwards can
        // only come from the restart.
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
        // This event would start a defence if the machine were still listening, so staying in Idle
        // shows that it is off.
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

        // The first call takes effect between 0.2 and 0.3 seconds after it is made. Had the second
        // call, at 0.1, restarted that wait, nothing would have been provoked by 0.3 seconds and
        // the last check would fail.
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
        // StartRound is skipped, so no preset has been set when the brain restarts.
        _ai.RestartBrain();

        Assert.Null(_ai.Decision);
        Assert.Contains("no behaviour", Assert.Single(_rig.World.TakeFailures()).Message);
    }

    [Theory]
    [InlineData(3.5f, true, 3.5f, -1)]
    [InlineData(2.5f, true, 2.5f, 1)]
    [InlineData(1f, true, 1.55f, 1)]
    [InlineData(3.5f, false, 3.5f, 0)]
    public void A_defence_stands_off_at_its_distance_but_never_nearer_than_the_closest_approach(
        float drawn,
        bool canMove,
        float desired,
        int direction
    )
    {
        StartRound(Defending(drawn, canMove));

        _logic.ProcessEvent(AILogic.FsmEvent.OnDefenceBehaviour);

        Assert.Equal(desired, _ai.Decision!.DesiredDistance, 0.001f);
        Assert.Equal(direction, _ai.MoveDirection);
        if (!canMove)
            Assert.True(_ai.IsAttackDistanceValid && _ai.IsDefenceDistanceValid);
    }

    [Theory]
    [InlineData(false, State.Idle)]
    [InlineData(true, State.AwaitCounterAttack)]
    public void A_wait_to_counter_a_move_that_will_not_land_ends_with_its_round(bool isNewRound, State expected)
    {
        var beating = Patient();
        // A chance of 1 makes the opponent choose to beat the attack, which puts it in the waiting
        // state at once.
        beating.ChanceToBeatOppAttack = 1;
        StartRound(beating);
        OpponentAttacksWith(Away());
        _logic.ProcessEvent(AILogic.FsmEvent.OnOpponentAttack);
        Assert.Equal(State.AwaitCounterAttack, _logic.Fsm.state);

        if (isNewRound)
        {
            // The restart puts the machine in idle, so the waiting state is forced again. If the
            // first round's wait were still running, it would end this one within the 1.1 seconds
            // below.
            _ai.RestartBrain();
            _logic.Fsm.SwitchToState(State.AwaitCounterAttack);
        }

        _rig.World.Run(1.1f);

        Assert.Equal(expected, _logic.Fsm.state);
    }

    // A thrust whose blade points the way the computer faces, so it can never touch it.
    private static MoveRecordData Away()
    {
        var record = new MoveRecordData { ActionType = BattleActionType.Jab };
        // All ten frames can do damage, so only the direction of the blade, from root X 0 to tip X
        // -1, keeps the thrust from landing.
        for (var frame = 0; frame < 10; frame++)
        {
            record.Frames.Add(
                new MoveFrameData
                {
                    FrameNum = frame,
                    WeaponRootPos = new Vect3 { X = 0, Y = 1 },
                    WeaponTipPos = new Vect3 { X = -1, Y = 1 },
                    State = MoveFrameState.FrameDamage,
                }
            );
        }

        return record;
    }

    /// <summary>
    /// The move is set through reflection, so the opponent appears to be attacking without any
    /// animation being played.
    /// </summary>
    private void OpponentAttacksWith(MoveRecordData record) =>
        typeof(MovesAnimationDataDispatcher)
            .GetProperty(nameof(MovesAnimationDataDispatcher.CurrentMoveData))!
            .SetValue(_opponentMoves, record);
}
