/*
 * Assembles one step, complete at two repeats, in which the player may walk and use the SlotAttack
 * button.
 */
using S;

namespace Tavrel;

/// <summary>The feint lesson: two touches with the feint, against an opponent who waits.</summary>
public sealed class TutorialRoundFeint : TutorialActionRoundBase
{
    public TutorialRoundFeint(CampaignEventType battleMode)
        : base(battleMode)
    {
        var step = new TutorialRoundStepTryAttackAction(
            this,
            2,
            [BattleActionSlot.SlotAttack],
            false,
            BattleActionType.Feint
        );
        step.SetActionButtonToFocus(BattleActionSlot.SlotAttack, true);
        Steps.Add(MoveLessonStep.Setup(step, null, "tutorial_deal_hits_obj", "tutorial_feint_hint_step_2", true));
    }

    public override TutorialActionFlags GetTutorialActionFlag() => TutorialActionFlags.FeintTutoral;

    /// <summary>
    /// The feint is taught on SlotAttack, the slot the step allows and focuses; SlotFeint would
    /// resolve to the special button in ButtonOf.
    /// </summary>
    public override BattleActionSlot CurrentSlot() => BattleActionSlot.SlotAttack;
}
