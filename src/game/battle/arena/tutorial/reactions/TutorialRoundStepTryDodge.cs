using S;

namespace Tavrel;

/// <summary>
/// The player must get out of the way of the opponent's attacks: the fight slows to a stop as each comes, the
/// dodge button is offered, and every attack that does not touch counts.
/// </summary>
public sealed class TutorialRoundStepTryDodge(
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
        protectsPlayer: false,
        litsParry: true
    )
{
    private const float OpponentHoldSeconds = 0.4f;

    public override void Activate()
    {
        base.Activate();
        SetInvulnerable(true);
    }

    public override void OnOpponentActionEnd()
    {
        base.OnOpponentActionEnd();
        if (OpponentAttack.LastHitResult != HitResult.HIT)
            CurrentRepeats++;
    }

    public override void Dispose()
    {
        base.Dispose();
        SetInvulnerable(false);
    }
}
