using S;

namespace Tavrel;

/// <summary>
/// A step in which the player answers the opponent's attack: the fight slows to a stop as the attack comes, the
/// allowed buttons are offered and lit, and the fight runs again the moment the player acts.
/// </summary>
public abstract class TutorialRoundStepTryReaction : TutorialRoundStepTryAction
{
    private readonly ReactionFreeze _freeze;
    private readonly bool _protectsPlayer;
    private readonly bool _litsParry;

    /// <param name="holdSeconds">How long the opponent stands still once the player has acted.</param>
    /// <param name="protectsPlayer">The player cannot be touched while the opponent's action runs.</param>
    /// <param name="litsParry">The prompt lights the parry button, not the buttons of the allowed slots.</param>
    protected TutorialRoundStepTryReaction(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted,
        BattleActionType actionType,
        float holdSeconds,
        bool protectsPlayer,
        bool litsParry
    )
        : base(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType)
    {
        (_protectsPlayer, _litsParry) = (protectsPlayer, litsParry);
        _freeze = new ReactionFreeze(UpdateProvider, Opponent, holdSeconds, OfferReaction, EnablePause);
    }

    public void SetDelayBeforeFreeze(float delay) => _freeze.DelayBeforeFreeze = delay;

    public override void ProcessInitialInputRestrictions() => DisableAllInput();

    public override void OnOpponentAction(BattleAction action)
    {
        _freeze.StartTracking();
        if (_protectsPlayer)
            SetInvulnerable(true);
    }

    public override void OnOpponentActionEnd()
    {
        _freeze.StopTracking();
        if (_protectsPlayer)
            SetInvulnerable(false);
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
        if (_protectsPlayer)
            SetInvulnerable(false);
    }

    /// <summary>Stops the clock at once, until the player acts.</summary>
    protected void Freeze() => _freeze.Freeze();

    protected void SetInvulnerable(bool isInvulnerable) => PlayerAttack.IsInvulnerable = isInvulnerable;

    private void OfferReaction()
    {
        InputScreen?.SetPauseEnabled(false);
        RestrictActions();
        if (_litsParry)
        {
            InputScreen?.FocusParryButton(true);
            return;
        }

        foreach (var slot in AllowedSlots ?? [])
            FocusSlotButton(slot, true);
    }

    private void EnablePause() => InputScreen?.SetPauseEnabled(true);
}
