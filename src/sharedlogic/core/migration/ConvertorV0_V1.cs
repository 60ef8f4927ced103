/*
 * Runs a fixed chain of steps over the profile, and their order matters. Weapons take their new
 * names before the achievements count them. Missing quests are added before GiveAchievements looks
 * for them, since it throws when the tables have an achievement that the profile lacks. The
 * lockers for passed cups are also opened before the count of won weapons reads the lockers.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Renames the first release's weapons, pays for what was withdrawn, and brings in achievements.</summary>
internal sealed class ConvertorV0_V1(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 1)
{
    private const int HighestPlayerLevel = 46;
    private const int LevelWithAllActions = 25;
    private const int ExperiencePerEvent = 30;

    // Applied in turn, each to the result of those before.
    private static readonly (string Old, string New)[] RenamedWeapons =
    [
        ("epee3", "sabre3"),
        ("foil3", "epee3"),
        ("foli2", "foil3"),
        ("foli1", "foli2"),
        ("foil2", "epee2"),
    ];
    private static readonly (string Id, int Refund)[] WithdrawnBanners = [("banner_pirate", 25), ("banner_qmb", 15)];
    /// <summary>
    /// These are the new ids, as ConvertProperties leaves them: "foli2" here is the former "foli1".
    /// </summary>
    private static readonly string[] BoughtWeapons =
    [
        "sabre1",
        "epee1",
        "foli2",
        "sabre2",
        "epee2",
        "foil3",
        "sabre3",
        "epee3",
    ];
    /// <summary>
    /// Looked for among the unlocked lockers, not the owned property.
    /// </summary>
    private static readonly string[] WonWeapons = ["PvP_weapon_1", "PvP_weapon_2", "PvP_weapon_3"];

    protected override void Rewrite(DateTime now)
    {
        ResetToDefaultCustomization();
        ConvertProperties();
        ConvertLockers();
        ProcessQuests();
        GiveRevenueForBosses();
        GiveCompensationForBanners();
        ResetClubMissions();
        ConvertLevels();
        SetIntroPassed();
        GiveAchievements();
    }

    private void ResetToDefaultCustomization() => Modules.ItemCardModule.EquipDefaultItems();

    private void ConvertProperties()
    {
        // The old "epee2" goes before the renaming, because the last rename turns "foil2" into
        // "epee2" and that one must stay.
        State.OwnedProperty.RemoveEach("epee2", "epee4");
        foreach (var (oldId, newId) in RenamedWeapons)
            ConvertStringInList(State.OwnedProperty, oldId, newId);
    }

    /// <summary>
    /// Renames the first match in its place, and does nothing if there is none.
    /// </summary>
    private static void ConvertStringInList(List<string> list, string oldValue, string newValue)
    {
        if (list.IndexOf(oldValue) is >= 0 and var index)
            list[index] = newValue;
    }

    private void ConvertLockers() => State.UnlockedLockers.RemoveEach("pirate_helmet_locker", "club_mission_slot_5");

    private void ProcessQuests()
    {
        State.QuestState.RemoveAll(quest => quest.Id == "locker_quest60");
        foreach (var row in Defs.Quests.Where(row => row.AddToDefaultState && row.QuestClass != QuestClass.PvpQuest))
        {
            var completed = row.QuestType == QuestType.QuestCollectWeapons ? 1 : 0;
            // Only quests that the profile lacks are added, so progress already made is kept.
            if (FindQuest(row.Id) is null)
                State.QuestState.Add(new QuestState { Id = row.Id, Completed = completed });
        }
    }

    private void GiveRevenueForBosses()
    {
        var revenues = State
            .Levels.Where(level => level.EventState == EventState.Passed)
            .Select(level => Defs.LevelDefsById[level.Id])
            .Where(level => level.EventType == CampaignEventType.CampaignEventTypeCup)
            .SelectMany(cup => Defs.Revenues.Where(revenue => revenue.Id == cup.RevenueId));
        foreach (var revenue in revenues)
            State.UnlockedLockers.AddOnce(revenue.LockerId);
    }

    private void GiveCompensationForBanners()
    {
        // RemoveAll returns how many were removed, so a banner owned twice is paid twice, and one
        // not owned adds 0.
        foreach (var (id, refund) in WithdrawnBanners)
            State.Real += refund * State.OwnedProperty.RemoveAll(owned => owned == id);
    }

    private void ResetClubMissions() => State.ClubMissionStates.Clear();

    /// <summary>
    /// One Real for each level above 46: level 48 gives 2, and level 46 or lower gives 0.
    /// </summary>
    private void ConvertLevels() => State.Real += Math.Max(0, GetLevelByExp(State.Experience) - HighestPlayerLevel);

    /// <summary>
    /// Counts the rows before the first that asks for more, so they must ascend: with 0, 100 and
    /// 250, an experience of 100 gives level 2.
    /// </summary>
    private int GetLevelByExp(int exp) => Defs.ExperienceDefs.TakeWhile(level => level.Experience <= exp).Count();

    private void SetIntroPassed() => State.TutorialSteps |= (int)TutorialFlags.IntroSequenceShow;

    private void GiveAchievements()
    {
        // The division drops the remainder: 95 experience gives 3. Nothing is assigned when the
        // achievement is null.
        Achievement("achievement_finish_event_1")?.Completed = State.Experience / ExperiencePerEvent;
        Achievement("achievement_quest_collect_weapons_1")?.Completed =
            BoughtWeapons.Count(State.OwnedProperty.Contains) + WonWeapons.Count(State.UnlockedLockers.Contains);
        var allActions = Achievement("achievement_quest_open_all_actions");
        if (GetLevelByExp(State.Experience) >= LevelWithAllActions)
            allActions?.Completed = 1;
    }

    /// <summary>Null for an achievement that the tables have withdrawn.</summary>
    private QuestState? Achievement(string id) =>
        Defs.QuestsById.ContainsKey(id)
            ? FindQuest(id) ?? throw new InvalidOperationException($"A profile this old needs the quest '{id}'.")
            : null;
}
