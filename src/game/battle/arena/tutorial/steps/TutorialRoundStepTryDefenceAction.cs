/*
 * Counts on the end of an action rather than on a touch, so a move that hits nothing still adds a
 * repeat, and the ended action is not compared with ActionType.
 */
using S;

namespace Tavrel;

/// <summary>Every action of the player that comes to its end counts.</summary>
public sealed class TutorialRoundStepTryDefenceAction(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted,
    BattleActionType actionType
) : TutorialRoundStepTryAction(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType)
{
    public override void ProcessInitialInputRestrictions()
    {
        RestrictActions();
        RestrictMovement();
    }

    public override void OnPlayerActionEnd() => CurrentRepeats++;
}
