/*
 * Fills Steps with a single counter-attack step that wants two answers of type Remise, begun from
 * the parry slot. The two overrides give the base class this lesson's action flag and slot.
 */
using S;

namespace Tavrel;

/// <summary>The riposte lesson: two of the opponent's attacks parried and answered.</summary>
public sealed class TutorialRoundRiposte : TutorialActionRoundBase
{
    /// <summary>
    /// Shorter than the 0.6 of the parry and volt lessons, so the standstill is due sooner after
    /// the attack starts.
    /// </summary>
    private const float FreezeSeconds = 0.45f;

    public TutorialRoundRiposte(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryCounterAttack(
            this,
            2,
            [BattleActionSlot.SlotParry],
            true,
            BattleActionType.Remise
        );
        step.SetDelayBeforeFreeze(FreezeSeconds);
        step.SetActionButtonToFocus(BattleActionSlot.SlotParry, false);
        Steps.Add(MoveLessonStep.Setup(step, null, "tutorial_block_hits_obj", "tutorial_riposte_hint_step_2", true));
    }

    public override TutorialActionFlags GetTutorialActionFlag() => TutorialActionFlags.RemiseTutoral;

    public override BattleActionSlot CurrentSlot() => BattleActionSlot.SlotParry;
}
