/*
 * Provides the career that the campaign tests share, and short ways to fight in it and read it.
 * Start builds the game, Fight and WinLevels send results as commands, and LevelsIn lists ids by
 * state. Everything goes through TestCore, so the tests act by the same commands as the game.
 */
using S;

namespace Tavrel.Tests;

/// <summary>Two cities: test1, test2 and boss1, then b1, a bracket of three stages and boss2.</summary>
internal static class TestCareer
{
    /// <summary>
    /// Constants, so that they can stand in InlineData attributes.
    /// </summary>
    public const CampaignTier A = CampaignTier.CampaignTierA;
    public const CampaignTier B = CampaignTier.CampaignTierB;

    public static readonly string[] FirstCity = ["test1", "test2", "boss1"];
    public static readonly string[] Stages = ["stage1", "stage2", "stage3"];

    /// <summary>
    /// Adds to definitions that already hold test1 and test2. The test's own design runs last, so
    /// it can look up and change the rows added here.
    /// </summary>
    public static TestCore Start(Action<Definitions>? design = null) =>
        new(defs =>
        {
            defs.LevelTiers.Add(
                new()
                {
                    Tier = B,
                    BlockerId = "boss1",
                    CountryId = "fra",
                }
            );
            defs.LevelTiers.Add(new() { Tier = CampaignTier.CampaignTierHidden, Hidden = true });
            // The stages carry number 0 and stages 1 to 3, while the bracket row has number 5 and
            // stage 0; the shared tier and step tie them together.
            defs.LevelDefs.AddRange([
                Boss("boss1", 3, A),
                Event("b1", 4, B),
                .. Stages.Select((id, index) => Bracket(id, 0, index + 1)),
                Bracket("bracket", 5, 0),
                Boss("boss2", 6, B),
            ]);
            design?.Invoke(defs);
        });

    /// <summary>
    /// Single throws on an unknown or repeated id, so a typing error in a test fails at once.
    /// </summary>
    public static CampaignLevelDef Row(this Definitions defs, string id) => defs.LevelDefs.Single(row => row.Id == id);

    /// <summary>
    /// Does not check that the level is open, which lets tests fight on locked ones.
    /// </summary>
    public static void Fight(this TestCore game, string level, EloRatingGameResult result) =>
        game.Send(new CommandPvpProcessResults { CurrentLevel = level, Result = result });

    public static void WinLevels(this TestCore game, params string[] levels)
    {
        foreach (var level in levels)
            game.Fight(level, EloRatingGameResult.GameResultWin);
    }

    /// <summary>
    /// Keeps the order of State.Levels, so assertions on it also pin positions; a level without a
    /// stored state is left out.
    /// </summary>
    public static string[] LevelsIn(this TestCore game, EventState state) =>
        [.. game.State.Levels.Where(level => level.EventState == state).Select(level => level.Id)];

    public static CampaignLevelDef Event(string id, int number, CampaignTier tier)
    {
        var level = TestDesign.Level(id, number);
        level.Tier = tier;
        return level;
    }

    private static CampaignLevelDef Boss(string id, int number, CampaignTier tier)
    {
        var level = Event(id, number, tier);
        level.CampaignSection = CampaignSection.CampaignSectionLadder;
        return level;
    }

    private static CampaignLevelDef Bracket(string id, int number, int stage)
    {
        var level = Event(id, number, B);
        (level.LadderStep, level.Stage) = (1, stage);
        return level;
    }
}
