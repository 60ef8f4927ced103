/*
 * Fills Steps with a single step that wants two jabs through the attack slot. MoveLessonStep.Setup
 * takes that step with its text ids and returns the entry that is added, and CurrentSlot names the
 * same slot the step allows and highlights.
 */
using S;

namespace Tavrel;

/// <summary>The jab lesson: two touches with the jab.</summary>
public sealed class TutorialRoundJab : TutorialRoundBase
{
    public TutorialRoundJab(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryAttackAction(
            this,
            2,
            [BattleActionSlot.SlotAttack],
            false,
            BattleActionType.Jab
        );
        step.SetActionButtonToFocus(BattleActionSlot.SlotAttack, true);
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

    public BattleActionSlot CurrentSlot() => BattleActionSlot.SlotAttack;
}
