namespace Tavrel;

/// <summary>What the reminders ask of a device back-end.</summary>
public interface INotifications
{
    void SendNotification(int id, string text, long delaySeconds);

    void ClearNotifications();

    List<PendingNotification> GetScheduledNotifications();

    void SetNotificationsEnabled(bool enabled);

    int GetCallbackId();
}
