using S;

namespace Tavrel;

/// <summary>
/// The player must answer the opponent's attack with an attack of its own: the fight slows to a stop as the attack
/// comes, the player cannot be touched meanwhile, and the allowed buttons are offered.
/// </summary>
public sealed class TutorialRoundStepTryCounterAttack(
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

    // The generic counter-attack that a parry may turn into counts as well as the lesson's own move.
    public override void OnPlayerDealDamage(BattleAction? action)
    {
        if (IsCounted(action) || action?.Type == BattleActionType.CounterAttack)
            CurrentRepeats++;
    }
}
