/*
 * Checks the path of events to the own server: they are cached first, sent once the player id is
 * known and the privacy policy accepted, and dropped from the cache when the server echoes them.
 * Tests drive it by logging through the facade, calling InitializeUserId and stepping the world,
 * then compare the server's batches with what is still cached. The memory store outlives a single
 * world, which lets a test dispose one and open another on the same data, as a restart would.
 */
using S;

namespace Tavrel.Tests;

public sealed class OwnServerTransportTests : IDisposable
{
    private readonly MemoryStore _files = new();
    /// <summary>
    /// Not readonly, because some tests replace the world halfway; Dispose then closes the current
    /// one.
    /// </summary>
    private AnalyticsWorld _game;

    public OwnServerTransportTests() => _game = new AnalyticsWorld(_files).Connect();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_event_waits_until_the_player_id_is_known_and_then_goes_with_it()
    {
        _game.Stats.LogCustomEvent("CheckServerConnectionCompletedOnce");
        _game.World.Step(3);
        Assert.Empty(_game.Server.Batches);

        _game.WithProfile(userId: 42);
        _game.Stats.InitializeUserId(42);
        _game.World.Step(3);

        var sent = Assert.Single(Assert.Single(_game.Server.Batches).AnalyticsEvents);
        // The event was logged before the id existed, so 42 must have been filled in when it was
        // sent.
        Assert.Equal(("CheckServerConnectionCompletedOnce", 42), (sent.LogName, sent.PlayerId));
        Assert.Empty(_game.Cached);
    }

    [Fact]
    public void Nothing_is_sent_before_the_privacy_policy_is_accepted_and_then_the_whole_cache_goes_together()
    {
        _game.Stats.LogCustomEvent("CheckServerConnectionCompletedOnce");
        // The id is known here, so the policy alone holds the events back.
        _game.WithProfile(userId: 42, isPolicyAccepted: false);
        _game.Stats.InitializeUserId(42);
        _game.Stats.LogPolicyPopupOpenend();
        _game.Stats.LogPrivatePolicy(false);
        _game.World.Step(3);
        Assert.Empty(_game.Server.Batches);

        // Passing this tutorial flag is what accepts the policy. LogAcceptPolicy only reports it
        // and is itself the fourth event of the batch.
        ContainerHolder
            .Container.Require<CommandProcessor>()
            .ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.LisenceInfo });
        _game.Stats.LogAcceptPolicy();
        _game.World.Step(3);

        var sent = Assert.Single(_game.Server.Batches).AnalyticsEvents;
        Assert.Equal(
            ["CheckServerConnectionCompletedOnce", "PolicyPopupOpenend", "PrivatePolicy", "AcceptPolicy"],
            sent.Select(each => each.LogName)
        );
        Assert.All(sent, each => Assert.Equal(42, each.PlayerId));
        Assert.Empty(_game.Cached);

        // A later event must travel alone; a larger batch would mean that the four sent before
        // were still in the cache.
        _game.Stats.LogTutorialBasic(5);
        _game.World.Step(3);
        Assert.Single(_game.Server.Batches[^1].AnalyticsEvents);
    }

    [Fact]
    public void Once_the_id_is_known_each_event_goes_alone_stamped_with_the_servers_time_in_utc()
    {
        _game.WithProfile(userId: 42);
        _game.Stats.InitializeUserId(42);
        _game.World.Step();
        // Taken before logging, so the stamp must lie between this moment and one second after it.
        var before = ContainerHolder.Container.Require<SharedTime>().GetNowDateTime(strict: true);

        _game.Stats.LogTutorialBasic(3);
        _game.World.Step(3);

        var sent = Assert.Single(_game.Server.Batches[^1].AnalyticsEvents);
        var stamped = DateTime.FromBinary(sent.LogDate);
        Assert.Equal(
            ("TutorialBasic {Step=3}", 42, DateTimeKind.Utc),
            (OwnEvent.Text(sent), sent.PlayerId, stamped.Kind)
        );
        Assert.InRange(stamped.Ticks - before.Ticks, 0, TimeSpan.TicksPerSecond);
    }

    [Fact]
    public void Offline_events_stay_cached_across_a_restart_and_are_stored_once_when_the_id_is_known()
    {
        _game.WithProfile(userId: 42);
        _game.Stats.InitializeUserId(42);
        _game.Server.IsDown = true;
        for (var level = 1; level <= 3; level++)
            _game.Stats.LogTowerFightStart(level);
        _game.World.Run(30);
        Assert.Equal(3, _game.Cached.Count);
        _game.World.World.Preferences.Save();
        // Read before the world is disposed, because the next world comes with a new server whose
        // list starts empty.
        var storedBefore = _game.Server.Stored.Count;
        _game.Dispose();

        _game = new AnalyticsWorld(_files).Connect().WithProfile(userId: 42);
        // The events are back from the saved preferences before anything has been sent; the new
        // server is up, so the next steps deliver them in order, once each.
        Assert.Equal(3, _game.Cached.Count);
        _game.Stats.InitializeUserId(42);
        _game.World.Step(3);

        Assert.Equal(0, storedBefore);
        Assert.Equal(["1", "2", "3"], _game.Server.Stored.Select(each => each.Params!.ParamsString[0].LogString));
        Assert.Empty(_game.Cached);
    }

    [Fact]
    public void An_event_before_the_server_has_told_the_time_is_kept_with_this_machines_time()
    {
        // The constructor's world is already connected, so it is swapped for one that never
        // connects and has no server time. The stamp must then equal the local UTC clock to the
        // tick.
        _game.Dispose();
        _game = new AnalyticsWorld(_files);
        var now = _game.World.World.Time.UtcNow;

        _game.Stats.LogPushEvent("Leaving");

        var kept = Assert.Single(_game.Transport.Cache.CachedEvents.AnalyticsEvents);
        var stamped = DateTime.FromBinary(kept.LogDate);
        Assert.False(ContainerHolder.Container.Require<SharedTime>().ServerTimeSynced);
        Assert.Equal(("PushEvent", DateTimeKind.Utc, now.Ticks), (kept.LogName, stamped.Kind, stamped.Ticks));
    }

    [Fact]
    public void A_returning_connection_sends_the_whole_cache_in_one_batch()
    {
        _game.WithProfile(userId: 42);
        _game.Stats.InitializeUserId(42);
        _game.Server.IsDown = true;
        _game.Stats.LogBonusCard("Show");
        _game.World.Run(30);
        _game.Stats.LogBonusCard("Play");
        _game.Server.IsDown = false;

        _game.World.Run(15);

        // Other batches may have been posted too, so the test looks for one that holds both
        // events, the one logged offline and the one logged just before the return.
        Assert.Contains(_game.Server.Batches, batch => batch.AnalyticsEvents.Count == 2);
        Assert.Empty(_game.Cached);
    }

    [Fact]
    public void One_echoed_event_removes_every_cached_copy_of_it_and_a_second_echo_removes_nothing()
    {
        var transport = _game.Transport;
        // An unrelated event that must survive both removals.
        _game.Stats.LogCustomEvent("Warm");
        var cache = transport.Cache;
        var twin = new AnalyticsEvent
        {
            LogName = "Same",
            PlayerId = -1,
            LogDate = 5,
        };
        // The two copies and the echo are separate objects with equal name, player id and date, so
        // they can only be matched by value. The first removal takes both copies; the second finds
        // none and must pass quietly.
        cache.AddRequest(twin);
        cache.AddRequest(
            new AnalyticsEvent
            {
                LogName = "Same",
                PlayerId = -1,
                LogDate = 5,
            }
        );
        var echo = new AnalyticsEventRequest
        {
            AnalyticsEvents =
            {
                new AnalyticsEvent
                {
                    LogName = "Same",
                    PlayerId = -1,
                    LogDate = 5,
                },
            },
        };

        cache.RemoveRequest(echo);
        cache.RemoveRequest(echo);

        Assert.Equal(["Warm"], _game.Cached);
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAECAwQF")]
    public void A_damaged_stored_cache_starts_empty_and_says_so(string stored)
    {
        // Stored before the first use of Stats, so that the cache meets the damaged text when it
        // loads. Logging must still work, with the new event as its only content.
        _game.World.World.Preferences.SetText(CachDataController.LogRequestsKey, stored);

        _game.Stats.LogCustomEvent("Fresh");

        Assert.Equal(["Fresh"], _game.Cached);
        Assert.Contains(
            _game.World.Log,
            entry => entry.Message.Contains("could not be read", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Parameters_that_are_neither_an_option_nor_a_list_of_them_are_refused_and_nothing_is_cached()
    {
        _game.Stats.LogCustomEvent("Warm");

        // The number 12 is neither a LogOption nor a list of them. The refusal must come before
        // the event enters the cache, so "Warm" stays alone.
        var refusal = Assert.Throws<ArgumentException>(() => _game.Transport.LogRequest("Odd", 12));

        Assert.Equal("Object invalid type", refusal.Message);
        Assert.Equal(["Warm"], _game.Cached);
    }
}
