using S;

namespace Tavrel;

/// <summary>
/// The player must parry the opponent's attack and then follow up: after the parry the fight stops again and only
/// the follow-up buttons are offered; a touch with the follow-up action counts.
/// </summary>
public sealed class TutorialRoundStepTryParryFollowup(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted,
    BattleActionType actionType
)
    : TutorialRoundStepTryReaction(
        owner,
        repeatsToComplete,
        allowedSlots,
        isMovementRestricted,
        actionType,
        OpponentHoldSeconds,
        protectsPlayer: true,
        litsParry: false
    )
{
    private const float OpponentHoldSeconds = 0.05f;

    private State _currentState;

    public enum State
    {
        Parry = 0,
        Followup = 1,
    }

    public BattleActionSlot[] AllowedFollowupSlots { get; set; } = [];

    public BattleActionType FolloupAction { get; set; }

    public override void Activate()
    {
        base.Activate();
        _currentState = State.Parry;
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

    // The follow-up is offered on a stopped clock, which the player's next action starts again.
    private void OfferFollowup()
    {
        _currentState = State.Followup;
        InputScreen?.SetPauseEnabled(false);
        InputScreen?.FocusAttackButton(false);
        InputScreen?.FocusSpecialButton(false);
        InputScreen?.FocusParryButton(false);
        SetActionButtonsEnabled(false);
        foreach (var slot in AllowedFollowupSlots)
        {
            EnableSlotButton(slot, true);
            FocusSlotButton(slot, true);
        }

        Freeze();
    }
}
