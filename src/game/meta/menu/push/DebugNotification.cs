namespace Tavrel;

/// <summary>A back-end that schedules nothing, for trying the reminders' flow by hand.</summary>
public sealed class DebugNotification : INotifications
{
    public void SendNotification(int id, string text, long delaySeconds) { }

    public void ClearNotifications() { }

    public List<PendingNotification> GetScheduledNotifications() => [];

    public void SetNotificationsEnabled(bool enabled) { }

    public int GetCallbackId() => 0;
}
