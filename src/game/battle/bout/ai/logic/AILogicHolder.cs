using KorvoLib.ZazevoVovaFSM;
using KorvoLib.ZazevoVovaFSM.Actions;
using State = Tavrel.AILogic.FsmState;

namespace Tavrel;

/// <summary>
/// Runs the computer fencer's decision machine on the fencer's own methods. A state without work of its own
/// for every frame finishes as soon as it is entered. Disabled, it hears no event.
/// </summary>
public sealed class AILogicHolder : ZazevoVovaFsmHolder<AILogic, State, AILogic.FsmEvent>, IDeinitable
{
    [Dependency(DependencyId.Opponent)]
    private AISportsman? _fencer;

    public override void ProcessEvent(AILogic.FsmEvent evt)
    {
        if (Enabled)
            base.ProcessEvent(evt);
    }

    public override void ProcessEvent(string evt)
    {
        if (Enabled)
            base.ProcessEvent(evt);
    }

    /// <summary>
    /// Entry work may raise events that move the machine on at once; the finish is then sent to whatever state is
    /// current, which usually ignores it.
    /// </summary>
    public override void OnEnterState(State entered)
    {
        var finishes = !HasUpdateWork(entered);
        base.OnEnterState(entered);
        if (finishes)
            ProcessEvent(AILogic.FsmEvent.FINISHED);
    }

    public void OnDeinit() => Fsm.OnEnterState -= OnEnterState;

    protected override AILogic CreateFsm()
    {
        ContainerHolder.Container.BuildUp(this);
        return new AILogic();
    }

    protected override void BindStates()
    {
        Enter(State.Idle, () => Fencer?.OnIdle());
        Enter(State.InitDefence, () => Fencer?.OnDefence());
        Enter(State.ChooseAttack, ChooseAttack);
        Repeat(State.CorrectAttackDistance, () => CorrectDistance(byAttackFlag: true));
        Repeat(State.CorrectDefenceDistance, () => CorrectDistance(byAttackFlag: false));
        Enter(State.RequestActionApprove, () => Fencer?.RequestAttackActionApprove());
        Enter(State.StopAttackMovement, StopMovement);
        Enter(State.StopDefenceMovement, StopMovement);
        Enter(State.StopMovementToDefend, StopMovement);
        Repeat(State.PerfromAttackAction, () => Fencer?.PerformAttack());
        _stateActions[State.Defend] = [];
        Repeat(State.AwaitForDefenceAction, () => Fencer?.AwaitForDefenceAction());
        Enter(State.StopMovementToIdle, StopMovement);
        Repeat(State.ExecuteDefenceAction, () => Fencer?.DefenceAction());
        Enter(State.ChooseDefenceAction, () => Fencer?.ChooseDefenceAction());
        Enter(State.ProvokeOpponent, () => Fencer?.SetProvokeBehaviour());
        Repeat(State.CorrectProvokeDistance, () => CorrectDistance(byAttackFlag: true));
        Enter(State.StopProvokeMovement, StopMovement);
        Enter(State.BackJumpStop, StopMovement);
    }

    // The fencer is made after the scene's singletons, so it is looked up when first needed.
    private AISportsman? Fencer => _fencer ??= ContainerHolder.Container.Resolve<AISportsman>(DependencyId.Opponent);

    private void Enter(State state, Action work) => _stateActions[state] = [new OnEnterAction(work)];

    // The same work on entry and then on every frame.
    private void Repeat(State state, Action work) =>
        _stateActions[state] = [new OnEnterAction(work), new OnUpdateAction(work)];

    private void StopMovement() => Fencer?.StopMovement();

    private void ChooseAttack()
    {
        Fencer?.ChooseAttack();
        if (!Fsm.IsAttackDistanceValid)
            ProcessEvent(AILogic.FsmEvent.OnCorrectDistance);
    }

    // The provoking walk ends on the attack flag as well.
    private void CorrectDistance(bool byAttackFlag)
    {
        Fencer?.CorrectDistance();
        if (byAttackFlag ? Fsm.IsAttackDistanceValid : Fsm.IsDefenceDistanceValid)
            ProcessEvent(AILogic.FsmEvent.OnDistanceReached);
    }
}
