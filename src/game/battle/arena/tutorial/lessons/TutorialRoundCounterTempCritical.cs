/*
 * Configures a single step that one repeat completes, with movement left free and a named opponent
 * preset in place of the level's own.
 */
using S;

namespace Tavrel;

/// <summary>The critical counter-tempo lesson: one touch through a defending opponent.</summary>
public sealed class TutorialRoundCounterTempCritical : TutorialRoundBase
{
    public TutorialRoundCounterTempCritical(CampaignEventType battleMode)
        : base(battleMode)
    {
        // This round is no TutorialActionRoundBase, so the step's constructor skips the first-time
        // check and leaving the battle stays enabled.
        var step = new TutorialRoundStepTryAttackEnemyBlocksAction(
            this,
            1,
            [BattleActionSlot.SlotAttackCritical],
            false,
            BattleActionType.CounterTempCritical
        );
        step.SetActionButtonToFocus(BattleActionSlot.SlotAttackCritical, true);
        Steps.Add(
            MoveLessonStep.Setup(
                step,
                "tutorial_fight_basics_1",
                "tutorial_deal_hits_obj",
                "tutorial_counter_temp_hint_step_2",
                true
            )
        );
    }

    public BattleActionSlot CurrentSlot() => BattleActionSlot.SlotAttackCritical;
}
