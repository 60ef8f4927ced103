/*
 * Starts the contracts afresh, carries the progress of renamed achievements over to their new ids,
 * drops the style quests, sets the current league from the rating, and clears the style statistics
 * before the used actions are set up.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Brings in contracts and leagues, and turns the achievements for styles into ones for actions.</summary>
internal sealed class ConverterV16_V18(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 18)
{
    private static readonly (string Old, string New)[] RenamedQuests =
    [
        ("achievement_quest_use_many_styles_1", "achievement_quest_use_many_battle_actions_1"),
        ("achievement_quest_use_many_styles_2", "achievement_quest_use_many_battle_actions_2"),
        ("achievement_quest_use_many_styles_3", "achievement_quest_use_many_battle_actions_3"),
        ("achievement_quest_activate_bonus_equip_1", "achievement_quest_use_many_critical_battle_actions_1"),
        ("achievement_quest_activate_bonus_equip_2", "achievement_quest_use_many_critical_battle_actions_2"),
    ];

    private static readonly string[] StyleQuests =
    [
        "quest_tutorial",
        "quest_event10",
        "quest_event21",
        "quest_event29",
        "quest_event38",
        "quest_event48",
        "quest_event58",
        "quest_event69",
        "quest_event81",
        "quest_event94",
        "quest_event109",
        "quest_event125",
        "quest_event141",
        "quest_event157",
    ];

    protected override void Rewrite(DateTime now)
    {
        // Emptied first, so that no old contract is left beside those set up next.
        State.ContractsStates.Clear();
        DefaultState.InitializeContracts(Defs, State, now);
        ReplaceQuestStateIds();
        RemoveStyleQuests();
        Modules.LeaguesModule.CurrentLeagueId = GetCurrentLeague().Id;
        Modules.PlayerStatisticsModule.PlayerStatistics.Styles.Clear();
        DefaultState.InitializeUsedActions(State);
    }

    private void ReplaceQuestStateIds()
    {
        // Only the id changes, so the quest keeps its progress. A profile without the old quest is
        // passed over.
        foreach (var (oldId, newId) in RenamedQuests)
            FindQuest(oldId)?.Id = newId;
    }

    private void RemoveStyleQuests() => State.QuestState.RemoveAll(quest => StyleQuests.Contains(quest.Id));

    /// <summary>
    /// Takes the last row whose AchiveRating the player has reached, so the rows must ascend: with
    /// 0, 100 and 200, a rating of 150 gives the second.
    /// </summary>
    private LeagueDef GetCurrentLeague() =>
        Defs.LeagueDefs.FindLast(league => league.AchiveRating <= Modules.LeaguesModule.Rating) ?? Defs.LeagueDefs[^1];
}
