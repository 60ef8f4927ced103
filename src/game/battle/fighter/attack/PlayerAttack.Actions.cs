/*
 * Carries the running action from the opening of its hit window to its end. OnHitStart arms the
 * damager and OnHitEnd disarms it, reporting a miss when no contact was judged. Completion, a
 * cancel and a silent clear each drop CurrentActionData, but only the first two raise OnActionEnd.
 * After a cancel the window stays shut until RunAction clears the flag.
 */
using S;

namespace Tavrel;

// The hit window, and how an action ends: by its clip, by a cancel or by a side step.
public sealed partial class PlayerAttack
{
    /// <summary>
    /// Matched by exact name against the queue. If left there, a HitStart of the cancelled action
    /// could come due after RunAction has cleared the cancel flag, and arm the blade for the next
    /// action.
    /// </summary>
    private static readonly string[] CancelledMarkers = ["DisableCancel", "HitStart", "HitEnd", "AttackComplete"];

    /// <summary>A side step's cooldown is running.</summary>
    public bool IsSideStep()
    {
        foreach (var cooldown in _activeActionCooldowns)
        {
            if (cooldown.Action.Type == BattleActionType.SideStep)
                return true;
        }

        return false;
    }

    /// <summary>Ends any running action and evades; the defeat-hit minigame calls it.</summary>
    public void SideStep(bool noCooldown)
    {
        if (CurrentActionData != null)
            CancelAttack();

        if (_sportsman?.FindAction(BattleActionType.SideStep) is not { } sideStep)
            return;

        RunAction(sideStep, startCooldown: !noCooldown);
        OnSideStep?.Invoke(noCooldown);
    }

    /// <summary>Ends the running action at once: its markers still to come are dropped.</summary>
    public void CancelAttack()
    {
        // Must come first: it needs the record in place and the cancel flag unset, or it returns
        // before switching the damager off.
        OnHitEnd();
        _log?.Message("Canceling current action");
        BodyAnimator?.ResetTrigger(ExecuteActionTrigger);
        if (_constructor?.AnimEventProcessor is { } processor)
        {
            foreach (var marker in CancelledMarkers)
                processor.RemoveEvents(marker);
        }

        _isActionCancelled = true;
        if (CurrentActionData is { } record)
        {
            record.CleanUp();
            CurrentActionData = null;
            OnActionEnd?.Invoke();
        }

        OnAbortAction?.Invoke();
    }

    /// <summary>Drops the running action without telling anyone.</summary>
    public void ClearCurrentAction()
    {
        CurrentActionData?.CleanUp();
        CurrentActionData = null;
    }

    internal void OnHitStart(float timestamp)
    {
        if (_isActionCancelled || _damager == null || CurrentActionData == null)
            return;

        _log?.Message("OnHit Start");
        _damager.UsedBattleAction = CurrentActionData.CurrentAction;
        _damager.Activate(timestamp);
        LastHitResult = HitResult.MISS;
    }

    internal void OnHitEnd()
    {
        if (CurrentActionData == null)
            return;

        if (LastHitResult == HitResult.MISS)
        {
            OnMissTarget?.Invoke();
            OnHitResult?.Invoke(HitResult.MISS);
        }

        _log?.Message("On hit end");
        if (_damager is not { Enabled: true } || _isActionCancelled)
            return;

        _damager.UsedBattleAction = null;
        _damager.Enabled = false;
        OnDamagerDisabled?.Invoke();
    }

    internal void OnAttackComplete()
    {
        if (CurrentActionData is not { IsWaitingAttackEnd: true } record)
            return;

        _log?.Message("On Attack complete");
        record.CleanUp();
        // Dropped before the remembered press is tried, since TryExecuteAction could otherwise
        // reject that press because of this very action.
        CurrentActionData = null;
        OnActionEnd?.Invoke();
        // An unknown distance counts as far. At 1.5 the fighter jumps back and the remembered
        // press is not tried here; at 2.0, or in the slide-tap mode, it is.
        var isNear = (_sportsman?.DistanceToOpponent ?? float.MaxValue) < BackJumpDistance;
        if (isNear && !IsBattleMode(CampaignEventType.CampaignEventTypeSlideTap))
            _backJump?.Jump();
        else
            TryExecuteRememberedAction();
    }

    internal void OnBlockComplete()
    {
        CurrentActionData?.CleanUp();
        CurrentActionData = null;
        OnActionEnd?.Invoke();
        TryExecuteRememberedAction();
    }

    /// <summary>
    /// The record must already allow a replacement when this is called, or the remembered press is
    /// rejected and lost.
    /// </summary>
    internal void ActionCanBeInterrupted() => TryExecuteRememberedAction();
}
