/*
 * Fills Steps with a single step that wants one critical lunge from a landmark against a blocking
 * opponent. It uses SlotAttackCritical, unlike the plain lunge lesson, which uses the feint slot.
 */
using S;

namespace Tavrel;

/// <summary>The critical lunge lesson: one lunge from a mark, through a defending opponent.</summary>
public sealed class TutorialRoundLungeCritical : TutorialRoundBase
{
    public TutorialRoundLungeCritical(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryAttackEnemyBlocksActionDist(
            this,
            1,
            [BattleActionSlot.SlotAttackCritical],
            false,
            BattleActionType.LungeCritical
        );
        step.SetLandmark(true);
        step.SetupMovementPoint(LandmarkDistance, Opponent.Transform);
        step.SetActionButtonToFocus(BattleActionSlot.SlotAttackCritical, false);
        Steps.Add(
            MoveLessonStep.Setup(
                step,
                "tutorial_fight_basics_3",
                "tutorial_deal_hits_obj",
                "tutorial_fight_basics_special",
                false
            )
        );
    }

    /// <summary>
    /// Negative, so behind the player. The plain lunge lesson has its own constant of the same
    /// value, and changing one does not move the other's mark.
    /// </summary>
    private const float LandmarkDistance = -0.7f;

    public BattleActionSlot CurrentSlot() => BattleActionSlot.SlotAttackCritical;
}
