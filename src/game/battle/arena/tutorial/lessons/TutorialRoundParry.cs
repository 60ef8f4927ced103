/*
 * Fills Steps with a single step that wants two parries through the parry slot, with movement
 * restricted.
 */
using S;

namespace Tavrel;

/// <summary>The parry lesson: two of the opponent's attacks parried.</summary>
public sealed class TutorialRoundParry : TutorialRoundBase
{
    public TutorialRoundParry(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryBlock(this, 2, [BattleActionSlot.SlotParry], true, BattleActionType.Parry);
        step.SetDelayBeforeFreeze(FreezeSeconds);
        step.SetActionButtonToFocus(BattleActionSlot.SlotParry, false);
        Steps.Add(
            MoveLessonStep.Setup(
                step,
                "tutorial_fight_basics_2",
                "tutorial_block_hits_obj",
                "tutorial_fight_basics_block",
                true
            )
        );
    }

    /// <summary>
    /// By the formula in ReactionFreeze, a delay of 0.6 means half speed after 0.3 real seconds and
    /// a standstill at 0.6.
    /// </summary>
    private const float FreezeSeconds = 0.6f;
}
