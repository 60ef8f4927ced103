/*
 * Accepts each call without effect; its schedule is a new empty list and its callback id 0, as
 * when no reminder opened the game.
 */
namespace Tavrel;

/// <summary>The back-end of a platform that schedules nothing.</summary>
public sealed class IOSNotification : INotifications
{
    public const string CallbackId = "CallbackId";

    public void SendNotification(int id, string text, long delaySeconds) { }

    public void ClearNotifications() { }

    public List<PendingNotification> GetScheduledNotifications() => [];

    public void SetNotificationsEnabled(bool enabled) { }

    public int GetCallbackId() => 0;
}
