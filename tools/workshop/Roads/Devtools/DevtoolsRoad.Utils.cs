/*
 * Presses the utility and rendering entries and checks them against the log, the session, the
 * stored preferences, the pending notifications and the display. Utils and Rendering each start
 * and end with the menu open at its root, while PushAndRate is called from within "Utils" and
 * returns there. Server answers arrive later through the log, so those steps wait for a line with
 * WaitToHear, which leaves the queue as it is, and then judge it with Heard, which empties it.
 */
using KorvoLib.UI;
using Tavrel.Engine;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Devtools;

// The "Utils" and "Rendering" submenus.
internal sealed partial class DevtoolsRoad
{
    private static void Utils(Player player, DebugMenuHand hand)
    {
        hand.Into("Utils");
        // Drops earlier lines, so the wait below cannot be satisfied by an old result.
        hand.Heard("");
        hand.Click("Deserialize All Players (Only Debug Server)");
        // This shorter beginning matches a result of either kind; the stricter check that follows
        // tells success from failure and so fails at once instead of timing out.
        hand.WaitToHear("Deserialization result!", "the server checks every profile");
        player.Expect(
            hand.Heard("Deserialization result! All successful = 1"),
            "the server's one profile reads and migrates"
        );

        hand.Click($"Find player {DebugMenuHand.FencerName} (Only Debug Server)");
        hand.WaitToHear("Target player id is", "the server looks for the fencer");
        // The expected id comes from the game's own request queue, so the server's answer is
        // compared with the player now signed in.
        var id = player.Service<RequestQueue>().PlayerId;
        player.Expect(hand.Heard($"Target player id is {id}"), $"the server finds our fencer, player {id}");

        hand.Click("Show league popup");
        player.WaitUntil(
            "the league popup shows",
            () => player.Service<Gui>().Get<LeaguePopupViewModel>() is { Owner.IsActiveInScene: true }
        );
        player.Shot("debug-menu-league-popup");
        // The open menu covers the popup's button.
        hand.PressHotkey();
        player.Click(player.Text("league_popup_collect"));
        // The negated pattern holds both when the popup is gone and when it is merely inactive.
        player.WaitUntil(
            "the league popup closes",
            () => player.Service<Gui>().Get<LeaguePopupViewModel>() is not { Owner.IsActiveInScene: true }
        );
        // A reopened menu stands at the root, not where it was closed, so "Utils" has to be
        // entered again.
        hand.PressHotkey();
        hand.Into("Utils");
        PushAndRate(player, hand);

        var session = player.Service<GameSessionData>();
        hand.Click("Disable previous opponents pool");
        player.Expect(session.NotRemeberPreviousOpponents, "the previous opponents are forgotten");
        // Enabling comes second so that the session goes on with the pool in use.
        hand.Click("Enable previous opponents pool");
        player.Expect(!session.NotRemeberPreviousOpponents, "and remembered again");
        hand.Back();
    }

    private static void PushAndRate(Player player, DebugMenuHand hand)
    {
        hand.Into("Send custom push notification");
        player.Expect(hand.Captions().SequenceEqual(["Seconds", "Back"]), "the row comes before \"Back\"");
        // The letters must be tried before the number: once the test notification is pending, the
        // check that none was sent could no longer hold.
        hand.Type("Seconds", "soon");
        hand.Enter();
        var push = player.Service<PushNotificationsTracker>();
        player.Expect(
            push.PendingNotifications.All(each => each.Id != ZovDebugMenu.TestPushId),
            "letters send nothing"
        );
        // Type first deletes what the field holds. This time the row is sent by "GO" rather than
        // Enter, so both ways of submitting are exercised.
        hand.Type("Seconds", "30");
        hand.Click("GO");
        player.Expect(
            push.PendingNotifications.Any(each => each.Id == ZovDebugMenu.TestPushId),
            "a number schedules the test notification"
        );
        hand.Back();

        hand.Into("Rate Popup Utils");
        var prefs = player.World.Preferences;
        hand.Click("Schedule rate popup (60 seconds)");
        var scheduled = RateTimestamp.Read(prefs.GetText(RatingScreen.RateTimestampId));
        // The second of slack absorbs the time that passes after the click: 59.9 seconds left is
        // off by 0.1 and passes, 58.5 is off by 1.5 and fails. An unreadable timestamp fails as
        // well.
        player.Expect(
            scheduled is { } at && Math.Abs((at - player.World.Time.LocalNow).TotalSeconds - 60) < 1,
            "the rate popup is due in a minute"
        );
        // Clearing does not remove the timestamp: the check wants a readable one within a second
        // of now.
        hand.Click("Clear Timestamp");
        player.Expect(
            RateTimestamp.Read(prefs.GetText(RatingScreen.RateTimestampId)) is { } now
                && Math.Abs((now - player.World.Time.LocalNow).TotalSeconds) < 1,
            "the rate popup is due now"
        );
        // Raised by hand first, since a flag that was already 0 would pass the check without the
        // entry doing anything.
        prefs.SetInt(RatingScreen.IsShowId, 1);
        hand.Click("Clear IsShow flag");
        player.Expect(prefs.GetInt(RatingScreen.IsShowId) == 0, "the rate popup may show again");
        hand.Click("Force Show Rate Popup");
        player.Expect(hand.Captions()[^1] == "Back", "\"Back\" comes last in \"Rate Popup Utils\"");
        hand.Back();
    }

    private static void Rendering(Player player, DebugMenuHand hand)
    {
        var display = player.World.Display;
        hand.Into("Rendering");
        // The caption contains the quality, so the expected text is built from the manager's
        // current value.
        var quality = player.Service<KorvoLib.QualitySwitcher.QualitySettingsManager>().CurrentQuality;
        player.Expect(hand.Shows($"Current Quality: {quality}"), "the label tells the quality in effect");
        hand.Heard("");
        // Heard empties the queue after each click, so the second caption has to log the message
        // anew.
        foreach (var caption in (string[])["Disable Projectors", "Enable Projectors"])
        {
            hand.Click(caption);
            player.Expect(hand.Heard(ZovDebugMenu.NoProjectorsMessage), $"\"{caption}\" says there is none here");
        }

        hand.Click("Disable VSync");
        player.Expect(!display.WaitsForRefresh, "vertical sync is off");
        hand.Click("Enable VSync");
        player.Expect(display.WaitsForRefresh, "vertical sync is on");
        // Captions are paired with the shadow size expected on the display. The last pair leaves
        // the size at 4096, as nothing here sets it back.
        foreach (
            var (name, size) in (ValueTuple<string, int>[])
                [("Low", 512), ("Medium", 1024), ("High", 2048), ("VeryHigh", 4096)]
        )
        {
            hand.Click("Shadow Resolution: " + name);
            player.Expect(display.ShadowSize == size, $"the shadows are drawn at {size} pixels");
        }

        hand.Click("Shadows: HardOnly");
        player.Expect(display.Shadows == ShadowKind.Hard, "the shadows are hard");
        hand.Click("Shadows: Disable");
        player.Expect(display.Shadows == ShadowKind.None, "there are no shadows");
        // Soft shadows come last because this is the state that the later stretches are left with.
        hand.Click("Shadows: All");
        player.Expect(display.Shadows == ShadowKind.Soft, "the shadows are soft again");
        hand.Back();
    }
}
