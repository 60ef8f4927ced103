using S;

namespace Tavrel;

/// <summary>What the computer fencer listens to during a bout: both attacks, its own jump back and its body.</summary>
public sealed partial class AISportsman
{
    private bool _isWired;
    private PlayerAttackData? _unheardAttack;

    /// <summary>
    /// Whether the opponent's running attack began while the machine could not hear it; asking forgets it, so an
    /// attack is answered late once at most.
    /// </summary>
    public bool TakeUnheardAttack()
    {
        var isRunning = _unheardAttack != null && _unheardAttack == _opponentAttack?.CurrentActionData;
        _unheardAttack = null;
        return isRunning;
    }

    private void Wire()
    {
        Unwire();
        _isWired = true;
        _opponentAttack = Opponent?.Get<PlayerAttack>();
        if (_opponentAttack != null)
            _opponentAttack.OnPreActionRun += OnOpponentPreActionRun;

        _constructor = BodyConstructor ?? Get<SportsmanConstructor>();
        if (_constructor?.AnimEventDispatcher is { } dispatcher)
            dispatcher.OnAnimatorStateExitEvent += OnMyStateExit;

        _ownAttack = Get<PlayerAttack>();
        if (_ownAttack != null)
        {
            _ownAttack.OnActionEnd += OnOwnActionEnd;
            _ownAttack.OnActionRun += OnOwnActionRun;
            _ownAttack.OnHitApproved += OnOwnHitApproved;
            _ownAttack.OnStartCooldown += OnOwnCooldownStart;
            _ownAttack.OnCooldownEnds += OnOwnCooldownEnd;
        }

        _movement = Get<AIMovement>();
        if (_backJump != null)
        {
            _backJump.OnBackJump += OnOwnBackJump;
            _backJump.OnBackJumpComplete += OnOwnBackJumpComplete;
        }

        CanUseCriticalAction = !GameManager.IsTutorial && HasSlotAction(BattleActionSlot.SlotAttackCritical);
        IsCriticalHitReady = CanUseCriticalAction && !IsCriticalCoolingDown();
    }

    private void Unwire()
    {
        if (!_isWired)
            return;

        _isWired = false;
        if (_opponentAttack != null)
            _opponentAttack.OnPreActionRun -= OnOpponentPreActionRun;

        if (_constructor?.AnimEventDispatcher is { } dispatcher)
            dispatcher.OnAnimatorStateExitEvent -= OnMyStateExit;

        if (_ownAttack != null)
        {
            _ownAttack.OnActionEnd -= OnOwnActionEnd;
            _ownAttack.OnActionRun -= OnOwnActionRun;
            _ownAttack.OnHitApproved -= OnOwnHitApproved;
            _ownAttack.OnStartCooldown -= OnOwnCooldownStart;
            _ownAttack.OnCooldownEnds -= OnOwnCooldownEnd;
        }

        if (_backJump != null)
        {
            _backJump.OnBackJump -= OnOwnBackJump;
            _backJump.OnBackJumpComplete -= OnOwnBackJumpComplete;
        }
    }

    private bool IsCriticalCoolingDown()
    {
        foreach (var cooldown in _ownAttack?.ActiveActionCooldowns ?? [])
        {
            if (IsCritical(cooldown))
                return true;
        }

        return false;
    }

    private static bool IsCritical(BattleActionCooldown cooldown) =>
        cooldown.Action.Def?.Slot == BattleActionSlot.SlotAttackCritical;

    private void OnOpponentPreActionRun(BattleAction action)
    {
        if (action.Def?.Subset == BattleActionSubset.Defence)
            return;

        // A machine busy with a move of its own has no way out on the attack; it is answered from idle instead.
        var isHeard =
            _logicHolder is not { Enabled: true } holder || AILogic.HasWay(holder.Fsm.state, evtOpponentAttack);
        OnOpponentAttack();
        _unheardAttack = isHeard ? null : _opponentAttack?.CurrentActionData;
    }

    private void OnMyStateExit(AnimationStateInfo state) => Log("My anim end with tag " + state.Tag);

    private void OnOwnActionEnd()
    {
        if (_decision == null)
            return;

        Raise(evtActionExecuted);
        _decision?.OnActionPerformed(_ownAttack?.CurrentAction);
    }

    private void OnOwnActionRun(BattleAction action) => Raise(evtActionStarted);

    // A family other than a feint: a touch of its own makes the fencer forget that a feint once beat it.
    private void OnOwnHitApproved() => LastActionHittedMe = BattleActionFamily.ActionJumpBackward;

    private void OnOwnBackJump() => Raise(evtOnBackJump);

    private void OnOwnBackJumpComplete()
    {
        Raise(evtOnBackJumpComplete);
        _decision?.OnBackJumpComplete();
    }

    private void OnOwnCooldownStart(BattleActionCooldown cooldown)
    {
        if (IsCritical(cooldown))
            IsCriticalHitReady = false;
    }

    // An idle fencer attacks as soon as its critical attack is ready again.
    private void OnOwnCooldownEnd(BattleActionCooldown cooldown)
    {
        if (!IsCritical(cooldown))
            return;

        IsCriticalHitReady = CanUseCriticalAction;
        Raise(evtAttackBehaviour);
    }
}
