/*
 * Picks an attack, sets the distance to strike from and decides what follows the move.
 * ChooseAttack fills the slot and action fields that approval and execution then read, so it has
 * to run first; a counter-attack fills the same two fields. Provoking moves the same distance
 * marker but chooses no action.
 */
using S;

namespace Tavrel;

/// <summary>How the computer fencer attacks: which move, from how far, and what it does when the move is over.</summary>
public sealed partial class AIDecisionSimple
{
    public override void ChooseAttack()
    {
        _slotToExecute = ChooseAttackSlot();
        _actionToExecute = Actions?.GetActionBySlot(Owner, _slotToExecute);
        if (_actionToExecute?.Def is { } def)
        {
            var (min, max) = (def.MinAttackDistance, def.MaxAttackDistance);
            // A move with equal limits would leave no window to stand in, so the upper limit is
            // raised.
            if (Math.Abs(min - max) < NarrowWindow)
                max += NarrowWindow;

            MinimalDesiredDistance = min;
            MoveMarker(ApproachDistance(min, max));
            Owner.UpdateDistances();
        }

        // The setter clamps the result: 0.2 less a weight of 0.5 becomes 0.
        if (!IsOpponentFocusAvailable)
            CurrentAggression -= CurrentAiBehavior.DefenceWeight;
    }

    /// <summary>Approved at once; with nothing to attack with, the fencer waits in idle instead.</summary>
    public override void RequestAttackActionApprove()
    {
        if (_actionToExecute == null)
        {
            GoToIdle(DefenceWait());
            return;
        }

        Owner.ApproveAttackAction();
    }

    public override void ExecuteAttackAction()
    {
        if (_actionToExecute != null)
            Owner.PerformAction(_slotToExecute);
    }

    public override void OnActionPerformed(BattleAction? action)
    {
        if (IsOpponentJumpingBack && Draw() < CurrentAiBehavior.ChanceCounterAttack)
        {
            Owner.ToggleAttackBehaviour();
            return;
        }

        AttackOrDefend();
    }

    public override void SetProvokeBehaviour()
    {
        var gap = Owner.BodyConstructor?.AnimatorAligner?.DistanceBetweenOpponents ?? Owner.RealDistance;
        // Already too close to provoke, so it waits in idle.
        if (gap < SportsmanMovement.MinDistanceToOpponent + MinDistanceThreshold)
        {
            GoToIdle(DefenceWait());
            return;
        }

        MinimalDesiredDistance = 0;
        MoveMarker(Dice.Between(ProvokeNearest, ProvokeFarthest));
    }

    private BattleActionSlot ChooseAttackSlot()
    {
        // Any sabre state but NULL forces the attack slot, ahead of critical attacks and feints.
        if (_ownAttack?.CurSabreState is { } sabre && sabre != SabreState.NULL)
            return BattleActionSlot.SlotAttack;

        var hasAttack = Actions?.HasSlotAction(Owner, BattleActionSlot.SlotAttack) ?? false;
        if (hasAttack && IsOpponentJumpingBack)
            return BattleActionSlot.SlotAttack;

        if (Owner.IsCriticalHitReady)
            return BattleActionSlot.SlotAttackCritical;

        var hasFeint = Actions?.HasSlotAction(Owner, BattleActionSlot.SlotFeint) ?? false;
        // With no plain attack the feint is certain and nothing is drawn. With neither, the attack
        // slot is returned, and RequestAttackActionApprove handles a missing action.
        return hasFeint && (!hasAttack || Draw() < CurrentAiBehavior.ChanceToUseSpecial)
            ? BattleActionSlot.SlotFeint
            : BattleActionSlot.SlotAttack;
    }

    private float ApproachDistance(float min, float max)
    {
        if (OrigAiBehavior.IsTutorial)
            return (min + max) / TutorialApproachDivisor;

        var real = Owner.RealDistance;
        // Strictly inside the window it aims just beyond the present distance; otherwise it draws
        // from the upper half, so 1 to 3 gives 2 to 3.
        return real > min && real < max ? real + MinDistanceThreshold : Dice.Between((min + max) * 0.5f, max);
    }
}
