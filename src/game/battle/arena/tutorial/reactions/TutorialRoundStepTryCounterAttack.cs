using S;

namespace Tavrel;

/// <summary>
/// The player must answer the opponent's attack with an attack of its own: the fight slows to a stop as the attack
/// comes, the player cannot be touched meanwhile, and the allowed buttons are offered.
/// </summary>
public sealed class TutorialRoundStepTryCounterAttack : TutorialRoundStepTryAction
{
    private const float OpponentHoldSeconds = 0.05f;

    private readonly ReactionFreeze _freeze;

    public TutorialRoundStepTryCounterAttack(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted,
        BattleActionType actionType
    )
        : base(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType) =>
        _freeze = new ReactionFreeze(UpdateProvider, Opponent, OpponentHoldSeconds, OfferReaction, EnablePause);

    public void SetDelayBeforeFreeze(float delay) => _freeze.DelayBeforeFreeze = delay;

    public override void ProcessInitialInputRestrictions() => DisableAllInput();

    public override void OnOpponentAction(BattleAction action)
    {
        _freeze.StartTracking();
        SetInvulnerable(true);
    }

    public override void OnOpponentActionEnd()
    {
        _freeze.StopTracking();
        SetInvulnerable(false);
    }

    public override void OnPlayerAction(BattleAction action)
    {
        _freeze.OnPlayerActs();
        DisableAllInput();
    }

    // The generic counter-attack that a parry may turn into counts as well as the lesson's own move.
    public override void OnPlayerDealDamage(BattleAction? action)
    {
        if (IsCounted(action) || action?.Type == BattleActionType.CounterAttack)
            CurrentRepeats++;
    }

    public override void Dispose()
    {
        base.Dispose();
        _freeze.Dispose();
        SetInvulnerable(false);
    }

    private void OfferReaction()
    {
        InputScreen?.SetPauseEnabled(false);
        RestrictActions();
        foreach (var slot in AllowedSlots ?? [])
            FocusSlotButton(slot, true);
    }

    private void EnablePause() => InputScreen?.SetPauseEnabled(true);

    private void SetInvulnerable(bool isInvulnerable) => PlayerAttack.IsInvulnerable = isInvulnerable;
}
