/*
 * Looks up the career level that teaches a battle move in a fixed table, giving null when the move
 * has no entry.
 */
using S;

namespace Tavrel;

/// <summary>Which lesson of the career teaches a move.</summary>
public static class ActionTutorialNotificationUtils
{
    /// <summary>
    /// Ids are listed by hand because they cannot be built from the move's name: Remise leads to
    /// "tutorial_riposte". Critical moves have entries of their own and do not fall back to the
    /// plain move. A repeated key would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<BattleActionType, string> Lessons = new()
    {
        [BattleActionType.Jab] = "tutorial_jab",
        [BattleActionType.Feint] = "tutorial_feint",
        [BattleActionType.Parry] = "tutorial_parry",
        [BattleActionType.Doublet] = "tutorial_doublet",
        [BattleActionType.Lunge] = "tutorial_lunge",
        [BattleActionType.Beat] = "tutorial_beat",
        [BattleActionType.Remise] = "tutorial_riposte",
        [BattleActionType.CounterTemp] = "tutorial_countertemp",
        [BattleActionType.Volt] = "tutorial_volt",
        [BattleActionType.JabCritical] = "tutorial_jab_critical",
        [BattleActionType.LungeCritical] = "tutorial_lunge_critical",
        [BattleActionType.CounterTempCritical] = "tutorial_countertemp_critical",
    };

    /// <summary>None for a move that no lesson teaches.</summary>
    public static string? TutorialLevelId(BattleActionType type) => Lessons.GetValueOrDefault(type);
}
