using S;

namespace Tavrel;

/// <summary>The player must parry the opponent's attacks; the fight slows to a stop as each attack comes, and the parry button is offered.</summary>
public sealed class TutorialRoundStepTryBlock : TutorialRoundStepTryAction
{
    private const float OpponentHoldSeconds = 0.5f;

    private readonly ReactionFreeze _freeze;
    private readonly PlayerAttack? _playerAttack;

    public TutorialRoundStepTryBlock(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted,
        BattleActionType actionType
    )
        : base(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType)
    {
        _freeze = new ReactionFreeze(UpdateProvider, Opponent, OpponentHoldSeconds, OfferReaction, EnablePause);
        _playerAttack = PlayerAttack;
        // Every parry of the player counts while the step lives; the steps before it keep the button switched off.
        _playerAttack?.OnHitBlocked += OnHitBlocked;
    }

    public void SetDelayBeforeFreeze(float delay) => _freeze.DelayBeforeFreeze = delay;

    public override void ProcessInitialInputRestrictions() => DisableAllInput();

    public override void OnOpponentAction(BattleAction action) => _freeze.StartTracking();

    public override void OnOpponentActionEnd() => _freeze.StopTracking();

    public override void OnPlayerAction(BattleAction action)
    {
        _freeze.OnPlayerActs();
        DisableAllInput();
    }

    public override void Dispose()
    {
        base.Dispose();
        _freeze.Dispose();
        _playerAttack?.OnHitBlocked -= OnHitBlocked;
    }

    private void OfferReaction()
    {
        InputScreen?.SetPauseEnabled(false);
        RestrictActions();
        InputScreen?.FocusParryButton(true);
    }

    private void EnablePause() => InputScreen?.SetPauseEnabled(true);

    private void OnHitBlocked() => CurrentRepeats++;
}
