using S;

namespace Tavrel;

/// <summary>The player must land touches with one action against an opponent who defends at every attack.</summary>
public sealed class TutorialRoundStepTryAttackEnemyBlocksAction(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted,
    BattleActionType actionType
) : TutorialRoundStepTryAttackAction(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType)
{
    public override void OnPlayerAction(BattleAction action) => Opponent.DefenceAction();
}
