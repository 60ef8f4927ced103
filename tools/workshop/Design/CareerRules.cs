/*
 * Checks that tiers, levels, brackets, lockers, blockers and countries fit together as one career.
 * The order of rows in the tables carries meaning: a tier's position gives its expected number and
 * boss id, and a level's position in the chain gives its expected 'Level'. BossId ties the tiers
 * together, since the boss that ends one tier is also the blocker of the next. The groups keep no
 * results for one another, but several rest on the same numbering, so a change to it touches more
 * than one.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;
using static S.CampaignEventType;

namespace Tavrel.Workshop.Design;

/// <summary>The shape of the career: its tiers, its chain of levels, its gates and its countries.</summary>
internal sealed class CareerRules(LoadedDesign design) : DesignRules(design)
{
    private const int BracketNames = 8;

    /// <summary>
    /// The stages of a bracket in the order of its rows in the table, with the head, stage 0, at
    /// the end.
    /// </summary>
    private static readonly int[] BracketStages = [1, 2, 3, 0];

    private List<CampaignTierDef> VisibleTiers => Defs.LevelTiers.FindAll(row => !row.Hidden);
    /// <summary>
    /// Keeps table order and leaves out a bracket's stages 1 to 3, so a bracket counts as one level
    /// of the chain, by its head. The list is built anew at each read.
    /// </summary>
    private List<CampaignLevelDef> Chain => Defs.LevelDefs.FindAll(row => row.IsCampaign && row.Stage == 0);

    public override void Check()
    {
        CheckTiers();
        CheckChain();
        CheckLevels();
        CheckBrackets();
        CheckGates();
        CheckCountries();
    }

    private void CheckTiers()
    {
        // A pair fails only where a visible tier follows a hidden one.
        RequireInOrder(Defs.LevelTiers, (before, row) => row.Hidden || !before.Hidden, "Hidden tiers come last.");
        foreach (var tier in Defs.LevelTiers.Where(row => row.Hidden))
        {
            // The id must be filled and yet match no level, so that no level in the table can be
            // the one that opens the tier.
            var isShut = tier.BlockerId != "" && !Defs.LevelDefsById.ContainsKey(tier.BlockerId);
            Require(tier, isShut, "A hidden tier needs a 'BlockerId' that names no level.");
        }

        foreach (var (index, tier) in VisibleTiers.Index())
        {
            // The index starts at 0 and the boss numbers at 1, so BossId(index) is the boss of the
            // tier before: the tier at index 2 is opened by ladder2_group and ends with
            // ladder3_group.
            var opener = index == 0 ? "" : BossId(index);
            Require(tier, (int)tier.Tier == index, $"The tiers run without gaps: expected {(CampaignTier)index}.");
            Require(tier, tier.BlockerId == opener, $"'BlockerId' must be '{opener}', the boss before this tier.");
            Require(tier, tier.UseHomeCountry == (index == 0), "The first tier, and no other, is set at home.");
            CheckBoss(tier, BossId(index + 1));
        }

        RequireDistinct(VisibleTiers, row => row.CountryId, "Another tier is set in this country.");
    }

    // The club reads a beaten boss's strength from the number in this id.
    private static string BossId(int tierNumber) => $"ladder{tierNumber}_group";

    private void CheckBoss(CampaignTierDef tier, string bossId)
    {
        var levels = Defs.LevelDefs.FindAll(row => row.Tier == tier.Tier);
        // The pattern needs at least two rows, so a tier that holds nothing but its boss fails.
        Require(
            tier,
            levels is [{ Stage: 0 }, .., var last] && last.Id == bossId,
            $"The tier must open with an event and end with '{bossId}'."
        );
        // The boss is told by its id alone, so the stages of its bracket are held to the rules of
        // the other events.
        foreach (var level in levels)
        {
            var isBoss = level.Id == bossId;
            var section = isBoss ? CampaignSection.CampaignSectionLadder : CampaignSection.CampaignSectionEvents;
            Require(level, level.CampaignSection == section, $"'CampaignSection' must be {section}.");
            // Reads as (EventType == CampaignEventTypeCup) == isBoss, so it fails both for a boss
            // that is no cup and for a cup that is no boss.
            Require(
                level,
                level.EventType == CampaignEventTypeCup == isBoss,
                "A tier's boss, and no other level, is a cup."
            );
        }
    }

    private void CheckChain()
    {
        var chain = Chain;
        foreach (var (index, level) in chain.Index())
            Require(level, level.Level == index + 1, $"'Level' must be {index + 1}: the chain has no gap or repeat.");

        // The stages of a bracket come here too, as the chain takes only rows with stage 0.
        foreach (var level in Defs.LevelDefs.Except(chain))
            Require(level, level.Level == 0, "'Level' must be 0 outside the career's chain.");

        RequireInOrder(chain, (before, row) => row.Tier >= before.Tier, "The levels are listed tier by tier.");
    }

    private void CheckLevels()
    {
        RequireFilled(Defs.LevelDefs, row => row.ArenaScene);
        RequireFilled(Defs.LevelDefs, row => row.Icon);
        RequireFilled(Defs.LevelDefs, row => row.NameMan);
        RequireFilled(Defs.LevelDefs, row => row.NameWoman);
        foreach (var level in Defs.LevelDefs)
        {
            var isUnplayable =
                level.EventType
                is CampaignEventTypeTutorialFirstBattle
                    or CampaignEventTypeMultiStage
                    or CampaignEventTypeTutorialIntro;
            // Testing the least of the three covers them all: 5, 3 and 0 give 0, which fails.
            var lowest = Math.Min(level.AdditionAttack, Math.Min(level.AdditionProtection, level.AdditionEnergy));
            Require(level, !isUnplayable, $"No level can be a {level.EventType}.");
            Require(level, lowest > 0, "The three additions are the opponent's values, and must be above 0.");
        }

        foreach (var message in Defs.MessageEvents.Where(row => row.IsRepeatable))
        {
            var restartsItself = message.TriggerType == MessageEventTriggerType.StartedCampaignEvent;
            Require(message, !restartsItself, "A repeatable message before a bout would never let it start.");
        }
    }

    private void CheckBrackets()
    {
        foreach (var level in Defs.LevelDefs.Where(row => row.LadderStep <= 0))
            Require(level, level.Stage == 0, "A stage needs the 'LadderStep' of its bracket.");

        // A won stage that came after its head in the profile would reopen the first level.
        foreach (var rows in Defs.LevelDefs.Where(row => row.LadderStep > 0).GroupBy(row => (row.Tier, row.LadderStep)))
        {
            // Grouping keeps the order of the table, so this tests order as well as completeness:
            // 1, 2, 3, 0 passes, while 0, 1, 2, 3 or a bracket without its stage 2 fails.
            var isWhole = rows.Select(row => row.Stage).SequenceEqual(BracketStages);
            Require(rows.First(), isWhole, "A bracket is its stages 1, 2 and 3, followed by its head with stage 0.");
        }
    }

    private void CheckGates()
    {
        var levels = Defs.LevelDefsById;
        // Levels outside the chain have 'Level' 0 by the rule in CheckChain, so a number above 0
        // marks a level of the chain. A locker whose mission names no level is passed over.
        foreach (var locker in Defs.LockerDefs.Where(row => levels.ContainsKey(row.MissionId)))
            Require(locker, levels[locker.MissionId].Level > 0, "Only a level of the career's chain opens a locker.");

        if (!Defs.LockerDefsById.TryGetValue(ConstantSettings.DuelLockerId, out var duels))
            return;

        // The coach's introduction to duels reads the blocker that is holding the player.
        var afterDuelsOpen = levels.GetValueOrDefault(duels.MissionId)?.Level + 1;
        // A blocker that names no level gives null, which Min leaves out. If duels open on level
        // 4, blockers at 5 and 9 pass, as 5 is 4 + 1. The rule also fails when no blocker names a
        // level, or when the duel locker's mission names none, since null equals no number.
        var blocked = Defs.Blockers.Select(row => levels.GetValueOrDefault(row.CampaignId)?.Level);
        Require(
            duels,
            blocked.Min() is { } first && first == afterDuelsOpen,
            "Duels must open on the level just before the first blocker."
        );
    }

    private void CheckCountries()
    {
        RequireFilled(Defs.Countries, row => row.GeoLocator);
        RequireFilled(Defs.Countries, row => row.CampaignBackgroundId);
        RequireDistinct(Defs.Countries, row => row.Id, "This country is listed twice.");
        foreach (var country in Defs.Countries)
        {
            var names = Defs.OpponentNames.Count(row => row.CountryId == country.Id);
            Require(country, Defs.Cities.Exists(row => row.CountryId == country.Id), "The country needs a city.");
            Require(country, names >= BracketNames, $"A bracket needs {BracketNames} opponent names of this country.");
        }

        // Countries of hidden tiers count as taken too, since this reads the whole table of tiers
        // and not VisibleTiers.
        var hasSpare = Defs.Countries.ExceptBy(Defs.LevelTiers.Select(row => row.CountryId), row => row.Id).Any();
        RequireOfTable(Defs.Countries, hasSpare, "A country that no tier names must stand in for the player's own.");
    }
}
