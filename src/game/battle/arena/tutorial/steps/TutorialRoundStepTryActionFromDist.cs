using S;

namespace Tavrel;

/// <summary>
/// The player must land touches with one action from a mark on the piste; while the player stands on it the
/// opponent waits.
/// </summary>
public class TutorialRoundStepTryActionFromDist(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted,
    BattleActionType actionType
) : TutorialRoundStepTryAction(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType)
{
    /// <summary>Whether the opponent's brain stops while the player stands on the mark.</summary>
    public virtual bool ShouldTurnOffBrain => true;

    protected override bool SaysWhyATryFailed => true;

    public override void ProcessInitialInputRestrictions()
    {
        RestrictActions();
        RestrictMovement();
    }

    public override void OnPlayerDealDamage(BattleAction? action)
    {
        if (IsCounted(action))
            CurrentRepeats++;
    }

    public override void OnLandmarkEnter()
    {
        base.OnLandmarkEnter();
        if (ShouldTurnOffBrain)
            Opponent.PauseBrain();
    }

    public override void OnLandmarkExit()
    {
        base.OnLandmarkExit();
        if (ShouldTurnOffBrain)
            Opponent.RestartBrain();
    }
}
