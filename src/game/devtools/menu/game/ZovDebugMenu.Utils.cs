/*
 * Gathers test actions that reach outside the usual flow of play: server requests, push
 * notifications, popups and saved rating preferences. BuildTestUtils, called from Init, makes the
 * entries. The two request methods return at once, and their answers arrive later in the matching
 * Response method, which only writes to the log. Rating entries change World.Preferences and save
 * them, so their effect outlasts the run.
 */
using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using S;
using VX.Core.Engine;

namespace Tavrel;

// The "Utils" submenu: a crash, the operator's two requests, a league popup, a push notification and the rate popup.
public sealed partial class ZovDebugMenu
{
    public const string CrashMessage = "Performed manual crash!";

    /// <summary>The player whom the find-player entry looks for.</summary>
    public const string FindPlayerName = "Bruno";

    public const int TestPushId = 777;
    public const string TestPushKey = "Test";

    private const string LeagueId = "league_1";
    private const int RateDelaySeconds = 60;

    public void ForceCrash() => throw new ApplicationException(CrashMessage);

    public void DeserializeAllPlayersRequest()
    {
        // The queue is an optional dependency; without it the entry does nothing.
        if (_requestQueue == null)
            return;

        var body = new DebugAllPlayersRequest { Limit = 0, CheckUpdateVersion = true };
        _requestQueue.SendRequest(
            new Request { DebugAllPlayersRequest = body },
            DeserializeAllPlayersResponse,
            onFailed: static (_, _) => { }
        );
    }

    public void FindPlayerByNameRequest(string playerName)
    {
        if (_requestQueue == null)
            return;

        var body = new DebugCustomRequest { Id = "FindPlayerByName", StringParam1 = playerName };
        _requestQueue.SendRequest(
            new Request { DebugCustomRequest = body },
            FindPlayerByNameResponse,
            onFailed: static (_, _) => { }
        );
    }

    public void ShowLeaguePopup()
    {
        // First throws when the definitions hold no row with this id, and no popup is queued then.
        var league = ContainerHolder
            .Container.Require<DefinitionsComponent>()
            .Defs.LeagueDefs.First(row => row.Id == LeagueId);
        var popup = new LeaguePopupNotification();
        // Init must come before Notify, which queues the popup and shows the queue straight away.
        popup.Init(league);
        Notify(popup);
    }

    /// <summary>
    /// Text that is no whole number sends nothing. Each notification uses the same id and key, and
    /// only the delay differs.
    /// </summary>
    public void SendPushNotification(string seconds)
    {
        if (long.TryParse(seconds, NumberStyles.Integer, CultureInfo.InvariantCulture, out var delay))
            _pushTracker.SendNotification(TestPushId, TestPushKey, delay);
    }

    private static void DeserializeAllPlayersResponse(Response response, DataCollection container)
    {
        var result = CommonSerializer.Deserialize<DebugAllPlayersResponse>(container.Data ?? []);
        // One failure is enough to log an error with both counts; otherwise only the successes are
        // logged.
        if (result.FailedCount <= 0)
            Debug.Log(string.Format("Deserialization result! All successful = {0}", result.SuccessfulCount));
        else
            Debug.LogError(
                string.Format(
                    "Deserialization result! Failed = {0} Successful = {1}",
                    result.FailedCount,
                    result.SuccessfulCount
                )
            );
    }

    private static void FindPlayerByNameResponse(Response response, DataCollection container)
    {
        var result = CommonSerializer.Deserialize<DebugCustomResponse>(container.Data ?? []);
        // The match is case-sensitive and looks only at the start of the text. A null text counts
        // as success, and the id is then read from IntParam1.
        if (result.StringParam1 is { } text && text.StartsWith("Unknown", StringComparison.Ordinal))
            Debug.LogError("Unknown custom command!");
        else
            Debug.Log(string.Format("Target player id is {0}", result.IntParam1));
    }

    private void BuildTestUtils()
    {
        var menu = new DebugSubMenu(this, "Utils");
        Root.Add(menu);
        menu.Add("Force Crash", ForceCrash);
        menu.Add("Deserialize All Players (Only Debug Server)", DeserializeAllPlayersRequest);
        menu.Add($"Find player {FindPlayerName} (Only Debug Server)", () => FindPlayerByNameRequest(FindPlayerName));
        menu.Add("Show league popup", ShowLeaguePopup);
        BuildSendNotificationSubMenu(menu);
        BuildRatePopupSubMenu(menu);
        // The flag is a negative one, so the caption is the reverse of what Toggle would give:
        // while it is true the pool is off and the button says "Enable".
        menu.Add(
            () => (_session.NotRemeberPreviousOpponents ? "Enable" : "Disable") + " previous opponents pool",
            () => _session.NotRemeberPreviousOpponents ^= true
        );
    }

    private void BuildSendNotificationSubMenu(DebugSubMenu parent)
    {
        var menu = new DebugSubMenu(this, "Send custom push notification");
        menu.Add(new DebugMenuTextField(this, "Seconds", SendPushNotification, "2"));
        parent.Add(menu);
    }

    private void BuildRatePopupSubMenu(DebugSubMenu parent)
    {
        var menu = new DebugSubMenu(this, "Rate Popup Utils");
        menu.Add("Force Show Rate Popup", () => _notifications.AddNotification(new RatingNotification()));
        menu.Add(
            $"Schedule rate popup ({RateDelaySeconds} seconds)",
            () => SetRateTimestamp(TimeSpan.FromSeconds(RateDelaySeconds))
        );
        menu.Add(
            "Clear IsShow flag",
            () =>
            {
                World.Preferences.SetInt(RatingScreen.IsShowId, 0);
                World.Preferences.Save();
            }
        );
        menu.Add("Clear Timestamp", () => SetRateTimestamp(TimeSpan.Zero));
        parent.Add(menu);
    }

    /// <summary>
    /// Saves the local time plus the given span: at 12:00:00 a span of 60 seconds stores 12:01:00,
    /// and TimeSpan.Zero stores the present moment rather than removing the key.
    /// </summary>
    private void SetRateTimestamp(TimeSpan fromNow)
    {
        World.Preferences.SetText(RatingScreen.RateTimestampId, RateTimestamp.Write(World.Time.LocalNow + fromNow));
        World.Preferences.Save();
    }
}
