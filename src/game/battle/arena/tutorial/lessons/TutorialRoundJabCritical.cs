/*
 * Fills Steps with a single step that wants one critical jab against a blocking opponent. The
 * step's allowed slot, its highlighted button and CurrentSlot all name SlotAttackCritical, so a
 * change of slot has to be made in all three places to keep them in agreement.
 */
using S;

namespace Tavrel;

/// <summary>The critical jab lesson: one touch through a defending opponent.</summary>
public sealed class TutorialRoundJabCritical : TutorialRoundBase
{
    public TutorialRoundJabCritical(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryAttackEnemyBlocksAction(
            this,
            1,
            [BattleActionSlot.SlotAttackCritical],
            false,
            BattleActionType.JabCritical
        );
        step.SetActionButtonToFocus(BattleActionSlot.SlotAttackCritical, true);
        Steps.Add(
            MoveLessonStep.Setup(
                step,
                "tutorial_fight_basics_1",
                "tutorial_deal_hits_obj",
                "tutorial_fight_basics_attack",
                true
            )
        );
    }

    public BattleActionSlot CurrentSlot() => BattleActionSlot.SlotAttackCritical;
}
