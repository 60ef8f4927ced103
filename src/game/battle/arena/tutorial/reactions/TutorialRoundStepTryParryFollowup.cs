using S;

namespace Tavrel;

/// <summary>
/// The player must parry the opponent's attack and then follow up: after the parry the fight stops again and only
/// the follow-up buttons are offered; a touch with the follow-up action counts.
/// </summary>
public sealed class TutorialRoundStepTryParryFollowup : TutorialRoundStepTryAction
{
    private const float OpponentHoldSeconds = 0.05f;

    private readonly ReactionFreeze _freeze;
    private State _currentState;

    public TutorialRoundStepTryParryFollowup(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted,
        BattleActionType actionType
    )
        : base(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType) =>
        _freeze = new ReactionFreeze(UpdateProvider, Opponent, OpponentHoldSeconds, OfferReaction, EnablePause);

    public enum State
    {
        Parry = 0,
        Followup = 1,
    }

    public BattleActionSlot[] AllowedFollowupSlots { get; set; } = [];

    public BattleActionType FolloupAction { get; set; }

    public void SetDelayBeforeFreeze(float delay) => _freeze.DelayBeforeFreeze = delay;

    public override void ProcessInitialInputRestrictions() => DisableAllInput();

    public override void Activate()
    {
        base.Activate();
        _currentState = State.Parry;
    }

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

    public override void OnPlayerActionEnd()
    {
        if (_currentState == State.Parry)
        {
            Opponent.BrainMode = AIMode.Off;
            Opponent.StopMovement();
            OfferFollowup();
            return;
        }

        Opponent.BrainMode = AIMode.Normal;
        Opponent.RestartBrain();
        Opponent.PerformAction(BattleActionSlot.SlotAttack);
        _currentState = State.Parry;
    }

    public override void OnPlayerDealDamage(BattleAction? action)
    {
        if (action?.Type == FolloupAction)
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

    // The follow-up is offered on a stopped clock, which the player's next action starts again.
    private void OfferFollowup()
    {
        _currentState = State.Followup;
        InputScreen?.SetPauseEnabled(false);
        InputScreen?.FocusAttackButton(false);
        InputScreen?.FocusSpecialButton(false);
        InputScreen?.FocusParryButton(false);
        InputScreen?.SetAttackButtonEnabled(false);
        InputScreen?.SetSpecialButtonEnabled(false);
        InputScreen?.SetParryButtonEnabled(false);
        InputScreen?.SetCriticalButtonEnabled(false);
        foreach (var slot in AllowedFollowupSlots)
        {
            EnableSlotButton(slot);
            FocusSlotButton(slot, true);
        }

        _freeze.Freeze();
    }

    private void EnableSlotButton(BattleActionSlot slot)
    {
        switch (slot)
        {
            case BattleActionSlot.SlotAttack:
                InputScreen?.SetAttackButtonEnabled(true);
                break;
            case BattleActionSlot.SlotFeint:
                InputScreen?.SetSpecialButtonEnabled(true);
                break;
            case BattleActionSlot.SlotParry:
                InputScreen?.SetParryButtonEnabled(true);
                break;
            case BattleActionSlot.SlotAttackCritical:
                InputScreen?.SetCriticalButtonEnabled(true);
                break;
        }
    }

    private void EnablePause() => InputScreen?.SetPauseEnabled(true);

    private void SetInvulnerable(bool isInvulnerable) => PlayerAttack.IsInvulnerable = isInvulnerable;
}
