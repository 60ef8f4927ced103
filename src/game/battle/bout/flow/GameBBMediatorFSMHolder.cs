using KorvoLib.ZazevoVovaFSM;
using KorvoLib.ZazevoVovaFSM.Actions;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel;

/// <summary>Runs the bout flow: enters each state's work on the mediator beside it and ticks the states that poll.</summary>
public sealed class GameBBMediatorFSMHolder : Behaviour, IZazevoVovaFsm
{
    private GameBBMediator? _gameBbMediator;
    private Dictionary<FsmState, IStateAction[]> _stateActions = null!;

    public GameBBMediatorFSM Fsm { get; } = new();

    public void ProcessEvent(FsmEvent evt) => Fsm.ProcessEvent(evt);

    /// <exception cref="ArgumentException">The text names no event of the flow.</exception>
    public void ProcessEvent(string evt) => ProcessEvent(Enum.Parse<FsmEvent>(evt, ignoreCase: true));

    protected override void OnCreate()
    {
        Fsm.OnEnterState += OnEnterState;
        _stateActions = BuildActions();
    }

    protected override void OnDestroy() => Fsm.OnEnterState -= OnEnterState;

    protected override void OnUpdate()
    {
        if (!_stateActions.TryGetValue(Fsm.state, out var actions))
            return;

        foreach (var action in actions)
            action.Update();
    }

    private void OnEnterState(FsmState entered)
    {
        var actions = _stateActions.GetValueOrDefault(Fsm.state);
        foreach (var action in actions ?? [])
            action.OnEnter();

        if (actions == null || !actions.Any(action => action is OnUpdateAction))
            Fsm.ProcessEvent(FsmEvent.FINISHED);
    }

    // The mediator beside it may be made after it, so it is found when a state first needs it.
    private GameBBMediator Mediator => _gameBbMediator ??= Require<GameBBMediator>();

    private Dictionary<FsmState, IStateAction[]> BuildActions() =>
        new(new CompareStates())
        {
            [FsmState.Initialize] =
            [
                new OnEnterAction(() => Mediator.Initialize()),
                new OnUpdateAction(() => Fsm.ProcessEvent(FsmEvent.FINISHED)),
            ],
            [FsmState.InitMainMenu] = [new OnEnterAction(() => Mediator.ShowMainMenu())],
            [FsmState.Menu] = [new OnEnterAction(() => Mediator.EnteredMenu())],
            [FsmState.PrepareForBattle] =
            [
                new OnEnterAction(() => Mediator.PrepareForBattle()),
                new OnEnterAction(() => Fsm.IsMaxPoints = false),
            ],
            [FsmState.StartRound] = [new OnEnterAction(() => Mediator.StartRound())],
            [FsmState.Fight] =
            [
                new OnEnterAction(() => Mediator.Fight()),
                new OnUpdateAction(() =>
                {
                    if (Fsm.IsRoundEnded)
                        Fsm.ProcessEvent(FsmEvent.RoundEnded);
                }),
            ],
            [FsmState.RoundEnd] = [new OnEnterAction(() => Mediator.RoundEnd())],
            [FsmState.Dispatch] =
            [
                new OnEnterAction(() =>
                    Fsm.ProcessEvent(Fsm.IsMaxPoints ? FsmEvent.BattleResult : FsmEvent.RoundEnded)
                ),
            ],
            [FsmState.BattleResult] = [new OnEnterAction(() => Mediator.BattleResult())],
            [FsmState.CleanUpBattle] = [new OnEnterAction(() => Mediator.CleanUpBattle())],
        };

    /// <summary>Compares states by value, without boxing.</summary>
    private sealed class CompareStates : IEqualityComparer<FsmState>
    {
        public bool Equals(FsmState x, FsmState y) => x == y;

        public int GetHashCode(FsmState obj) => (int)obj;
    }
}
