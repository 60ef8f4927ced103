using S;
using Tavrel.Workshop;
using Tavrel.Workshop.Career;
using Tavrel.Workshop.Design;

namespace Tavrel.Tests.Career;

/// <summary>The career's odds must follow the measured table: the best school for each slot, and rows in between.</summary>
public sealed class RealBoutsTests
{
    private const string Table = """
        # A comment line.
        Level, Skill, Power, InPower, InBalance, InDance
        test1b, 0, 70, 0.90, 0.60, 0.30
        test1b, 2, 70, 0.50, 0.40, 0.10
        test2b, 0, 70, 0.70, 0.80, 0.50
        """;

    private static readonly StyleSchoolType[] s_power = [StyleSchoolType.Power];
    private static readonly StyleSchoolType[] s_balance = [StyleSchoolType.Balance];
    private static readonly StyleSchoolType[] s_both = [StyleSchoolType.Balance, StyleSchoolType.Dance];

    private readonly Tavrel.SharedLogic.Definitions _defs = ShippedDesign.Load().Definitions;

    public static TheoryData<string, int, float, StyleSchoolType[][], double> Cases =>
        new()
        {
            // Each slot takes the school that fares best against this opponent.
            { "test1b", 0, 70, [s_power, s_balance], (0.90 + 0.60) / 2 },
            { "test1b", 0, 70, [s_both, s_both], 0.60 },
            // A row of skill between two measured ones lies between them; one beyond them takes the nearest.
            { "test1b", 1, 70, [s_power], 0.70 },
            { "test2b", 2, 70, [s_balance], 0.80 },
            // Power moves the odds only a little.
            { "test1b", 0, 170, [s_power], 0.90 + 100 * RealBouts.PerPointOfPower },
            // An event that was not measured takes its city's mean at that row.
            { "test3b", 0, 70, [s_power], 0.80 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Odds_follow_the_measured_bouts(
        string level,
        int skill,
        float power,
        StyleSchoolType[][] wardrobe,
        double odds
    )
    {
        var real = RealBouts.FromText(Table, _defs);
        var wardrobeSets = wardrobe.Select(slot => (IReadOnlySet<StyleSchoolType>)slot.ToHashSet());

        var actual = real.Odds(_defs.LevelDefsById[level], CampaignTier.CampaignTierB, skill, power, wardrobeSets);

        Assert.Equal(odds, actual, precision: 6);
    }

    [Fact]
    public void A_row_naming_no_level_is_refused()
    {
        var error = Assert.Throws<WorkshopException>(() =>
            RealBouts.FromText("Level, Skill, Power, InPower, InBalance, InDance\nnowhere, 0, 70, 1, 1, 1", _defs)
        );

        Assert.Contains("nowhere", error.Message);
    }

    [Fact]
    public void The_shipped_table_covers_every_event_of_the_career()
    {
        var real = RealBouts.Load(_defs);
        var events = _defs.LevelDefs.Where(level => level.IsCampaign && !level.IsMultiStaged(_defs));

        Assert.All(events, level => Assert.True(real.Measures(level.Id), level.Id));
    }
}
