/*
 * Adds a repeat for each touch the player deals whose type equals ActionType, and leaves it to the
 * base step's warning-line notice to say why a try failed.
 */
using S;

namespace Tavrel;

/// <summary>The player must land touches with one action.</summary>
public class TutorialRoundStepTryAttackAction(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted,
    BattleActionType actionType
) : TutorialRoundStepTryAction(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType)
{
    protected override bool SaysWhyATryFailed => true;

    public override void ProcessInitialInputRestrictions()
    {
        RestrictMovement();
        RestrictActions();
    }

    public override void OnPlayerDealDamage(BattleAction? action)
    {
        // A null action matches no type, so such a touch adds nothing.
        if (IsCounted(action))
            CurrentRepeats++;
    }
}
