using System.Globalization;
using System.IO;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Career;

/// <summary>
/// How often a player of decent skill wins each event's real bouts, as `./workshop balance --events` measured them:
/// in each school's outfit, against opponents of each row of skill, at the power that a career brings there.
/// </summary>
internal sealed class RealBouts
{
    /// <summary>The share gained for each point of power above the measured one.</summary>
    /// <remarks>The fourth city fenced at 100 and at 170 points won 0.60 and 0.62 of its bouts.</remarks>
    public const double PerPointOfPower = 0.0003;

    private const string TableName = "RealBouts.csv";
    private static readonly StyleSchoolType[] s_schools =
    [
        StyleSchoolType.Power,
        StyleSchoolType.Balance,
        StyleSchoolType.Dance,
    ];

    private readonly Dictionary<(string Level, int Skill), Row> _rows = [];
    private readonly Dictionary<(CampaignTier Tier, int Skill), Row> _tiers = [];

    private RealBouts(IEnumerable<(string Level, int Skill, Row Row)> measured, Definitions defs)
    {
        foreach (var (level, skill, row) in measured)
            _rows[(level, skill)] = row;

        foreach (var tier in _rows.GroupBy(each => (defs.LevelDefsById[each.Key.Level].Tier, each.Key.Skill)))
            _tiers[tier.Key] = Row.Mean([.. tier.Select(each => each.Value)]);
    }

    /// <summary>The table shipped with the workshop.</summary>
    /// <exception cref="WorkshopException">A row names no level or cannot be read.</exception>
    public static RealBouts Load(Definitions defs)
    {
        using var stream =
            typeof(RealBouts).Assembly.GetManifestResourceStream(TableName)
            ?? throw new WorkshopException($"The workshop was built without {TableName}.");
        using var reader = new StreamReader(stream);
        return FromText(reader.ReadToEnd(), defs);
    }

    /// <summary>A table in the shipped one's form: a header, then level, skill row, power and three shares.</summary>
    internal static RealBouts FromText(string text, Definitions defs) => new(Parse(text, defs), defs);

    /// <summary>Whether this level's own bouts were measured.</summary>
    internal bool Measures(string level) => _rows.Keys.Any(key => key.Level == level);

    /// <summary>The chance of winning one bout, dressed from <paramref name="wardrobe"/> for this opponent.</summary>
    /// <param name="skill">The opponents' row of skill.</param>
    /// <param name="wardrobe">For each slot, the schools of the cards that the player owns for it.</param>
    public double Odds(
        CampaignLevelDef level,
        CampaignTier tier,
        int skill,
        float power,
        IEnumerable<IReadOnlySet<StyleSchoolType>> wardrobe
    )
    {
        var row = RowAt(level.Id, tier, skill);
        var slots = wardrobe.Select(schools => s_schools.Where(schools.Contains).Max(row.Share)).ToList();
        var odds = slots.Count == 0 ? row.Share(StyleSchoolType.Power) : slots.Average();
        return odds + (power - row.Power) * PerPointOfPower;
    }

    // A level or a row of skill that was not measured takes the tier's mean, and the nearest rows.
    private Row RowAt(string level, CampaignTier tier, int skill)
    {
        var measured = _rows.Keys.Where(key => key.Level == level).Select(key => key.Skill).ToList();
        if (measured.Count == 0)
        {
            var tierSkills = _tiers.Keys.Where(key => key.Tier == tier).Select(key => key.Skill).ToList();
            return tierSkills.Count == 0
                ? throw new WorkshopException($"No real bouts were measured in {tier}.")
                : Between(tierSkills, skill, each => _tiers[(tier, each)]);
        }

        return Between(measured, skill, each => _rows[(level, each)]);
    }

    private static Row Between(List<int> skills, int skill, Func<int, Row> rowOf)
    {
        var below = skills.Where(each => each <= skill).DefaultIfEmpty(skills.Min()).Max();
        var above = skills.Where(each => each >= skill).DefaultIfEmpty(skills.Max()).Min();
        if (below == above)
            return rowOf(below);

        var weight = (double)(skill - below) / (above - below);
        return Row.Lerp(rowOf(below), rowOf(above), weight);
    }

    private static IEnumerable<(string, int, Row)> Parse(string text, Definitions defs)
    {
        var lines = text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#');
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split(',', StringSplitOptions.TrimEntries);
            if (cells.Length != 6 || !defs.LevelDefsById.ContainsKey(cells[0]))
                throw new WorkshopException($"{TableName}: cannot read \"{line}\".");

            var numbers = cells.Skip(1).Select(cell => double.Parse(cell, CultureInfo.InvariantCulture)).ToArray();
            yield return (cells[0], (int)numbers[0], new Row((float)numbers[1], numbers[2], numbers[3], numbers[4]));
        }
    }

    /// <summary>The power the player fenced at, and the share won in each school's outfit.</summary>
    private readonly record struct Row(float Power, double InPower, double InBalance, double InDance)
    {
        public double Share(StyleSchoolType school) =>
            school switch
            {
                StyleSchoolType.Balance => InBalance,
                StyleSchoolType.Dance => InDance,
                _ => InPower,
            };

        public static Row Mean(List<Row> rows) =>
            new(
                rows.Average(row => row.Power),
                rows.Average(row => row.InPower),
                rows.Average(row => row.InBalance),
                rows.Average(row => row.InDance)
            );

        public static Row Lerp(Row from, Row to, double weight) =>
            new(
                float.Lerp(from.Power, to.Power, (float)weight),
                double.Lerp(from.InPower, to.InPower, weight),
                double.Lerp(from.InBalance, to.InBalance, weight),
                double.Lerp(from.InDance, to.InDance, weight)
            );
    }
}
