/*
 * Fills Steps with a single step that wants two lunges made from a landmark, played through the
 * feint slot. The landmark is switched on and placed before MoveLessonStep.Setup receives the
 * step.
 */
using S;

namespace Tavrel;

/// <summary>The lunge lesson: two lunges landed from a mark behind the start.</summary>
public sealed class TutorialRoundLunge : TutorialRoundBase
{
    public TutorialRoundLunge(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryActionFromDist(
            this,
            2,
            [BattleActionSlot.SlotFeint],
            false,
            BattleActionType.Lunge
        );
        step.SetLandmark(true);
        // The negative distance puts the mark behind the player, while the transform passed along
        // is the opponent's.
        step.SetupMovementPoint(LandmarkDistance, Opponent.Transform);
        step.SetActionButtonToFocus(BattleActionSlot.SlotFeint, false);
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

    // Behind the player: a lunge needs room.
    private const float LandmarkDistance = -0.7f;

    public BattleActionSlot CurrentSlot() => BattleActionSlot.SlotFeint;
}
