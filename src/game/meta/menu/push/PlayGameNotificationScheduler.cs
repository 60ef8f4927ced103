using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Asks for the reminder that brings an absent player back.</summary>
public sealed class PlayGameNotificationScheduler : Behaviour
{
    public const string NotificationName = "PlayGameNotification";
    public const string TextKey = "get_back_notification";

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    // The tracker asks for this scheduler in turn, so it is found when needed.
    private static PushNotificationsTracker? Tracker => ContainerHolder.Container.Resolve<PushNotificationsTracker>();

    public void SetPlayGameNotification()
    {
        if (Tracker is not { } tracker || _sharedLogic == null)
            return;

        tracker.SendNotification(
            tracker.IdsContainer.Get(NotificationName),
            TextKey,
            _sharedLogic.ConstantSettings.PlayGameNotificationDelay
        );
    }

    protected override void OnCreate() => ContainerHolder.Container.BuildUp(this);
}
