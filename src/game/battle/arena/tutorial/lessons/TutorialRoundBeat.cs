/*
 * Builds a lesson of one step that allows the SlotFeint button alone, holds the player's movement
 * and completes at two repeats.
 */
using S;

namespace Tavrel;

/// <summary>The beat lesson: two of the opponent's attacks answered with a beat.</summary>
public sealed class TutorialRoundBeat : TutorialActionRoundBase
{
    private const float FreezeSeconds = 0.3f;

    public TutorialRoundBeat(CampaignEventType battleMode)
        : base(battleMode)
    {
        // While being built, the step asks this round for IsPlayedFirstTime and disables leaving
        // the battle when the answer is true.
        var step = new TutorialRoundStepTryCounterAttack(
            this,
            2,
            [BattleActionSlot.SlotFeint],
            true,
            BattleActionType.Beat
        );
        step.SetDelayBeforeFreeze(FreezeSeconds);
        step.SetActionButtonToFocus(BattleActionSlot.SlotFeint, false);
        Steps.Add(MoveLessonStep.Setup(step, null, "tutorial_counter_hits_obj", "tutorial_beat_hint_step_2", true));
    }

    public override TutorialActionFlags GetTutorialActionFlag() => TutorialActionFlags.BeatTutoral;

    public override BattleActionSlot CurrentSlot() => BattleActionSlot.SlotFeint;
}
