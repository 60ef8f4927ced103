using KorvoLib.ZazevoVovaFSM;
using KorvoLib.ZazevoVovaFSM.Actions;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel;

/// <summary>Runs the bout flow: enters each state's work on the mediator beside it and ticks the states that poll.</summary>
public sealed class GameBBMediatorFSMHolder : ZazevoVovaFsmHolder<GameBBMediatorFSM, FsmState, FsmEvent>
{
    private GameBBMediator? _gameBbMediator;

    // The mediator beside it may be made after it, so it is found when a state first needs it.
    private GameBBMediator Mediator => _gameBbMediator ??= Require<GameBBMediator>();

    /// <summary>A state with no per-frame work is finished at once, whatever state the machine is in by then.</summary>
    public override void OnEnterState(FsmState entered)
    {
        base.OnEnterState(entered);
        if (!HasUpdateWork(entered))
            Fsm.ProcessEvent(FsmEvent.FINISHED);
    }

    protected override GameBBMediatorFSM CreateFsm() => new();

    protected override void BindStates()
    {
        _stateActions[FsmState.Initialize] =
        [
            new OnEnterAction(() => Mediator.Initialize()),
            new OnUpdateAction(() => Fsm.ProcessEvent(FsmEvent.FINISHED)),
        ];
        _stateActions[FsmState.InitMainMenu] = [new OnEnterAction(() => Mediator.ShowMainMenu())];
        _stateActions[FsmState.Menu] = [new OnEnterAction(() => Mediator.EnteredMenu())];
        _stateActions[FsmState.PrepareForBattle] =
        [
            new OnEnterAction(() => Mediator.PrepareForBattle()),
            new OnEnterAction(() => Fsm.IsMaxPoints = false),
        ];
        _stateActions[FsmState.StartRound] = [new OnEnterAction(() => Mediator.StartRound())];
        _stateActions[FsmState.Fight] =
        [
            new OnEnterAction(() => Mediator.Fight()),
            new OnUpdateAction(() =>
            {
                if (Fsm.IsRoundEnded)
                    Fsm.ProcessEvent(FsmEvent.RoundEnded);
            }),
        ];
        _stateActions[FsmState.RoundEnd] = [new OnEnterAction(() => Mediator.RoundEnd())];
        _stateActions[FsmState.Dispatch] =
        [
            new OnEnterAction(() => Fsm.ProcessEvent(Fsm.IsMaxPoints ? FsmEvent.BattleResult : FsmEvent.RoundEnded)),
        ];
        _stateActions[FsmState.BattleResult] = [new OnEnterAction(() => Mediator.BattleResult())];
        _stateActions[FsmState.CleanUpBattle] = [new OnEnterAction(() => Mediator.CleanUpBattle())];
    }
}
