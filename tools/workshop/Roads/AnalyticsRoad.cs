using S;

namespace Tavrel.Workshop.Roads;

/// <summary>What the game reports reaches its server once, also when it was reported offline and the game restarted.</summary>
internal sealed class AnalyticsRoad : IRoad
{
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
        player.StartAsNewPlayer();
        WaitUntilReported(player);
        var names = player.Server.StoredEvents().Select(happening => happening.LogName).ToList();
        foreach (var name in FirstStart)
            player.Expect(names.Contains(name), $"the server has the event {name}");
        player.Expect(
            player.Server.StoredEvents().All(happening => happening.PlayerId == player.Logic.Context.Queries.UserId),
            "every event carries the player's id"
        );

        player.Server.Line = () => RoadServer.Mishap.Dropped;
        player.EarnACoin();
        var coins = player.Logic.Context.MoneyModule.Ingame;
        player.Wait(1);
        player.Quit();
        player.Server.Line = () => RoadServer.Mishap.None;
        player.Launch();
        player.WaitForStartUp();
        WaitUntilReported(player);

        var offline = player.Server.StoredEvents().Where(happening => IsBalanceOf(happening, coins)).ToList();
        player.Expect(offline.Count == 1, $"the balance reported offline is stored once, not {offline.Count} times");
        player.Expect(
            !player.Files.Exists("analytics-service.jsonl") && !player.Files.Exists("tracker.jsonl"),
            "the outside analytics files stay off"
        );
    }

    private static void WaitUntilReported(Player player) =>
        player.WaitUntil(
            "the server has every event",
            () =>
                player.Service<CustomExtension>().Cache.CachedEvents.AnalyticsEvents.Count == 0
                && player.Service<RequestQueue>().IsEmpty
        );

    private static bool IsBalanceOf(AnalyticsEvent happening, int coins) =>
        happening.LogName == "ChangeMoneysBalance"
        && happening.Params?.ParamsInt.Exists(column => column.ColumnName == "Soft" && column.LogInt == coins) == true;
}
