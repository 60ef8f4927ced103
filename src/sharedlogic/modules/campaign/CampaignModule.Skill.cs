/*
 * Moves the hidden skill points after a career bout. The points that the current step gives for
 * the result, scaled by the kind of event, are added to the saved total. If that changes the skill
 * level, the total is set afresh from the threshold of the new step.
 */
using S;

namespace KorvoLib.SharedLogic.Modules;

// The hidden rating that sets how well career opponents fence.
public sealed partial class CampaignModule
{
    private const float MaxSkillPoints = 100f;

    // A promoted player can lose once without dropping straight back.
    private const float DefeatsInHand = 1.5f;

    private void ProcessPvePlayerSkill(CampaignLevelDef level, CommandPvpProcessResults cmd)
    {
        if (!level.IsCampaign || level.EventType == CampaignEventType.CampaignEventTypeSlideTap)
            return;

        var skill = core.Context.PlayerSkillModule;
        var levelBefore = skill.CurrentPveSkillLevel;
        // The step in force before the bout sets the change, so it is read before the total moves.
        var change = SkillPointsFor(cmd.Result, skill.CurrentPveSkillDef, level.EventType);
        State.DifficultySkillPoints = KorvoMathf.Clamp(State.DifficultySkillPoints + change, 0f, MaxSkillPoints);

        var levelAfter = skill.CurrentPveSkillLevel;
        if (levelAfter == levelBefore)
            return;

        var step = skill.CurrentPveSkillDef;
        // A promotion starts above the threshold, a demotion exactly on it. With a threshold of 40
        // and -10 per defeat, a promoted player gets 40 + 15 = 55: one defeat at modifier 1 leaves
        // 45, and a second gives 35, below the threshold.
        var margin = levelAfter > levelBefore ? KorvoMathf.Abs(step.PointsPerDefeat) * DefeatsInHand : 0f;
        State.DifficultySkillPoints = step.MinPointsToActivate + margin;
    }

    private static float SkillPointsFor(EloRatingGameResult result, PlayerSkillSettingsDef step, CampaignEventType type)
    {
        var points = result switch
        {
            EloRatingGameResult.GameResultWin => step.PointsPerWin,
            EloRatingGameResult.GameResultLoose => step.PointsPerDefeat,
            _ => 0f,
        };
        // The modifier scales wins and defeats alike, and a draw stays 0.
        return type switch
        {
            CampaignEventType.CampaignEventTypeRegular => points * step.RegularEventModifier,
            CampaignEventType.CampaignEventTypeSabre => points * step.SabreEventModifier,
            CampaignEventType.CampaignEventTypeOneTouch => points * step.OneTouchEventModifier,
            // Non-stop bouts are balanced as one-touch bouts; their own column is unused.
            CampaignEventType.CampaignEventTypeNonStop => points * step.OneTouchEventModifier,
            CampaignEventType.CampaignEventTypeInfiniteHits => points * step.InfiniteHitsEventModifier,
            CampaignEventType.CampaignEventTypeDuel => points * step.DuelEventModifier,
            CampaignEventType.CampaignEventTypeTutorialFocus => 0f,
            _ => points,
        };
    }
}
