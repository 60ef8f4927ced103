/*
 * Exercises the statistics facade, which passes each call through a row of sinks: the outside
 * service, then the tracker, then the cache bound for the own server. The outside sinks write to
 * one shared list, so their relative order can be checked; what the own server would get is read
 * from the event cache as text. Tests that compare that list whole first load a profile, step the
 * world once and clear the start-up lines.
 */
using System.Text;
using S;

namespace Tavrel.Tests;

public sealed class CompositeTavrelStatsTests : IDisposable
{
    private readonly AnalyticsWorld _game = new AnalyticsWorld().Connect();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_call_reaches_the_outside_service_then_the_tracker_then_the_own_server_with_the_same_arguments()
    {
        _game.WithProfile();
        _game.World.Step();
        _game.Outside.Lines.Clear();

        _game.Stats.LogTowerFightWin(9);
        _game.Stats.LogTowerToken("Spent");

        Assert.Equal(
            [
                "service: TowerFightWin {towerFightWinParam=9}",
                "tracker: TowerFightWin {towerFightWinParam=9}",
                "service: TowerToken {towerTokenParam=Spent}",
                "tracker: TowerToken {towerTokenParam=Spent}",
            ],
            _game.Outside.Lines
        );
        // The own server's columns are typed, so the value 9 shows in quotes here: it was stored
        // as a string.
        Assert.Equal(
            ["TowerFightWin {towerFightWinParam=\"9\"}", "TowerToken {towerTokenParam=\"Spent\"}"],
            _game.Cached
        );
    }

    [Fact]
    public void A_failing_sink_hides_the_call_from_the_sinks_after_it_and_the_caller_hears_of_it()
    {
        _game.WithProfile();
        _game.World.Step();
        _game.Outside.Lines.Clear();
        // The service comes first in the row, so its exception stops the call before the tracker
        // and the cache see it. Only this name is refused; the SpecialTicket call that follows
        // goes through untouched.
        _game.Outside.FailOn = "BonusCard";

        Assert.Throws<InvalidOperationException>(() => _game.Stats.LogBonusCard("Show"));
        _game.Stats.LogSpecialTicket("Show");

        Assert.Equal(
            ["service: SpecialTicket {specialTicketParam=Show}", "tracker: SpecialTicket {specialTicketParam=Show}"],
            _game.Outside.Lines
        );
        Assert.Equal(["SpecialTicket {specialTicketParam=\"Show\"}"], _game.Cached);
    }

    [Fact]
    public void A_once_only_event_in_the_frame_that_made_the_facade_reaches_every_sink()
    {
        // Logged before any step, yet the tracker must already have been created and initialised,
        // as its expected lines show.
        _game.Stats.LogCustomEvent("CheckServerConnectionCompletedOnce");
        _game.World.Step(2);
        _game.Stats.LogCustomEvent("InitPlayerStateOnce");

        Assert.Equal(["CheckServerConnectionCompletedOnce", "InitPlayerStateOnce"], _game.Outside.Of("service"));
        Assert.Equal(
            ["created", "initialised", "CheckServerConnectionCompletedOnce", "InitPlayerStateOnce"],
            _game.Outside.Of("tracker")
        );
        Assert.Equal(["CheckServerConnectionCompletedOnce", "InitPlayerStateOnce"], _game.Cached);
        // No profile has been loaded, so the events are kept with the placeholder id -1.
        Assert.All(
            _game.Transport.Cache.CachedEvents.AnalyticsEvents,
            happening => Assert.Equal(-1, happening.PlayerId)
        );
    }

    [Fact]
    public void Every_sink_is_given_the_rules_that_the_facade_is_given()
    {
        _game.WithProfile();
        _game.World.Step();

        // The fight number is the first argument and the city comes from the tier: 3 with
        // CampaignTierB must give cityNumber=2, fightNumber=3 in all three places.
        _game.Stats.LogAmountOfUncompletedFightWon(3, CampaignTier.CampaignTierB);

        Assert.Contains("service: AmountOfUncompletedFightWon {cityNumber=2, fightNumber=3}", _game.Outside.Lines);
        Assert.Contains("tracker: AmountOfUncompletedFightWon {cityNumber=2, fightNumber=3}", _game.Outside.Lines);
        Assert.Equal(["AmountOfUncompletedFightWon {cityNumber=\"2\", fightNumber=\"3\"}"], _game.Cached);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developers_run_also_writes_what_it_reports_into_the_statistics_file(bool isDeveloper)
    {
        var server = ContainerHolder.Container.Require<ServerLink>();
        // Replaces the launch options before the first use of Stats, so the facade is built with
        // the flag under test.
        ContainerHolder.Container.RegisterInstance(new LaunchOptions(server, isDeveloper));

        _game.Stats.LogCustomEvent("CheckServerConnectionCompletedOnce");
        _game.WithProfile();
        _game.World.Step();
        _game.Stats.LogAmountOfUncompletedFightWon(3, CampaignTier.CampaignTierB);

        string[] expected = isDeveloper
            ?
            [
                "Stats: CheckServerConnectionCompletedOnce",
                "Stats: AmountOfUncompletedFightWon {\"cityNumber\":\"2\",\"fightNumber\":\"3\"}",
            ]
            : [];
        // A missing file counts as empty, which matches the empty list expected when the flag is
        // false.
        var file = _game.World.World.Data.Read(DebugTavrelStats.FileName) ?? [];
        Assert.Equal(
            expected,
            Encoding.UTF8.GetString(file).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
        Assert.Contains("AmountOfUncompletedFightWon {cityNumber=\"2\", fightNumber=\"3\"}", _game.Cached);
    }
}
