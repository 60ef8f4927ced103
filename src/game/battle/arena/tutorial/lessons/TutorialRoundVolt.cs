/*
 * Fills Steps with a single dodge step that wants two volts, and gives the base class this
 * lesson's action flag and slot.
 */
using S;

namespace Tavrel;

/// <summary>The volt lesson: two of the opponent's attacks dodged.</summary>
public sealed class TutorialRoundVolt : TutorialActionRoundBase
{
    private const float FreezeSeconds = 0.6f;

    public TutorialRoundVolt(CampaignEventType battleMode)
        : base(battleMode)
    {
        // The parry and riposte lessons use this same slot; the action type and the step class are
        // what set the volt apart.
        var step = new TutorialRoundStepTryDodge(this, 2, [BattleActionSlot.SlotParry], true, BattleActionType.Volt);
        step.SetDelayBeforeFreeze(FreezeSeconds);
        step.SetActionButtonToFocus(BattleActionSlot.SlotParry, false);
        Steps.Add(
            MoveLessonStep.Setup(
                step,
                "tutorial_fight_basics_2",
                "tutorial_dodge_hits_obj",
                "tutorial_volt_hint_step_2",
                true
            )
        );
    }

    public override TutorialActionFlags GetTutorialActionFlag() => TutorialActionFlags.VoltTutoral;

    public override BattleActionSlot CurrentSlot() => BattleActionSlot.SlotParry;
}
