using S;

namespace Tavrel;

/// <summary>
/// The player must get out of the way of the opponent's attacks: the fight slows to a stop as each comes, the
/// dodge button is offered, and every attack that does not touch counts.
/// </summary>
public sealed class TutorialRoundStepTryDodge : TutorialRoundStepTryAction
{
    private const float OpponentHoldSeconds = 0.4f;

    private readonly ReactionFreeze _freeze;

    public TutorialRoundStepTryDodge(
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

    public override void Activate()
    {
        base.Activate();
        SetInvulnerable(true);
    }

    public override void OnOpponentAction(BattleAction action) => _freeze.StartTracking();

    public override void OnOpponentActionEnd()
    {
        _freeze.StopTracking();
        if (OpponentAttack is { LastHitResult: not HitResult.HIT })
            CurrentRepeats++;
    }

    public override void OnPlayerAction(BattleAction action)
    {
        _freeze.OnPlayerActs();
        DisableAllInput();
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
        InputScreen?.FocusParryButton(true);
    }

    private void EnablePause() => InputScreen?.SetPauseEnabled(true);

    private void SetInvulnerable(bool isInvulnerable) => PlayerAttack.IsInvulnerable = isInvulnerable;
}
