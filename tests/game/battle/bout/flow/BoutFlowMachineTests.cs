/*
 * Checks the transition table of the bout's flow machine. Each case puts the machine in a state,
 * sends one event and compares both the resulting state and the states announced through
 * OnEnterState. Cases whose expected state equals the starting one are events the machine must
 * ignore.
 */
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class BoutFlowMachineTests
{
    [Theory]
    [InlineData(FsmState.Menu, FsmEvent.ToBattle, FsmState.PrepareForBattle)]
    [InlineData(FsmState.Fight, FsmEvent.ExitBattle, FsmState.CleanUpBattle)]
    [InlineData(FsmState.BattleResult, FsmEvent.RestartBattle, FsmState.PrepareForBattle)]
    [InlineData(FsmState.Dispatch, FsmEvent.RoundEnded, FsmState.StartRound)]
    [InlineData(FsmState.CleanUpBattle, FsmEvent.OnBattleCleanedUp, FsmState.Menu)]
    // The intro, the menu and the moment between rounds cannot be left.
    [InlineData(FsmState.PrepareForBattle, FsmEvent.ExitBattle, FsmState.PrepareForBattle)]
    [InlineData(FsmState.Menu, FsmEvent.ExitBattle, FsmState.Menu)]
    [InlineData(FsmState.Dispatch, FsmEvent.ExitBattle, FsmState.Dispatch)]
    [InlineData(FsmState.Fight, FsmEvent.ToBattle, FsmState.Fight)]
    [InlineData(FsmState.Fight, FsmEvent.RestartBattle, FsmState.Fight)]
    [InlineData(FsmState.Menu, FsmEvent.OnBattleCleanedUp, FsmState.Menu)]
    public void Events_move_the_flow_only_where_the_bout_allows(FsmState from, FsmEvent evt, FsmState expected)
    {
        var machine = new GameBBMediatorFSM();
        // Done before subscribing, so entering the starting state is not recorded as a result of
        // the event.
        machine.SwitchToState(from);
        List<FsmState> entered = [];
        machine.OnEnterState += entered.Add;

        machine.ProcessEvent(evt);

        Assert.Equal(expected, machine.state);
        // An ignored event must not announce the current state again, and an accepted one
        // announces its target exactly once.
        Assert.Equal(from == expected ? [] : [expected], entered);
    }
}
