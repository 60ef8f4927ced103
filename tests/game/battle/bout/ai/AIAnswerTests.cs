using S;
using State = Tavrel.AILogic.FsmState;

namespace Tavrel.Tests;

public sealed class AIAnswerTests : BoutTest
{
    [Theory]
    [InlineData(State.AttackActionProgress)]
    [InlineData(State.DefenceActionInProgress)]
    public void An_attack_begun_while_the_computer_finishes_a_move_of_its_own_is_met_once_the_move_is_over(State busy)
    {
        StartLevel("test1");
        var machine = Mediator.Opponent.LogicHolder!;
        machine.Fsm.SwitchToState(busy);
        List<State> entered = [];
        machine.Fsm.OnEnterState += entered.Add;

        Assert.True(PlayerAttack.TryExecuteAction(BattleActionSlot.SlotAttack));
        Assert.Empty(entered);

        machine.ProcessEvent(AILogic.FsmEvent.OnActionExecuted);

        Assert.Equal([State.Idle, State.ChooseDefenceAction], entered.Take(2));
    }

    [Fact]
    public void An_attack_heard_when_it_began_is_not_met_a_second_time()
    {
        StartLevel("test1");
        var machine = Mediator.Opponent.LogicHolder!;
        machine.Fsm.SwitchToState(State.Defend);
        List<State> entered = [];
        machine.Fsm.OnEnterState += entered.Add;

        Assert.True(PlayerAttack.TryExecuteAction(BattleActionSlot.SlotAttack));
        Assert.Equal(State.ChooseDefenceAction, entered[0]);
        entered.Clear();
        machine.Fsm.SwitchToState(State.AttackActionProgress);
        machine.ProcessEvent(AILogic.FsmEvent.OnActionExecuted);

        Assert.DoesNotContain(State.ChooseDefenceAction, entered);
    }
}
