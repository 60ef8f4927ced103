using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads.Bouts;
using Tavrel.Workshop.Roads.Career;
using static System.FormattableString;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Fencing;

/// <summary>
/// Fences every event of the career's tiers against its own opponent, in several outfits, and prints the share of
/// bouts that each outfit wins, event by event and tier by tier.
/// </summary>
internal static class EventSweep
{
    private const int NameWidth = 16;
    private const int ColumnWidth = 20;

    public static int Run(Plan plan)
    {
        var content = Game.OpenContent();
        var defs = DesignLoader.Load(content.Files.ReadText).Definitions;
        var outfits = (plan.Outfits ?? "").Split(
            ',',
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        if (outfits.Length == 0)
            throw new WorkshopException("Name the outfits to fence in with --outfit, such as power_rare,dance_rare.");
        foreach (var outfit in outfits.Where(outfit => !defs.ItemCardPresetsById.ContainsKey(outfit)))
            throw new WorkshopException($"No outfit is called \"{outfit}\".");
        if (plan.Level != null && !defs.LevelDefsById.ContainsKey(plan.Level))
            throw new WorkshopException($"No level is called \"{plan.Level}\".");

        var skill = plan.Skill;
        Console.WriteLine(
            $"{"event", -NameWidth}{string.Concat(outfits.Select(outfit => outfit.PadLeft(ColumnWidth)))}"
                + $"   (skill {skill.ToString("0.##", CultureInfo.InvariantCulture)}, opponent row {plan.OpponentSkill})"
        );
        foreach (var tier in Tiers(defs, plan))
        {
            var totals = new int[outfits.Length];
            foreach (var level in tier)
            {
                var wins = outfits.Select(outfit => Wins(content, level, outfit, plan)).ToArray();
                for (var column = 0; column < wins.Length; column++)
                    totals[column] += wins[column];
                Console.WriteLine(Line(level.Id, wins, plan.Bouts));
            }

            var bouts = plan.Bouts * tier.Count;
            Console.WriteLine(Line($"{tier[0].Tier}", totals, bouts) + Shares(totals, bouts));
        }

        return 0;
    }

    // Each tier's single bouts, with a bracket's stages in place of its head.
    private static IEnumerable<List<CampaignLevelDef>> Tiers(Definitions defs, Plan plan) =>
        defs
            .LevelDefs.Where(level =>
                (level.Level > 0 && !level.IsMultiStaged(defs)) || (level.Stage > 0 && level.LadderStep > 0)
            )
            .Where(level => defs.LevelDefs.Any(row => row.Tier == level.Tier && row.Level > 0))
            .Where(level => plan.Tier == null || level.Tier == plan.Tier)
            .Where(level => plan.Level == null || level.Id == plan.Level)
            .GroupBy(level => level.Tier)
            .OrderBy(tier => tier.Key)
            .Select(tier => tier.ToList());

    private static int Wins(ContentStore content, CampaignLevelDef level, string outfit, Plan plan)
    {
        var match = new BalanceVerb.Match(level, outfit, plan.OpponentSkill, OwnOpponent: true, plan.Power);
        var wins = 0;
        for (var seed = 1; seed <= plan.Bouts; seed++)
        {
            if (BalanceVerb.Fence(content, match, player => HandsFor(level, player, plan.Skill), seed))
                wins++;
        }

        return wins;
    }

    // A sabre bout is fenced by the right of way, and a bout of markers by touching them.
    private static IHands HandsFor(CampaignLevelDef level, RoadPlayer player, float skill) =>
        level.EventType switch
        {
            CampaignEventType.CampaignEventTypeSlideTap => new MarkerHands(player.World),
            CampaignEventType.CampaignEventTypeSabre => new SabreHands(player.World, player.Dice),
            _ => new ScriptedFencer(player.World, player.Dice, skill),
        };

    private static string Line(string name, int[] wins, int bouts) =>
        $"{name, -NameWidth}{string.Concat(wins.Select(won => $"{won}/{bouts}".PadLeft(ColumnWidth)))}";

    private static string Shares(int[] wins, int bouts) =>
        "   " + string.Join(" ", wins.Select(won => Invariant($"{(double)won / bouts:0.00}")));

    /// <summary>
    /// How many bouts of each event (of a tier, or one event alone), how the player fences and what power, and the
    /// opponent's skill row.
    /// </summary>
    internal sealed record Plan(
        int Bouts,
        float Skill,
        CampaignTier? Tier,
        string? Level,
        string? Outfits,
        int OpponentSkill,
        float? Power
    );
}
