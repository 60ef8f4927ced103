/*
 * Condenses the tier records of many careers into one printed row for each tier, and picks out the
 * tiers that the design paces badly. The rows are built once, in the order in which the tiers
 * first appear in the records; Lines and Faults are worked out from them on each read.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;
using static System.FormattableString;

namespace Tavrel.Workshop.Career;

/// <summary>Many careers, averaged tier by tier.</summary>
internal sealed class CareerTable(Definitions defs, IEnumerable<TierRecord> records)
{
    /// <summary>
    /// Compared with the mean over all careers: a tier of 8 events is at fault above 16 bouts.
    /// </summary>
    private const int MostBoutsPerEvent = 2;

    /// <summary>
    /// The events keep the design table's order, which the row relies on: the first is taken as the
    /// tier's opening event and the last as its boss. A tier without such levels would fail there.
    /// </summary>
    private readonly List<Row> _rows =
    [
        .. records
            .GroupBy(record => record.Tier)
            .Select(tier => new Row(
                [.. tier],
                defs.LevelDefs.FindAll(level => level.Tier == tier.Key && level.Level > 0)
            )),
    ];

    public IEnumerable<string> Lines =>
        [
            "              bouts needed   side  player's power   opponents'      coins          gems   duel",
            "tier  events   mean   most  bouts  arrival   boss  first   boss  earned    left    left rating",
            .. _rows.Select(row => row.ToString()),
        ];

    public IEnumerable<string> Faults => _rows.SelectMany(row => row.Faults());

    private sealed record Row(List<TierRecord> Careers, List<CampaignLevelDef> Events)
    {
        private char Letter => (char)('A' + (int)Events[0].Tier);
        private double Bouts => Mean(tier => tier.NeededBouts);

        public IEnumerable<string> Faults()
        {
            if (Bouts > MostBoutsPerEvent * Events.Count)
                yield return Invariant($"Tier {Letter} needs {Bouts:0.0} bouts for {Events.Count} events.");

            // Several careers may meet the same level, and it is reported once.
            foreach (var level in Careers.SelectMany(tier => tier.OutOfReach).Distinct())
                yield return $"A player met '{level.Id}' with far too little power.";
        }

        /// <summary>
        /// The widths match the two heading lines in Lines, so change them together.
        /// </summary>
        public override string ToString() =>
            Invariant($"{Letter, 4}{Events.Count, 8}{Bouts, 7:0.0}{Careers.Max(tier => tier.NeededBouts), 7}")
            + Invariant($"{Mean(tier => tier.SideBouts), 7:0.0}")
            + Invariant($"{Mean(tier => tier.PowerOnArrival), 9:0}{Mean(tier => tier.PowerAtBoss), 7:0}")
            + Invariant($"{Events[0].BotPower, 7}{Events[^1].BotPower, 7}")
            + Invariant($"{Mean(tier => tier.CoinsEarned), 8:0}{Mean(tier => tier.CoinsLeft), 8:0}")
            + Invariant($"{Mean(tier => tier.GemsLeft), 8:0}{Mean(tier => tier.Rating), 7:0}");

        private double Mean(Func<TierRecord, double> value) => Careers.Average(value);
    }
}
