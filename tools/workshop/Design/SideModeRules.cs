/*
 * Checks the tables of the duels, the tower and the club for gaps, overlaps and missing rows. Most
 * of them are read in table order, so the checks pair a test of the first row with one of each
 * neighbouring pair, which together cover the whole range. The tower is checked once for each
 * mode, and the club through its slots, its missions and each mission's rewards. Rows that link to
 * nothing are skipped or given a default here, and LinkRules reports them.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>The leagues, the tower and the club.</summary>
internal sealed class SideModeRules(LoadedDesign design) : DesignRules(design)
{
    // The draw of a name avoids the last two, and a slot never offers the same mission twice running.
    private const int FewestBotNames = 3;
    private const int FewestMissions = 2;

    public override void Check()
    {
        CheckLeagues();
        CheckDuelOpponents();
        // The modes come from the enum, so a new mode needs its own full set of contests and
        // steps.
        Array.ForEach(Enum.GetValues<MkTowerMode>(), CheckTower);
        RequireRows(Defs.TowerAgainRoundPriceDefs, row => row.Current, "None");
        CheckClubSlots();
        CheckMissions();
    }

    private void CheckLeagues()
    {
        var leagues = Defs.LeagueDefs;
        // The pattern also fails on an empty table, so a game without leagues is reported.
        RequireOfTable(leagues, leagues is [{ AchiveRating: 0 }, ..], "The first league must start at rating 0.");
        RequireInOrder(leagues, (before, row) => row.AchiveRating > before.AchiveRating, "'AchiveRating' must rise.");
        RequireDistinct(leagues, row => row.Name, "Leagues are told apart by 'Name', and this one is taken.");
        // Index counts from 0 and Number from 1, so the third row must have the number 3. A row
        // put in the middle means renumbering those after it.
        foreach (var (index, league) in leagues.Index())
            Require(league, league.Number == index + 1, $"'Number' must be {index + 1}, the row's position.");
    }

    private void CheckDuelOpponents()
    {
        var zones = Defs.RatingZones;
        // The last zone is read only if the first test holds, which keeps an empty table from
        // throwing.
        var isCovered = zones is [{ MinRating: 0 }, ..] && zones[^1].MaxRating == int.MaxValue;
        RequireOfTable(zones, isCovered, $"The zones must run from 0 to {int.MaxValue}.");
        // Both borders belong to a zone, so 0 to 99 must be followed by 100: 100 - 1 = 99. A start
        // at 99 would overlap and one at 101 would leave a gap.
        RequireInOrder(
            zones,
            (before, row) => row.MinRating - 1 == before.MaxRating,
            "A zone starts just after the one before."
        );

        var names = Defs.PvpBotNameDefs;
        RequireOfTable(names, names.Count >= FewestBotNames, $"Duels need at least {FewestBotNames} names.");
        RequireDistinct(names, row => row.NameId, "This 'NameId' is taken.");
        RequireFilled(names, row => row.NameMan);
        RequireFilled(names, row => row.NameWoman);
    }

    private void CheckTower(MkTowerMode mode)
    {
        // Rows of different modes may be mixed in the table; only the order within a mode counts.
        var contests = Defs.TowerLevels.FindAll(row => row.MkTowerMode == mode);
        RequireOfTable(
            Defs.TowerLevels,
            contests.Count == ConstantSettings.MaxTowerLevel,
            $"The {mode} tower needs exactly {ConstantSettings.MaxTowerLevel} contests."
        );
        RequireDistinct(contests, row => row.CampaignId, "This level is already a contest of the mode.");
        // The filter guards the lookup below, which would throw on a level that does not exist.
        foreach (var contest in contests.Where(row => Defs.LevelDefsById.ContainsKey(row.CampaignId)))
            Require(
                contest,
                Defs.LevelDefsById[contest.CampaignId].IsTower,
                "The level must be of the tower's section."
            );

        var steps = Defs.TowerSteps.FindAll(row => row.TowerMode == mode);
        RequireOfTable(Defs.TowerSteps, steps is [{ LeftBorder: 0 }, ..], $"The {mode} steps must start at 0 points.");
        // Unlike the rating zones, neighbouring steps share a border: 0 to 10 is followed by 10 to
        // 25. The loop below then rules out steps that are empty or run backwards.
        RequireInOrder(
            steps,
            (before, row) => row.LeftBorder == before.RightBorder,
            "A step starts where the one before ends."
        );
        foreach (var step in steps)
            Require(step, step.LeftBorder < step.RightBorder, "'RightBorder' must be above 'LeftBorder'.");
    }

    private void CheckClubSlots()
    {
        var slots = Defs.ClubMissionSlots;
        RequireOfTable(slots, slots is [{ LockerId: "" }, ..], "The first slot must have no locker.");
        // Ids must rise strictly, but slots may open at the same level. Opening levels 0, 3, 3, 7
        // pass, while 0, 7, 3 fails at the third slot.
        RequireInOrder(
            slots,
            (before, row) => row.Id > before.Id && OpensAt(row) >= OpensAt(before),
            "Slots are numbered, and open, in table order."
        );
        foreach (var slot in slots)
        {
            var missions = Defs.ClubMission.Count(row => row.SlotId == slot.Id);
            Require(slot, missions >= FewestMissions, $"A slot needs at least {FewestMissions} missions.");
        }
    }

    /// <summary>
    /// The path runs from the slot to its locker, to the locker's mission, to that mission's level
    /// number. If any link is empty or unknown the answer is 0, the same as for a slot that is open
    /// from the start.
    /// </summary>
    private int OpensAt(ClubMissionSlot slot) =>
        Defs.LockerDefsById.TryGetValue(slot.LockerId, out var locker)
        && Defs.LevelDefsById.TryGetValue(locker.MissionId, out var level)
            ? level.Level
            : 0;

    private void CheckMissions()
    {
        // Ordinal order compares character by character, so 'm10' comes before 'm2'. With m2 in
        // slot 1 and m10 in slot 2, the sorted slots run 2, 1 and m2 gets a fault.
        var byId = Defs.ClubMission.OrderBy(row => row.Id, StringComparer.Ordinal).ToList();
        RequireInOrder(byId, (before, row) => row.SlotId >= before.SlotId, "Mission ids must sort like their slots.");
        // The key is the length and not the name itself, so 'Duel' and 'Club' clash, both being 4
        // long.
        RequireDistinct(
            Defs.ClubMission,
            row => row.Name.Length,
            "Reminders are numbered by the length of 'Name', and this length is taken."
        );
        foreach (var mission in Defs.ClubMission)
        {
            Require(
                mission,
                Defs.ClubMissionSlots.Exists(slot => slot.Id == mission.SlotId),
                "'SlotId' names no slot."
            );
            Require(mission, mission.Difficulty > 0, "'Difficulty' must be above 0.");
            CheckRewards(mission);
        }
    }

    private void CheckRewards(ClubMission mission)
    {
        // The rewards are put in order of priority first, so their order in the table does not
        // matter.
        var rewards = Defs
            .ClubMissionRevenues.Where(row => row.MissionId == mission.Id)
            .OrderBy(row => row.Priority)
            .ToList();
        // Both must rise strictly, so chances of 0.2, 0.6 and 1 pass, while a repeated priority or
        // chance is a fault.
        RequireInOrder(
            rewards,
            (before, row) => row.Priority > before.Priority && row.Chance > before.Chance,
            "'Priority' and 'Chance' must rise together."
        );

        // The reward is looked up only if the last chance is exactly 1. No rewards, a lower last
        // chance or an unknown revenue all give null.
        var last = rewards is [.., { Chance: 1 } certain]
            ? Defs.Revenues.Find(row => row.Id == certain.RevenueId)
            : null;
        // The pattern fails on null, so those cases share this one fault with a reward that names
        // a property or a locker.
        Require(
            mission,
            last is { PropertyId: "", LockerId: "" },
            "The mission's last reward must be plain money, with a chance of 1."
        );
    }
}
