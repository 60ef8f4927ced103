using System.Diagnostics;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads.Campaign;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Career;

/// <summary>
/// A whole career by pointer and keys, from an empty data folder: the first lesson, registration, then the campaign
/// city by city to the last cup, every bout fenced, with the side modes in between as they open and the game closed
/// and started again at seeded moments. The server's copy of the profile is compared with the game's after each bout.
/// </summary>
internal sealed class CareerRoad : IRoad
{
    private const int MostTriesAtAnEvent = 30;

    public string Name => "career";

    /// <summary>How many of the campaign's cities to play; all of them when not set.</summary>
    public int? Tiers { get; set; }

    public void Play(RoadPlayer player)
    {
        var clock = Stopwatch.StartNew();
        var journey = new Journey(player);
        journey.FirstLaunch();
        var tiers = player
            .Service<Definitions>()
            .LevelDefs.Where(level => level.Level > 0)
            .GroupBy(level => level.Tier)
            .Take(Tiers ?? int.MaxValue)
            .ToList();
        foreach (var tier in tiers)
            player.SnapOnFailure("career-failed", () => PlayTier(journey, tier, clock));

        Console.WriteLine(
            $"career: {tiers.Count} cities in {clock.Elapsed.TotalSeconds:0} s: {journey.Bouts} bouts, "
                + $"{journey.Won} won, {journey.Restarts} restarts, {journey.Nights} nights, {journey.Checks} checks of the server's copy; "
                + journey.Visits
        );
    }

    private static void PlayTier(Journey journey, IGrouping<CampaignTier, CampaignLevelDef> tier, Stopwatch clock)
    {
        var started = clock.Elapsed;
        var bouts = journey.Bouts;
        foreach (var level in tier.OrderBy(level => level.Level))
            Pass(journey, level);
        Console.WriteLine(
            $"career: {tier.Key} in {(clock.Elapsed - started).TotalSeconds:0} s, {journey.Bouts - bouts} bouts, "
                + $"{journey.Restarts} restarts so far, power {journey.Power:0}, "
                + $"{journey.Player.Logic.Context.MoneyModule.Ingame} coins"
        );
    }

    /// <summary>Fences the level until it is won, with the side modes in between, as often as it takes.</summary>
    private static void Pass(Journey journey, CampaignLevelDef level)
    {
        // The rules' modules are made anew when the game starts again, so they are asked for each time.
        for (var tries = 0; !journey.Player.Logic.Context.CampaignModule.IsEventPassed(level.Id); tries++)
        {
            journey.Player.Expect(tries < MostTriesAtAnEvent, $"{level.Id} is won within {MostTriesAtAnEvent} tries");
            journey.BetweenBouts(level, tries);
            journey.Attempt(level);
        }
    }
}
