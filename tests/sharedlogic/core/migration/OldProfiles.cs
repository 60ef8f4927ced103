/*
 * Builds test cores whose profile looks like one of an older version, with the design rows that
 * the migration steps look up. `At` prepares the core without migrating it, and `AfterOneStep`
 * goes on to run one step. The extension methods `Pass` and `HoldQuests` are meant for the profile
 * callback, where they put levels and quests into the wanted state.
 */
using S;

namespace Tavrel.Tests;

/// <summary>Profiles as older games saved them, and the rows that their migration reads.</summary>
internal static class OldProfiles
{
    /// <summary>
    /// The callbacks run last, so a test can remove an old row or overwrite a value that `AgeTo`
    /// has set.
    /// </summary>
    public static TestCore At(
        int version,
        Action<SportsmanState>? profile = null,
        Action<Definitions>? design = null
    ) =>
        new(
            defs =>
            {
                AddOldRows(defs);
                design?.Invoke(defs);
            },
            state =>
            {
                state.AgeTo(version);
                profile?.Invoke(state);
            }
        );

    public static TestCore AfterOneStep(int version, Action<SportsmanState> profile, Action<Definitions>? design = null)
    {
        var game = At(version, profile, design);
        // Calls the module directly, because the command would go on through all later steps and
        // blur the effect of this one.
        game.Modules.StateVersionModule.ConvertState(game.State, game.Now);
        return game;
    }

    /// <summary>
    /// Exactly one level must have the id; `Single` throws if there is none or more than one.
    /// </summary>
    public static void Pass(this SportsmanState state, string levelId) =>
        state.Levels.Single(level => level.Id == levelId).EventState = EventState.Passed;

    /// <summary>
    /// Replaces the held quests instead of adding to them, so a test knows the full list. The new
    /// entries have no progress.
    /// </summary>
    public static void HoldQuests(this SportsmanState state, params string[] ids)
    {
        state.QuestState.Clear();
        state.QuestState.AddRange(ids.Select(id => new QuestState { Id = id }));
    }

    private static void AddOldRows(Definitions defs)
    {
        defs.MenuButtons.Add(new() { Id = "Club", LockerId = "club_lock" });
        // The cup leads to the revenue `cup` below and from there to `bank_lock`; the ids must
        // stay in step for the reward to be found.
        defs.LevelDefs.Add(
            new()
            {
                Id = "ladder1_group",
                Level = 3,
                EventType = CampaignEventType.CampaignEventTypeCup,
                RevenueId = "cup",
            }
        );
        defs.Revenues.Add(new() { Id = "cup", LockerId = "bank_lock" });
        // Fifty levels, ten points apart, from 10 to 500, so a test can go past the end with 900.
        defs.ExperienceDefs.AddRange(
            Enumerable.Range(1, 50).Select(level => new ExperienceDef { Experience = level * 10 })
        );
        defs.Quests.AddRange(
            Enumerable.Range(1, 4).Select(number => new QuestDef { Id = $"duel_{number}", Amount = 1 })
        );
        defs.Quests.AddRange(
            Achievement("achievement_finish_event_1", QuestType.QuestFinishEvent),
            Achievement("achievement_quest_collect_weapons_1", QuestType.QuestCollectWeapons),
            Achievement("achievement_quest_open_all_actions", QuestType.QuestOpenAllActions)
        );
    }

    /// <summary>
    /// The amount of 100 lies above the progress that the migration tests reach, so the counts can
    /// be compared without completing a quest.
    /// </summary>
    private static QuestDef Achievement(string id, QuestType type) =>
        new()
        {
            Id = id,
            QuestType = type,
            QuestClass = QuestClass.Achievement,
            Amount = 100,
            AddToDefaultState = true,
        };
}
