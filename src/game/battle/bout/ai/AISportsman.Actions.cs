/*
 * Joins the fencer to its decision machine in both directions. One group of methods raises events
 * into _logicHolder, and the other does the states' work by handing it to _decision or Input.
 * Where the holder, the decision or the input is missing, that step is skipped without an error.
 */
using S;

namespace Tavrel;

/// <summary>The work of the decision machine's states, and the events that the fencer sends to it.</summary>
public sealed partial class AISportsman
{
    public void ToggleAttackBehaviour() => Raise(evtAttackBehaviour);

    public void ToggleDefenceBehaviour() => Raise(evtDefenceBehaviour);

    public void ToggleIdleBehaviour() => Raise(evtGoToIdle);

    /// <summary>Provokes after a short delay; a second request while one waits is dropped.</summary>
    public void ToggleProvokeBehaviour()
    {
        if (_isProvokePending)
            return;

        _isProvokePending = true;
        StartRoutine(ProvokeLater());
    }

    public void OnOpponentAttack() => Raise(evtOpponentAttack);

    public void ToggleDefenceAction() => Raise(evtDefenceAction);

    public void ApproveDefenceAction() => Raise(evtDefenceActionApproved);

    public void ApproveAttackAction() => Raise(evtAttackActionApprove);

    public void ExecuteCounterAttack() => Raise(evtCounterAttack);

    public void AwaitCounterAttack() => Raise(evtAwaitCounterAttack);

    public void OnIdle()
    {
        GameBBMediator.BattleEventsLog.Message("AI in idle");
        _decision?.OnEnteredIdle();
    }

    public void StopMovement()
    {
        GameBBMediator.BattleEventsLog.Message("AI stops movement");
        Input?.Stop();
    }

    public void CorrectDistance()
    {
        if (Input is not { } input)
            return;

        // The sign comes from desired against real distance: desired 2 and real 2.5 gives 1 and
        // walks forward, real 1.5 gives -1 and backs away. Equal distances, or a preset that
        // cannot move, stop the fencer.
        switch (MoveDirection)
        {
            case > 0:
                input.MoveForward();
                break;
            case < 0:
                input.MoveBackward();
                break;
            default:
                input.Stop();
                break;
        }
    }

    public void ChooseAttack()
    {
        // Cleared before the choice so that a distance judged good for an earlier attack does not
        // carry over; UpdateDistances writes the flag afresh.
        if (_logicHolder != null)
            _logicHolder.Fsm.IsAttackDistanceValid = false;
        _decision?.ChooseAttack();
    }

    public void RequestAttackActionApprove() => _decision?.RequestAttackActionApprove();

    public void PerformAttack() => _decision?.ExecuteAttackAction();

    public void OnDefence()
    {
        GameBBMediator.BattleEventsLog.Message("AI goes to defence");
        _decision?.OnEnteredDefence();
    }

    public void ChooseDefenceAction() => _decision?.ChooseDefenceAction(OpponentCurrentAction);

    public void AwaitForDefenceAction() => _decision?.AwaitForDefenceAction();

    /// <summary>
    /// Tutorial steps also call this directly on each player action, so it can run without any
    /// event passing through the machine.
    /// </summary>
    public void DefenceAction()
    {
        GameBBMediator.BattleEventsLog.Message("AI in Defence Action");
        _decision?.ExecuteDefenceAction();
    }

    public void SetProvokeBehaviour() => _decision?.SetProvokeBehaviour();

    public void PerformAction(BattleActionSlot slot) => Input?.PerformAction(slot);

    /// <summary>The disabled machine drops what it hears.</summary>
    private void Raise(AILogic.FsmEvent evt) => _logicHolder?.ProcessEvent(evt);

    private IEnumerator<Wait> ProvokeLater()
    {
        yield return Wait.Seconds(ProvokeDelay);
        // The event reaches the machine as it stands after the delay, not as it was at the
        // request. The flag drops only afterwards, so a request made while this event is being
        // handled is still ignored.
        Raise(evtProvokeBehaviour);
        _isProvokePending = false;
    }
}
