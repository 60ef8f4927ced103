/*
 * Spoils the shipped design tables or texts in memory and expects DesignCheck to report a fault at
 * the right file and line. Most tests edit the lines from LinesOf and pass them to AssertFault,
 * which gives them to the check in place of the one edited file and leaves the rest as shipped.
 * The edited file and the file blamed are separate arguments, because a bad value in one table can
 * show up as a fault in another.
 */
using System.Text.RegularExpressions;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Design;

namespace Tavrel.Tests.Design;

/// <summary>Spoils the shipped design in one place, and expects the check to point there.</summary>
public sealed class DesignCheckTests
{
    [Fact]
    public void The_shipped_design_has_no_fault() => Assert.Empty(DesignCheck.Inspect(ShippedDesign.ReadText));

    /// <summary>
    /// Each case is a table, the id that starts the row, the column, the bad cell and a fragment of
    /// the message expected. Many of the cells would be fine by themselves and are wrong only
    /// beside other rows: level 3 for test2 breaks the numbering, which wants 2, and a rare drop
    /// chance of 14 spoils a sum that must be 100.
    /// </summary>
    [Theory]
    [InlineData("LevelDefs", "test2", "OppCustomization", "nobody", "no row of ItemCardPresets")]
    [InlineData("LevelDefs", "test2", "OtherWinCardDrop", "", "needs a value")]
    [InlineData("LevelDefs", "test2", "Name", "unwritten", "no text key")]
    [InlineData("LevelDefs", "test2", "Level", "3", "must be 2")]
    [InlineData("LevelDefs", "test2", "EventType", "CampaignEventTypeCup", "no other level")]
    [InlineData("LevelDefs", "test2", "AdditionEnergy", "0", "above 0")]
    [InlineData("LevelDefs", "test7c_stage1", "Stage", "3", "A bracket is")]
    [InlineData("LevelDefs", "ladder8_group", "AdditionAttack", "200", "too little power")]
    [InlineData("LevelTiers", "CampaignTierC", "BlockerId", "ladder1_group", "ladder2_group")]
    [InlineData("LevelTiers", "MKTierA", "BlockerId", "", "names no level")]
    [InlineData("LockerDefs", "duel_lock", "MissionId", "test3c", "before the first blocker")]
    [InlineData("ItemCards", "anvil_mask", "SpecialBonus", "", "a move or a special bonus")]
    [InlineData("ItemCardPresets", "coach", "HeadCardId", "cadet_sabre", "no Head card")]
    [InlineData("CardTag", "cards_b", "RareDropChance", "14", "sum to 100")]
    [InlineData("CardTag", "cards_b", "RareDropFactor", "0", "needs a copy")]
    [InlineData("CardDrop", "win_b", "Slot1", "cards_b", "Soft tag")]
    [InlineData("CardDrop", "win_b", "Slot3", "cards_z", "cards_z")]
    [InlineData("LeagueDefs", "league_2", "OnDailyPackId", "rare", "no row of CardDrop")]
    [InlineData("RatingZones", "zone_2", "MinRating", "500", "just after")]
    [InlineData("TowerAgainRoundPriceDefs", "third_try", "Next", "fourth_try", "fourth_try")]
    [InlineData("ClubMission", "mission_1b", "Name", "mission_taster", "length")]
    [InlineData("Revenues", "achievement_duels_3", "QuestId", "achievement_duels_1", "must be ''")]
    [InlineData("Contracts", "contract_lunge", "Id", "contract_lunges", "No bout reports")]
    [InlineData("SettingsList", "base_break", "Value", "often", "cannot be 'often'")]
    [InlineData("SettingsList", "focus_tutorial_level_id", "Value", "test1b", "first tier")]
    public void A_bad_cell_is_reported_at_its_row(string table, string row, string column, string cell, string message)
    {
        var file = DesignLoader.FileOf(table);
        var lines = LinesOf(file);
        var header = Array.Find(lines, line => !line.StartsWith('#'))?.Split(',', StringSplitOptions.TrimEntries) ?? [];
        // The comma after the id keeps "test2" from matching a longer id such as "test2b".
        var index = Array.FindIndex(lines, line => line.StartsWith(row + ","));
        var cells = lines[index].Split(',');
        // Cells are split at every comma, so the row must have none inside a cell up to this
        // column.
        cells[Array.IndexOf(header, column)] = cell;
        lines[index] = string.Join(',', cells);

        AssertFault(file, lines, file, index + 1, message);
    }

    [Theory]
    [InlineData("Contracts", "contact_handyman")]
    [InlineData("AiBehaviorDefs", "CampaignTierF_2")]
    [InlineData("CampaignEventData", "CampaignEventTypeSabre")]
    [InlineData("SettingsList", "refill_cost")]
    public void A_missing_row_is_reported_at_its_table(string table, string row)
    {
        var file = DesignLoader.FileOf(table);

        AssertFault(file, LinesOf(file).Where(line => !line.StartsWith(row + ",")), file, 1, row);
    }

    /// <summary>
    /// The first text asks for an argument with too high an index, and the second never closes its
    /// brace.
    /// </summary>
    [Theory]
    [InlineData("Ask {2}.")]
    [InlineData("Ask {1.")]
    public void A_story_text_that_cannot_be_formatted_is_reported(string text)
    {
        const string File = "texts/en_US.yaml";
        var lines = LinesOf(File);
        // Any story text will do, so the first is taken; its key is kept and only the text after
        // the colon is replaced.
        var index = Array.FindIndex(lines, line => line.StartsWith("story_"));
        lines[index] = $"{lines[index].Split(':')[0]}: {text}";

        AssertFault(File, lines, File, index + 1, "placeholder");
    }

    [Fact]
    public void A_rating_that_nobody_can_reach_is_reported_at_the_level_that_it_blocks()
    {
        var (blockers, levels) = (DesignLoader.FileOf("Blockers"), DesignLoader.FileOf("LevelDefs"));
        // The lookbehind leaves "test1g," and its spaces in place and replaces only the number
        // after them: "test1g, 300" would become "test1g, 100000".
        var lines = LinesOf(blockers).Select(line => Regex.Replace(line, @"(?<=test1g, *)\d+", "100000"));
        var blocked = Array.FindIndex(LinesOf(levels), line => line.StartsWith("test1g,"));

        // The edit is in Blockers, but the fault belongs to the row of test1g in LevelDefs.
        AssertFault(blockers, lines, levels, blocked + 1, "do not get past");
    }

    [Fact]
    public void Every_empty_table_is_reported_without_stopping_the_check()
    {
        // Tables with no shipped text are passed over, since emptying them would change nothing
        // that the design has.
        foreach (var file in DesignLoader.TableFiles.Where(file => ShippedDesign.ReadText(file) is not null))
        {
            // An empty string is a file without lines, whereas null would be a missing file. An
            // exception from the check also fails the test.
            var faults = DesignCheck.Inspect(path => path == file ? "" : ShippedDesign.ReadText(path));

            Assert.True(faults.Count > 0, $"{file} may be empty.");
        }
    }

    /// <summary>
    /// Splits afresh on each call, so a test may change the array in place. A missing file gives no
    /// lines.
    /// </summary>
    private static string[] LinesOf(string file) => ShippedDesign.ReadText(file)?.Split('\n') ?? [];

    private static void AssertFault(string edited, IEnumerable<string> lines, string file, int line, string message)
    {
        // The lines are joined again whenever the check reads the edited file, so a lazy sequence
        // must yield the same lines each time.
        var faults = DesignCheck.Inspect(path =>
            path == edited ? string.Join('\n', lines) : ShippedDesign.ReadText(path)
        );

        Assert.Contains(faults, fault => (fault.File, fault.Line) == (file, line) && fault.Message.Contains(message));
    }
}
