/*
 * Sets up one step that counts to two repeats, with movement restricted and SlotAttack as its
 * allowed and focused slot.
 */
using S;

namespace Tavrel;

/// <summary>The counter-tempo lesson: two of the opponent's attacks answered with a counter-tempo.</summary>
public sealed class TutorialRoundCounterTemp : TutorialActionRoundBase
{
    private const float FreezeSeconds = 0.45f;

    public TutorialRoundCounterTemp(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryCounterAttack(
            this,
            2,
            [BattleActionSlot.SlotAttack],
            true,
            BattleActionType.CounterTemp
        );
        step.SetDelayBeforeFreeze(FreezeSeconds);
        step.SetActionButtonToFocus(BattleActionSlot.SlotAttack, false);
        // The null preset leaves _aiPreset unset, so the base Activate gives the opponent the
        // current level's AiBehaviourPreset, or an empty id when the level has no definition.
        Steps.Add(
            MoveLessonStep.Setup(step, null, "tutorial_counter_hits_obj", "tutorial_counter_temp_hint_step_2", true)
        );
    }

    public override TutorialActionFlags GetTutorialActionFlag() => TutorialActionFlags.CounterTempTutoral;

    public override BattleActionSlot CurrentSlot() => BattleActionSlot.SlotAttack;
}
