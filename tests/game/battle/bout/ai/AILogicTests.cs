/*
 * Checks the transitions of the computer fencer's state machine alone, with no bout and no fencer
 * around it. An AILogicHolder is added to an empty test world, and each test feeds it events, sets
 * its distance flags or forces a state, then compares where it ends up or which states it passed.
 * Events take effect during the call, while the distance checks of a walk need the world to step.
 */
using Event = Tavrel.AILogic.FsmEvent;
using State = Tavrel.AILogic.FsmState;

namespace Tavrel.Tests;

public sealed class AILogicTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly AILogicHolder _holder;

    public AILogicTests() => _holder = _world.Add<AILogicHolder>();

    private State Current => _holder.Fsm.state;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_machine_waits_for_its_start_and_ignores_what_it_has_no_way_for()
    {
        List<State> entered = [];
        _holder.Fsm.OnEnterState += entered.Add;

        // The attack event has no transition from the starting state and must be ignored. The
        // start event is given as text in lower case, so names are matched without regard to case,
        // and Idle is the only state entered.
        _holder.ProcessEvent(Event.OnAttackBehaviour);
        _holder.ProcessEvent("onaistart");

        Assert.Equal([State.Idle], entered);
    }

    [Theory]
    [InlineData(State.Await)]
    [InlineData(State.AwaitForDefenceAction)]
    [InlineData(State.BackJump)]
    [InlineData(State.Defend)]
    public void A_new_round_lands_in_idle_from_anywhere(State from)
    {
        // The state is forced, since reaching each of these through events would need a different
        // history for each case.
        _holder.Fsm.SwitchToState(from);

        _holder.ProcessEvent(Event.RESTART);

        Assert.Equal(State.Idle, Current);
    }

    [Fact]
    public void A_jump_back_stops_the_walk_and_waits_for_the_jump_to_end()
    {
        _holder.ProcessEvent(Event.RESTART);
        // The distance flag has not been set, so the defence begins with a walk, and that walk is
        // what the jump interrupts.
        _holder.ProcessEvent(Event.OnDefenceBehaviour);
        Assert.Equal(State.CorrectDefenceDistance, Current);

        _holder.ProcessEvent(Event.OnBackJump);
        Assert.Equal(State.BackJump, Current);

        _holder.ProcessEvent(Event.OnBackJumpComplete);
        Assert.Equal(State.Idle, Current);
    }

    [Theory]
    [InlineData(false, State.CorrectAttackDistance)]
    [InlineData(true, State.RequestActionApprove)]
    public void An_attack_walks_to_its_distance_first_unless_it_is_there(bool isInDistance, State expected)
    {
        _holder.ProcessEvent(Event.RESTART);
        // The flag must be set before the event, because the outcome is checked with no frame in
        // between.
        _holder.Fsm.IsAttackDistanceValid = isInDistance;

        _holder.ProcessEvent(Event.OnAttackBehaviour);

        Assert.Equal(expected, Current);
    }

    [Fact]
    public void A_walk_to_a_distance_goes_on_each_frame_until_the_distance_is_reached()
    {
        _holder.ProcessEvent(Event.RESTART);
        _holder.ProcessEvent(Event.OnAttackBehaviour);
        // Three frames without the flag show that the walk does not end by itself. Once the flag
        // is set, a single frame is enough.
        _world.Step(3);
        Assert.Equal(State.CorrectAttackDistance, Current);

        _holder.Fsm.IsAttackDistanceValid = true;
        _world.Step();

        Assert.Equal(State.RequestActionApprove, Current);
    }

    [Fact]
    public void A_parry_met_by_a_new_attack_chooses_again_when_it_ends()
    {
        _holder.Fsm.SwitchToState(State.ExecuteDefenceAction);
        List<State> left = [];
        _holder.Fsm.OnExitState += left.Add;

        // An attack during the parry only moves the machine to a waiting state. The end of the
        // parry then leads to a new choice, and not straight to idle.
        _holder.ProcessEvent(Event.OnOpponentAttack);
        _holder.ProcessEvent(Event.OnActionExecuted);

        // A choice that decides nothing finishes back in idle.
        Assert.Equal([State.ExecuteDefenceAction, State.AwaitDefenceActionEnd, State.ChooseDefenceAction], left);
        Assert.Equal(State.Idle, Current);
    }

    [Fact]
    public void A_defence_ignores_finishing_and_goes_back_to_idle_when_its_time_is_up()
    {
        _holder.ProcessEvent(Event.RESTART);
        _holder.ProcessEvent(Event.OnDefenceBehaviour);
        // A frame is needed here because the flag is raised after the walk has begun and is looked
        // at again only on the next update.
        _holder.Fsm.IsDefenceDistanceValid = true;
        _world.Step();
        Assert.Equal(State.Defend, Current);

        // FINISHED has no effect on a defence; only OnIdle, the sign that its time is up, ends it.
        _holder.ProcessEvent(Event.FINISHED);
        Assert.Equal(State.Defend, Current);

        _holder.ProcessEvent(Event.OnIdle);
        Assert.Equal(State.Idle, Current);
    }

    [Fact]
    public void A_disabled_machine_hears_nothing_by_either_name()
    {
        _holder.Enabled = false;

        // RESTART would take an enabled machine from Await to Idle, so staying in Await shows that
        // both the enum and the text form were ignored.
        _holder.ProcessEvent(Event.RESTART);
        _holder.ProcessEvent("RESTART");

        Assert.Equal(State.Await, Current);
    }

    [Fact]
    public void An_unknown_event_name_is_an_error()
    {
        // An unknown name throws, unlike a known event with no transition, and leaves the state as
        // it was.
        Assert.ThrowsAny<ArgumentException>(() => _holder.ProcessEvent("OnSomethingElse"));
        Assert.Equal(State.Await, Current);
    }
}
