/*
 * Collects reminders in a list while the game is in front and passes them to the device when it is
 * paused or quits. Creation builds the back-end and then resumes; resuming reads the saved
 * schedule back into the list and clears the device. Sending a reminder changes only the list and
 * the analytics, so nothing reaches the device until the game goes away. Going away schedules the
 * entries still ahead, drops the expired ones and saves the file that the next resume reads.
 */
using KorvoLib.Localization;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Keeps the reminders that the game wants shown while it is away, and hands them to the device when it goes.</summary>
public sealed class PushNotificationsTracker : Behaviour
{
    private const string CallbackLog =
        "<color=blue>Push notification callback was triggered. Start action service process.</color>";

    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private ITavrelStats? _stats;

    [Dependency]
    private PushNotificationIdsContainer? _idsContainer;

    [Dependency]
    private PlayGameNotificationScheduler? _scheduler;

    [Dependency]
    private ILocalNotificationService? _device;

    [Dependency]
    private EngineEventsProvider? _engineEvents;

    /// <summary>
    /// Holds one entry per id at most; both places that add to it keep this rule.
    /// </summary>
    private readonly List<PendingNotification> _pendingNotifications = [];
    private AndroidNotification? _notificationImplementation;
    /// <summary>
    /// Remembered so that a later resume with the same callback id is not taken for a new opening.
    /// </summary>
    private int _lastPushNotificationId;
    private bool _isOpeningLogged;

    public PushNotificationIdsContainer IdsContainer =>
        _idsContainer ?? throw new InvalidOperationException("The reminders' id table is not in the scene.");

    /// <summary>What waits to be handed to the device, in the order it was asked for.</summary>
    public IReadOnlyList<PendingNotification> PendingNotifications => _pendingNotifications;

    /// <summary>
    /// Usable only after OnCreate has built the back-end; before that it throws.
    /// </summary>
    private AndroidNotification Back =>
        _notificationImplementation ?? throw new InvalidOperationException("The reminders have not started.");

    /// <param name="idLocalization">A text key.</param>
    /// <param name="secondsDelay">From now.</param>
    /// <param name="addition">A second text key, put into the first one's {0}; or null.</param>
    public void SendNotification(int id, string idLocalization, long secondsDelay, string? addition = null)
    {
        var text = Localized(idLocalization);
        if (addition != null)
            text = string.Format(System.Globalization.CultureInfo.CurrentCulture, text, Localized(addition));

        var analytics = _sharedLogic?.Context.AnalyticsModule;
        // The command is sent only for an id that the analytics list lacks, and its content comes
        // from GetRu, not from the localized text shown to the player.
        if (analytics != null && !analytics.PushNotificationList.Any(each => each.Id == id))
            _commandProcessor?.ExecuteCommand(
                new CommandAppendPushNotification { Id = id, Content = _localization?.GetRu(idLocalization) ?? "" }
            );

        // This must look at the list before the entry is replaced below: renewing a reminder that
        // still waits logs no new event.
        if (!_pendingNotifications.Exists(each => each.Id == id))
            _stats?.LogPushEvent(analytics?.GetContentOfPushNotification(id) ?? "");

        _pendingNotifications.RemoveAll(each => each.Id == id);
        // The title stays empty here because the back-end puts in its own when it schedules.
        _pendingNotifications.Add(new PendingNotification(id, "", text, World.Time.LocalNow.AddSeconds(secondsDelay)));
    }

    public void ClearNotifications()
    {
        _pendingNotifications.Clear();
        Back.ClearNotifications();
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _notificationImplementation = new AndroidNotification(
            _localization ?? ContainerHolder.Container.Require<LocalizationData>(),
            _device ?? new UnavailableLocalNotificationService(),
            World.Data,
            () => World.Time.LocalNow
        );
        if (_engineEvents != null)
            _engineEvents.OnQuit += OnGoingAway;
        Resume();
    }

    protected override void OnDestroy()
    {
        if (_engineEvents != null)
            _engineEvents.OnQuit -= OnGoingAway;
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            OnGoingAway();
        else
            Resume();
    }

    // Minimising the window, and quitting, hand the reminders over.
    private void OnGoingAway()
    {
        // The scheduler calls back into SendNotification, so it has to run before the list is
        // walked, or its reminder would miss this handover.
        _scheduler?.SetPlayGameNotification();
        // Emptying the back-end first keeps reminders that have left the list from staying
        // scheduled.
        Back.ClearNotifications();
        var now = World.Time.LocalNow;
        // Walking from the end lets RemoveAt drop an entry without shifting those still to be
        // visited.
        for (var index = _pendingNotifications.Count - 1; index >= 0; index--)
        {
            var each = _pendingNotifications[index];
            if (each.Time > now)
            {
                // The cast drops the fraction: 90.7 seconds left are sent as 90.
                Back.SendNotification(each.Id, each.Text, (long)(each.Time - now).TotalSeconds);
                continue;
            }

            _pendingNotifications.RemoveAt(index);
            _commandProcessor?.ExecuteCommand(new CommandRemovePushNotification { Id = each.Id });
        }

        // Saved last, so that the file holds just what was handed over above.
        Back.SaveNotifications();
    }

    private void Resume()
    {
        var opening = Back.GetCallbackId();
        if (opening > 0 && opening != _lastPushNotificationId)
        {
            // Set before logging, which looks up the content by this id.
            _lastPushNotificationId = opening;
            LogOpening();
        }

        var now = World.Time.LocalNow;
        _pendingNotifications.Clear();
        foreach (var each in Back.GetScheduledNotifications())
        {
            // Reminders whose time has passed are left out, and of two with one id the first is
            // kept.
            if (each.Time > now && !_pendingNotifications.Exists(kept => kept.Id == each.Id))
                _pendingNotifications.Add(each);
        }

        // Comes after the schedule was read, since it empties the back-end's list too. From here
        // the pending list alone holds the reminders, and none fires while the player is in the
        // game.
        Back.ClearNotifications();
    }

    // Only the first opening from a reminder in a run is counted.
    private void LogOpening()
    {
        if (_isOpeningLogged)
            return;

        _isOpeningLogged = true;
        EngineLog.Info(CallbackLog);
        _stats?.LogPushEventTrue(
            _sharedLogic?.Context.AnalyticsModule.GetContentOfPushNotification(_lastPushNotificationId) ?? ""
        );
    }

    /// <summary>
    /// Without localization the key itself serves as the text.
    /// </summary>
    private string Localized(string key) => _localization?.Get(key) ?? key;
}
