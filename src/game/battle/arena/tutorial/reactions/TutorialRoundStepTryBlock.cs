using S;

namespace Tavrel;

/// <summary>The player must parry the opponent's attacks; the fight slows to a stop as each comes, and the parry button is offered.</summary>
public sealed class TutorialRoundStepTryBlock : TutorialRoundStepTryReaction
{
    private const float OpponentHoldSeconds = 0.5f;

    public TutorialRoundStepTryBlock(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted,
        BattleActionType actionType
    )
        : base(
            owner,
            repeatsToComplete,
            allowedSlots,
            isMovementRestricted,
            actionType,
            OpponentHoldSeconds,
            protectsPlayer: false,
            litsParry: true
        ) =>
        // Every parry of the player counts while the step lives; the steps before it keep the button switched off.
        PlayerAttack.OnHitBlocked += OnHitBlocked;

    public override void Dispose()
    {
        base.Dispose();
        PlayerAttack.OnHitBlocked -= OnHitBlocked;
    }

    private void OnHitBlocked() => CurrentRepeats++;
}
