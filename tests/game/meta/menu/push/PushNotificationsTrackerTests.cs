/*
 * Checks how reminders are kept while the game is left and resumed. Pausing the world makes the
 * tracker write its schedule, and resuming it drops what has fallen due. NewTracker puts the id
 * table into the scene and registers the tracker with its scheduler, while Reread opens the stored
 * schedule through a separate back end, so that it shows what was written and not what the tracker
 * remembers.
 */
using KorvoLib.Localization;

namespace Tavrel.Tests;

public sealed class PushNotificationsTrackerTests : InterfaceTest
{
    /// <summary>
    /// Both ids must match those in the table that NewTracker spawns.
    /// </summary>
    private const int ComeBack = 1;
    private const int Refill = 2;

    [Fact]
    public void Going_away_with_nothing_pending_still_leaves_the_come_back_reminder_in_the_file()
    {
        var tracker = NewTracker();

        World.World.SetPaused(true);

        var saved = Assert.Single(Reread().GetScheduledNotifications());
        Assert.Equal(ComeBack, saved.Id);
        Assert.Equal(Text("get_back_notification"), saved.Text);
        Assert.NotEmpty(tracker.PendingNotifications);
    }

    /// <summary>
    /// The message is passed as a localization key, and the pending entry holds the looked-up text,
    /// so the text tells which of the two requests was kept.
    /// </summary>
    [Fact]
    public void Asking_twice_for_one_id_keeps_only_the_later()
    {
        var tracker = NewTracker();

        tracker.SendNotification(Refill, "tower_tockens_refilled_message", 60);
        tracker.SendNotification(Refill, "free_card_notification", 90);

        var kept = Assert.Single(tracker.PendingNotifications);
        Assert.Equal(Text("free_card_notification"), kept.Text);
    }

    [Fact]
    public void After_a_restart_only_the_reminders_still_ahead_are_pending()
    {
        var tracker = NewTracker();
        // With a come-back delay of D seconds, the clock moves D + 1. The come-back reminder set
        // on pausing is then one second past, while this one, due at 3D, still has 2D - 1 seconds
        // to go.
        tracker.SendNotification(Refill, "tower_tockens_refilled_message", 3 * ComeBackDelay);
        World.World.SetPaused(true);
        World.Calendar.Advance(TimeSpan.FromSeconds(ComeBackDelay + 1));

        World.World.SetPaused(false);

        var left = Assert.Single(tracker.PendingNotifications);
        Assert.Equal(Refill, left.Id);
    }

    private static long ComeBackDelay =>
        ContainerHolder.Container.Require<SharedLogic.SharedLogicCore>().ConstantSettings.PlayGameNotificationDelay;

    private static string Text(string key) => ContainerHolder.Container.Require<LocalizationData>().Get(key);

    private PushNotificationsTracker NewTracker()
    {
        World.Spawn(
            """
            components:
              - PushNotificationIdsContainer:
                  pushNotificationIdsContainer: [{name: PlayGameNotification, id: 1}, {name: TockensRefilled, id: 2}]
            """
        );
        ContainerHolder
            .Container.RegisterSceneSingleton<PushNotificationIdsContainer>()
            .RegisterSceneSingleton<PlayGameNotificationScheduler>()
            .RegisterSceneSingleton<PushNotificationsTracker>();
        return ContainerHolder.Container.Require<PushNotificationsTracker>();
    }

    private AndroidNotification Reread() =>
        new(
            ContainerHolder.Container.Require<LocalizationData>(),
            new UnavailableLocalNotificationService(),
            World.World.Data,
            () => World.World.Time.LocalNow
        );
}
