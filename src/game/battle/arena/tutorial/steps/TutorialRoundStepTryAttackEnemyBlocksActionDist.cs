using S;

namespace Tavrel;

/// <summary>The player must land touches from a mark against an opponent who keeps fencing and defends at every attack.</summary>
public sealed class TutorialRoundStepTryAttackEnemyBlocksActionDist(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted,
    BattleActionType actionType
) : TutorialRoundStepTryActionFromDist(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType)
{
    public override bool ShouldTurnOffBrain => false;

    public override void OnPlayerAction(BattleAction action) => Opponent.DefenceAction();
}
