using KorvoLib.Localization;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Keeps the reminders that the game wants shown while it is away, and hands them to the device when it goes.</summary>
public sealed class PushNotificationsTracker : Behaviour
{
    [Dependency]
    private PushNotificationIdsContainer? _idsContainer;

    private readonly List<PendingNotification> _pendingNotifications = [];

    public PushNotificationIdsContainer IdsContainer =>
        _idsContainer ?? throw new InvalidOperationException("The reminders' id table is not in the scene.");

    /// <summary>What waits to be handed to the device, in the order it was asked for.</summary>
    public IReadOnlyList<PendingNotification> PendingNotifications => _pendingNotifications;

    /// <param name="idLocalization">A text key.</param>
    /// <param name="secondsDelay">From now.</param>
    /// <param name="addition">A second text key, put into the first one's {0}; or null.</param>
    public void SendNotification(int id, string idLocalization, long secondsDelay, string? addition = null) =>
        throw new NotImplementedException();

    public void ClearNotifications() => throw new NotImplementedException();

    protected override void OnPauseChanged(bool isPaused) => throw new NotImplementedException();
}
