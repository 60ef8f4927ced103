using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps the notifications that wait to be shown, so that they survive a restart.</summary>
public sealed class NotificationModule(SharedLogicCore core)
{
    private const int LongestBacklog = 10;

    private List<NotificationContainer> Waiting => core.State.ActiveNotifications;

    // A copy: the command is sent later, and must share nothing with the profile.
    public void AddNotification(NotificationContainer notification) =>
        Waiting.Add(TavrelSerializer.Clone(notification));

    public IReadOnlyList<NotificationContainer> GetNotifications() => Waiting;

    /// <summary>Also drops a backlog that is too long to sit through, but for league popups: they pay a reward.</summary>
    public void RemoveNotification(int index)
    {
        if (Waiting.Count == 0)
            return;

        Waiting.RemoveAt(index);
        if (Waiting.Count > LongestBacklog)
            Waiting.RemoveAll(notification => notification.CommandShowLeaguePopupNotification is null);
    }
}
