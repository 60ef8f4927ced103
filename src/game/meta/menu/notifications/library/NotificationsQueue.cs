namespace KorvoLib.NotificationSystem;

/// <summary>Where notices wait to be shown.</summary>
public abstract class NotificationsQueue
{
    public abstract void AddNotification(INotificationBase notification);

    /// <summary>The next notice that may be shown now, taken out of the queue; null when there is none.</summary>
    public abstract INotificationBase? GetNotification();
}
