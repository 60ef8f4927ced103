using System.Text;
using System.Text.Json;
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
            !player.Files.Exists(FileAnalytics.FileName) && !player.Files.Exists(FileTracker.FileName),
            "the outside analytics files stay off"
        );

        OutsideFilesOn(player);
    }

    private static void OutsideFilesOn(Player player)
    {
        player.Content.AddText(AnalyticsFileSettings.ResourcePath, """{ "Enabled": true }""");
        player.Launch();
        player.WaitForStartUp();
        var playerId = player.Logic.Context.Queries.UserId;
        player.EarnACoin();
        player.Quit();

        var service = Lines(player, FileAnalytics.FileName);
        var tracker = Lines(player, FileTracker.FileName);
        player.Expect(
            service.Any(line =>
                Has(line, "name", "RegistrationId: ") && Has(line, "parameter.playerId", $"{playerId}")
            ),
            "the outside service has the player's id"
        );
        player.Expect(
            service.Any(line => Has(line, "name", "TaskPlayerId_success")),
            "the outside service hears of each start-up step"
        );
        player.Expect(
            tracker.Any(line => Has(line, "name", "RegistrationId: ") && Has(line, "userId", $"{playerId}")),
            "the tracker has the player's id"
        );
        player.Expect(
            !service.Concat(tracker).Any(line => Has(line, "name", "ChangeMoneysBalance")),
            "the balances go to the game's own server alone"
        );
    }

    private static List<JsonElement> Lines(Player player, string file) =>
        [
            .. Encoding
                .UTF8.GetString(player.Files.Read(file))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonDocument.Parse(line).RootElement.Clone()),
        ];

    private static bool Has(JsonElement line, string field, string value) =>
        line.TryGetProperty(field, out var text) && text.GetString() == value;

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
