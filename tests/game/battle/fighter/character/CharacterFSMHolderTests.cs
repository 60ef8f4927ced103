/*
 * Drives a fighter's state machine through its holder on a small figure, and checks the state, the
 * flags and the animation that follow. A test puts the machine in place with SwitchToState, flags
 * or an earlier event, then sends an event or lets the world step. Events and switches act at
 * once, while the direction of movement and a received touch are acted on at the next frame. The
 * waits depend on the clip lengths in Figure, 0.3 s for the short ones and 0.6 s for the long one,
 * so the two must be changed together.
 */
using Event = Tavrel.CharacterFSM.FsmEvent;
using State = Tavrel.CharacterFSM.FsmState;

namespace Tavrel.Tests;

public sealed class CharacterFSMHolderTests : IDisposable
{
    // Every animator state that the machine asks for in these tests, each a short clip.
    private const string Figure = """
        params:
          still: {length: 0.3, loops: true}
          once: {length: 0.3}
          long: {length: 0.6, markers: [{name: HitStart, time: 0.2}, {name: AttackComplete, time: 0.5}]}
          hooks: [{StateChangeNotify: {stateInfo: {tag: "", id: AnimJab}}}, ParseAnimEvents]
        name: Fighter
        components: [CharacterFSMHolder]
        children:
          - name: Body
            components:
              - AnimEventProcessor
              - AnimEventDispatcher
              - Animator:
                  graph:
                    parameters: {MultiTransition: Bool}
                    states:
                      Idle: {clip: $(still)}
                      SabreIdle: {clip: $(still)}
                      MoveForward: {clip: $(still)}
                      MoveBackward: {clip: $(still)}
                      Customization: {clip: $(still)}
                      Jab: {clip: $(long), hooks: $(hooks)}
                      Lunge: {clip: $(long), hooks: $(hooks)}
                      JumpBack: {clip: $(once)}
                      Prepare: {clip: $(long)}
                      Prepare2: {clip: $(long)}
                      CustomizationLookUp: {clip: $(once)}
                      CustomizationLookDown: {clip: $(once)}
                      ShortWinLeft1: {clip: $(once)}
                      ShortWinLeft2: {clip: $(once)}
                      ShortWinLeft3: {clip: $(once)}
                      ShortLooseLeft1: {clip: $(once)}
                      ShortLooseLeft2: {clip: $(once)}
                      Win_01_Left: {clip: $(once)}
                      Win_02_Left: {clip: $(once)}
                      Win_01_Right: {clip: $(once)}
                      Win_02_Right: {clip: $(once)}
                      Loose_01_Left: {clip: $(once)}
                      Loose_02_Left: {clip: $(once)}
                      Loose_01_Right: {clip: $(once)}
                      Loose_02_Right: {clip: $(once)}
                      vs_start: {clip: $(once)}
                      vs_idle: {clip: $(still)}
                      vs_end: {clip: $(once)}
        """;

    private readonly TestWorld _world = new();
    private readonly CharacterFSMHolder _holder;
    private readonly Animator _animator;

    public CharacterFSMHolderTests()
    {
        // Set before the figure is spawned, so the holder finds the game initialised from its
        // first step on.
        GameInitState.InitComplete = true;
        _holder = _world.Spawn(Figure).Require<CharacterFSMHolder>();
        // Body is the figure's only child and carries the Animator; the holder sits on the parent.
        _animator = _holder.Owner.Children[0].Require<Animator>();
        (Fsm.IsMainPlayer, Fsm.HappyAnimationActivated) = (true, true);
        _world.Step();
    }

    private CharacterFSM Fsm => _holder.Fsm;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(State.Attack)]
    [InlineData(State.Idle)]
    [InlineData(State.SabreIdle)]
    [InlineData(State.EndBattleWinLeft)]
    [InlineData(State.Customization)]
    public void From_any_state_a_round_begins_in_the_sabre_stance_with_both_touches_forgotten(State from)
    {
        // The flags are set after the switch, so whatever entering the state does to them, both
        // are true when the round begins.
        Fsm.SwitchToState(from);
        (Fsm.OnGotDamage, Fsm.TargetWasIntersected) = (true, true);

        _holder.ProcessEvent(Event.OnRoundBegin);

        Assert.Equal((State.SabreIdle, false, false), (Fsm.state, Fsm.OnGotDamage, Fsm.TargetWasIntersected));
        Assert.Equal("SabreIdle", Fsm.CurrentAnimState);
    }

    [Theory]
    [InlineData(Event.MoveForward)]
    [InlineData(Event.MoveStop)]
    [InlineData(Event.OnGotDamage)]
    [InlineData(Event.ExitSabreIdle)]
    public void An_attack_is_cut_neither_by_movement_nor_by_a_touch(Event evt)
    {
        // The attack is entered at once, without a step, so each event meets it at its very start.
        Attack("Jab");

        _holder.ProcessEvent(evt);

        Assert.Equal(State.Attack, Fsm.state);
    }

    [Fact]
    public void An_action_started_during_an_attack_plays_its_own_animation()
    {
        Attack("Jab");
        _world.Step();

        Attack("Lunge");
        _world.Step();

        // One step after the second attack the animator is still blending, so the new move is
        // found as its next state and not yet as its current one.
        Assert.Equal(("Lunge", "Lunge"), (Fsm.CurrentAnimState, _animator.NextState()?.Name));
    }

    [Fact]
    public void An_attack_plays_to_its_end_and_the_fighter_then_stands_or_moves_as_asked()
    {
        Attack("Jab");
        // The long clip has its AttackComplete marker at 0.5 s and ends at 0.6 s, so the attack
        // still holds here and is over by 1 s. No direction is set, which leads to Idle.
        _world.Run(0.5f);
        Assert.Equal(State.Attack, Fsm.state);

        _world.Run(0.5f);

        Assert.Equal(State.Idle, Fsm.state);
    }

    /// <summary>
    /// Only 1 and -1 mean a movement; 2 leaves an idle fighter where it is. Direction 0 stops a
    /// walk in Idle, but a fighter in the sabre stance keeps that stance.
    /// </summary>
    [Theory]
    [InlineData(State.Idle, 1, State.MoveForward)]
    [InlineData(State.Idle, -1, State.MoveBackward)]
    [InlineData(State.Idle, 0, State.Idle)]
    [InlineData(State.Idle, 2, State.Idle)]
    [InlineData(State.SabreIdle, 0, State.SabreIdle)]
    [InlineData(State.SabreIdle, -1, State.MoveBackward)]
    [InlineData(State.MoveForward, 0, State.Idle)]
    [InlineData(State.MoveForward, -1, State.MoveBackward)]
    [InlineData(State.DecideAfterAttack, 0, State.Idle)]
    [InlineData(State.DecideAfterAttack, 1, State.MoveForward)]
    public void The_direction_of_movement_moves_the_machine_at_the_next_frame(State from, int direction, State to)
    {
        Fsm.SwitchToState(from);
        Fsm.MovementDirection = direction;

        _world.Step();

        Assert.Equal(to, Fsm.state);
    }

    /// <summary>
    /// The winning pose needs both the happy flag and a landed touch, and a received touch does not
    /// then matter. With the flag on and only a received touch, the machine stays in
    /// IsDamageDelivered; the three other cases go on to DecideAfterAttack.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, State.DecideAfterAttack)]
    [InlineData(false, false, true, State.DecideAfterAttack)]
    [InlineData(true, true, true, State.ShortWinLeft)]
    [InlineData(true, false, true, State.IsDamageDelivered)]
    [InlineData(true, false, false, State.DecideAfterAttack)]
    public void After_a_back_jump_a_landed_touch_wins_over_a_received_one(
        bool happy,
        bool landed,
        bool received,
        State to
    )
    {
        (Fsm.HappyAnimationActivated, Fsm.TargetWasIntersected, Fsm.OnGotDamage) = (happy, landed, received);

        // Entering the state makes the decision: no step follows, so the asserted state is reached
        // within this call.
        Fsm.SwitchToState(State.IsDamageDelivered);

        Assert.Equal(to, Fsm.state);
    }

    [Fact]
    public void A_received_touch_is_answered_by_the_damage_check_of_the_next_frame()
    {
        (Fsm.TargetWasIntersected, Fsm.OnGotDamage) = (false, true);
        // The constructor left the happy flag on, so the machine remains in this state until the
        // step below lets it answer the touch.
        Fsm.SwitchToState(State.IsDamageDelivered);

        _world.Step();

        Assert.Equal(State.ShortLooseLeft, Fsm.state);
    }

    [Fact]
    public void A_touched_fighter_stands_again_once_its_reaction_has_played()
    {
        Fsm.SwitchToState(State.Idle);
        Fsm.OnGotDamage = true;
        _world.Step();
        Assert.Equal(State.ShortLooseLeft, Fsm.state);

        // Long enough for the reaction's 0.3 s clip and the way out of it. The touch must be
        // forgotten as well, since a flag left on would start the reaction again from Idle.
        _world.Run(0.6f);

        Assert.Equal((State.Idle, false), (Fsm.state, Fsm.OnGotDamage));
    }

    [Theory]
    [InlineData(true, Event.OnSportsmanWin, State.EndBattleWinLeft)]
    [InlineData(false, Event.OnSportsmanWin, State.EndBattleWinRight)]
    [InlineData(true, Event.OnSportsmanLoose, State.EndBattleLooseLeft)]
    [InlineData(false, Event.OnSportsmanLoose, State.EndBattleLooseRight)]
    public void A_bout_ends_in_the_pose_of_the_fighters_side(bool isMain, Event result, State pose)
    {
        Fsm.IsMainPlayer = isMain;

        _holder.ProcessEvent(result);
        _world.Run(1);

        Assert.Equal(pose, Fsm.state);
        // Each pose has two variants in Figure, such as Win_01_Left and Win_02_Left, so the test
        // names neither and checks that the animator plays the one the machine chose.
        Assert.Contains(Fsm.CurrentAnimState, _animator.CurrentState().Name);
    }

    [Theory]
    [InlineData(false, State.Init)]
    [InlineData(true, State.SabreIdle)]
    public void The_machine_waits_for_the_body_and_then_takes_the_sabre_stance(bool built, State state)
    {
        // The shared fighter has already taken a step, so a fresh one is spawned and InitDone is
        // set before its first.
        var holder = _world.Spawn(Figure).Require<CharacterFSMHolder>();
        holder.Fsm.InitDone = built;

        _world.Step();

        Assert.Equal(state, holder.Fsm.state);
    }

    [Fact]
    public void Before_a_bout_the_fighter_plays_its_whole_preparation()
    {
        _holder.ProcessEvent(Event.OnPrepareForBattle);
        // The Prepare clip lasts 0.6 s: still playing at 0.5 s, and over at 0.7 s, when the
        // machine takes the stance.
        _world.Run(0.5f);
        Assert.Equal((State.Prepare, "Prepare"), (Fsm.state, _animator.CurrentState().Name));

        _world.Run(0.2f);

        Assert.Equal(State.SabreIdle, Fsm.state);
    }

    [Fact]
    public void A_look_at_a_new_item_plays_once_and_others_wait_for_it()
    {
        _holder.ProcessEvent(Event.OnCustomizationPreview);
        _holder.ProcessEvent(Event.OnCustomizationLookUp);

        // This look arrives while the first is playing and must not cut it short.
        _holder.ProcessEvent(Event.OnCustomizationLookDown);
        Assert.Equal(State.CustomizationLookUp, Fsm.state);
        _world.Run(0.6f);

        Assert.Equal(State.Customization, Fsm.state);
    }

    [Fact]
    public void The_versus_screen_shows_the_entrance_then_the_idle_and_on_its_signal_the_exit()
    {
        (Fsm.VSStart, Fsm.VSIdle, Fsm.VSEnd) = ("vs_start", "vs_idle", "vs_end");
        // The three clip names are set before this event, because the machine starts the entrance
        // as it enters the state.
        _holder.ProcessEvent(Event.OnLoadingScreen);
        Assert.Equal(State.LoadingScreenAnimMain, Fsm.state);

        // The entrance takes 0.3 s. The idle loops, so the machine stays there until the signal,
        // however long the screen is shown.
        _world.Run(0.7f);
        Assert.Equal((State.LoadingScreenAnimMainIdle, "vs_idle"), (Fsm.state, _animator.CurrentState().Name));
        _holder.ProcessEvent(Event.OnEndLoadingAnim);
        _world.Run(0.1f);

        Assert.Equal((State.LoadingScreenAnimMainEnd, "vs_end"), (Fsm.state, Fsm.CurrentAnimState));
    }

    [Fact]
    public void A_fighter_who_moves_and_attacks_makes_no_garbage()
    {
        Fsm.InitDone = true;
        void Fence()
        {
            // The direction repeats every three rounds and the attack every two, so twelve rounds
            // go through all six pairings twice.
            for (var round = 0; round < 12; round++)
            {
                Fsm.MovementDirection = round % 3 - 1;
                _world.Step(10);
                Attack(round % 2 == 0 ? "Jab" : "Lunge");
                _world.Step(50);
            }
        }

        // The first pass takes the allocations that happen once, such as filled caches, so that
        // the second measures only what fencing costs each time. The counter is that of the
        // current thread.
        Fence();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fence();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The action's name has to be set before the event, as the machine reads it on entering the
    /// attack to choose the animation. It must be a state of Figure's graph, here Jab or Lunge.
    /// </summary>
    private void Attack(string action)
    {
        Fsm.BattleActionType = action;
        _holder.ProcessEvent(Event.OnActionExecute);
    }
}
