using S;

namespace Tavrel;

/// <summary>The doublet lesson: two doublets landed from a mark in front of the start.</summary>
public sealed class TutorialRoundDoublet : TutorialActionRoundBase
{
    // In front of the player: a doublet is made close in.
    private const float LandmarkDistance = 1;

    public TutorialRoundDoublet(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryAttackAction(
            this,
            2,
            [BattleActionSlot.SlotFeint],
            false,
            BattleActionType.Doublet
        );
        step.SetLandmark(true);
        step.SetupMovementPoint(LandmarkDistance, Opponent.Transform);
        step.SetActionButtonToFocus(BattleActionSlot.SlotFeint, false);
        Steps.Add(MoveLessonStep.Setup(step, null, "tutorial_deal_hits_obj", "tutorial_doublet_hint_step_2", false));
    }

    public override TutorialActionFlags GetTutorialActionFlag() => TutorialActionFlags.DoubletTutoral;

    public override BattleActionSlot CurrentSlot() => BattleActionSlot.SlotFeint;
}
