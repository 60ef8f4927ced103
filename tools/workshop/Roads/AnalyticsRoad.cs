/*
 * Plays one player's game through three steps, then checks the connections seen on the way. The
 * steps share the player and the server's store, which keeps its events from one step to the next,
 * so their order matters. Each step drives the game, waits until nothing is left to report, reads
 * what a sink recorded as SinkEvent values and tests these by name and parameters. Only the last
 * step turns the outside files on and compares all three sinks.
 */
using S;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Analytics;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// What the game reports: a first start and a won bout reach each sink with their parameters, what is reported
/// offline reaches the server once after a restart, the outside files stay off unless the build turns them on, and
/// no connection leaves this machine.
/// </summary>
internal sealed class AnalyticsRoad : IRoad
{
    private const float WinningSkill = 0.9f;
    /// <summary>
    /// The expected city 1 and fight 1 belong to this level, so another level here needs other
    /// numbers in the last step.
    /// </summary>
    private const string FirstLevel = "test1";

    /// <summary>
    /// Names are compared exactly, so each must be spelled as the game reports it. Only presence is
    /// tested, not order or number.
    /// </summary>
    private static readonly string[] FirstStart =
    [
        "CheckServerConnectionCompletedOnce",
        "InitPlayerStateOnce",
        "EquipCards",
        "ChangeMoneysBalance",
        "PlayerIdOnce",
        "SessionUid",
        "RegistrationId",
        "PrivacyPolicyOnce",
        "PolicyPopupOpenend",
        "PrivatePolicy",
        "AcceptPolicy",
    ];

    public string Name => "analytics";

    public void Play(Player player)
    {
        // The watch starts before the server takes up HTTP, so that the game's connections from
        // the first start on fall within it.
        using var connections = new ConnectionWatch();
        player.Server.UseHttp();

        // The order is fixed: the second step expects no outside files, and the third turns them
        // on.
        TheFirstStart(player);
        OfflineEventsSurviveARestart(player);
        AWonBoutReachesEachSink(player);

        player.Expect(
            connections.Beyond.Count == 0,
            $"the game opens no connection beyond this machine, yet it did: {string.Join("; ", connections.Beyond)}"
        );
        // Without this check, a watch that heard nothing at all would also pass the one above.
        player.Expect(connections.Local > 0, "the game's own connections to its server are heard");
    }

    private static void TheFirstStart(Player player)
    {
        player.StartRegistered("ger", PlayerChar.Woman);
        WaitUntilReported(player);
        var stored = Stored(player);
        var playerId = $"{player.Logic.Context.Queries.UserId}";
        foreach (var name in FirstStart)
            player.Expect(stored.Exists(each => each.Name == name), $"the server has the event {name}");
        // Each event is compared with its own name, which always matches, so only the player's id
        // is tested.
        player.Expect(
            stored.All(each => each.Is(each.Name, (SinkEvent.PlayerKey, playerId))),
            "every event carries the player's id"
        );
        // Values are the text that FromServer makes of typed columns: a true bool becomes "True"
        // with a capital, and the number 1 becomes "1".
        ExpectAll(
            player,
            "the server",
            stored,
            ("RegistrationId", [("playerId", playerId)]),
            ("SessionUid", [("Uid", "1")]),
            ("PrivatePolicy", [("Success", "True")]),
            ("EquipCards", [("Head", null), ("Weapon", null), ("CurrentPower", null)])
        );
    }

    private static void OfflineEventsSurviveARestart(Player player)
    {
        player.Server.Line = () => RoadServer.Mishap.Dropped;
        player.EarnACoin();
        var coins = $"{player.Logic.Context.MoneyModule.Ingame}";
        player.Wait(1);
        player.Quit();
        // The line comes back only after the game has quit, so the event can reach the server only
        // if it outlived the restart.
        player.Server.Line = () => RoadServer.Mishap.None;
        player.Launch();
        player.WaitForStartUp();
        WaitUntilReported(player);

        // The balance after the coin singles out the event: a count of 0 means it was lost, 2 that
        // it was sent twice.
        var offline = Stored(player).Count(each => each.Is("ChangeMoneysBalance", ("Soft", coins)));
        player.Expect(offline == 1, $"the balance reported offline is stored once, not {offline} times");
        player.Expect(
            !player.Files.Exists(FileAnalytics.FileName) && !player.Files.Exists(FileTracker.FileName),
            "the outside analytics files stay off"
        );
    }

    private static void AWonBoutReachesEachSink(Player player)
    {
        player.Content.AddText(AnalyticsFileSettings.ResourcePath, """{ "Enabled": true }""");
        // Events of the earlier steps are still in the store. Their count is where this step's
        // slice begins, which relies on new events being added at the end.
        var storedBefore = Stored(player).Count;
        player.Launch();
        player.WaitForStartUp();
        var playerId = $"{player.Logic.Context.Queries.UserId}";
        WinTheFirstLevel(player);
        WaitUntilReported(player);
        var server = Stored(player)[storedBefore..];
        player.Quit();
        var service = SinkEvent.FromFile(player.Files.Read(FileAnalytics.FileName));
        var tracker = SinkEvent.FromFile(player.Files.Read(FileTracker.FileName));

        (string, (string, string?)[])[] outside =
        [
            ("RegistrationId: ", [("playerId", playerId)]),
            ("TaskPlayerId_success", []),
            ("StartFirstBattle", []),
            ("StartUncompletedFight", [("cityNumber", "1"), ("fightNumber", "1")]),
            ("AmountOfAttackAction", [("count", null)]),
            ("AmountOfFight", []),
            ("DistanceTraveled", [("distance", null)]),
            ("FirstBattleWon", []),
            ("AmountOfFightWon", []),
            ("UnlockEvent", [("number", null)]),
            ("AmountOfUncompletedFightWon", [("cityNumber", "1"), ("fightNumber", "1")]),
        ];
        ExpectAll(player, "the outside service", service, outside);
        // The tracker must have the same events as the service, with the same parameters, except
        // for TaskPlayerId_success.
        ExpectAll(player, "the tracker", tracker, [.. outside.Where(each => each.Item1 != "TaskPlayerId_success")]);
        player.Expect(
            service.Exists(each => each is { Kind: "timedEventStart", Name: "FightTimer" })
                && service.Exists(each => each is { Kind: "timedEventEnd", Name: "FightTimer" }),
            "the outside service times the bout"
        );
        // The scripted fencer may need a second bout to win; each bout is timed.
        var bouts = tracker.Count(each => each.Name == "AmountOfFight");
        // Two bouts, for example, need four FightTimer events, a start and an end for each. Asking
        // for at least one bout keeps 0 == 0 from passing.
        player.Expect(
            bouts > 0 && tracker.Count(each => each.Name == "FightTimer") == 2 * bouts,
            "the tracker hears each bout's timer as two plain events"
        );
        // Start-up may report to the tracker before it knows the player; from the id's own event on, all carry it.
        player.Expect(
            tracker
                .SkipWhile(each => each.Name != "RegistrationId: ")
                .All(each => each.Is(each.Name, ("userId", playerId))),
            "the tracker's events carry the player's id once it is known"
        );

        // The server's parameters can differ from the outside ones: StartUncompletedFight has a
        // level here, but a cityNumber and a fightNumber there.
        ExpectAll(
            player,
            "the server",
            server,
            ("GoToScreen", [("ButtonActive", "Основное меню - Кампания")]),
            ("StartFight", [("BattleMod", "Campaign"), ("BattleNumber", "1"), ("BattlePower", null)]),
            ("StartFirstBattle", []),
            ("StartUncompletedFight", [("level", "1")]),
            ("AmountOfAttackAction", [("count", null)]),
            ("DistanceTraveled", [("distance", null)]),
            ("FirstBattleWon", []),
            ("BattleInfo", [("BattleMod", "Кампания"), ("BattleSuccess", "True"), ("BattleTimeInterval", null)]),
            ("EndFight", [("BattleSuccess", "True"), ("BattleResult", "GameResultWin")]),
            ("UnlockEvent", [("NumberLevel", null)]),
            ("AmountOfUncompletedFightWon", [("cityNumber", "1"), ("fightNumber", "1")])
        );
        string[] ownServerOnly = ["StartFight", "BattleInfo", "EndFight", "GoToScreen", "ChangeMoneysBalance"];
        player.Expect(
            !service.Concat(tracker).Any(each => ownServerOnly.Contains(each.Name)),
            "the details of the bout and the balances go to the game's own server alone"
        );
    }

    private static void WinTheFirstLevel(Player player)
    {
        player.WaitForText(player.Text("menu_campaign_go"));
        player.Wait(2);
        player.Click(player.Text("menu_campaign_go"));
        player.BackToTheCampaign();
        // Stops as soon as the level is passed: after a defeat and a win, the third bout is not
        // fought. Three defeats fail the check below.
        for (var attempt = 0; attempt < 3 && !player.Logic.Context.CampaignModule.IsEventPassed(FirstLevel); attempt++)
        {
            player.ChooseAndFight(FirstLevel);
            player.WaitForTheBout();
            player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
        }

        player.Expect(player.Logic.Context.CampaignModule.IsEventPassed(FirstLevel), $"{FirstLevel} is won");
    }

    /// <summary>
    /// One single event must match all the pairs of an expectation; pairs spread over two events of
    /// the same name do not count. Further parameters and the order of events are ignored.
    /// </summary>
    private static void ExpectAll(
        Player player,
        string sink,
        List<SinkEvent> heard,
        params (string Name, (string Key, string? Value)[] Parameters)[] expected
    )
    {
        foreach (var (name, parameters) in expected)
            player.Expect(
                heard.Exists(each => each.Is(name, parameters)),
                $"{sink} has {name} with {string.Join(", ", parameters.Select(pair => $"{pair.Key}={pair.Value ?? "any"}"))}; "
                    + $"of that name it has: {string.Join("; ", heard.Where(each => each.Name == name))}"
            );
    }

    private static List<SinkEvent> Stored(Player player) =>
        [.. player.Server.StoredEvents().Select(SinkEvent.FromServer)];

    /// <summary>
    /// Both must be empty in the same check, since an event may have left the cache while its
    /// request is still queued.
    /// </summary>
    private static void WaitUntilReported(Player player) =>
        player.WaitUntil(
            "the server has every event",
            () =>
                player.Service<CustomExtension>().Cache.CachedEvents.AnalyticsEvents.Count == 0
                && player.Service<RequestQueue>().IsEmpty
        );
}
