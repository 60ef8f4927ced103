namespace Tavrel.ActionService;

/// <summary>A step that plays the waiting notices, and goes on when none is left.</summary>
public sealed class NotificationAction : ActionBase
{
    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    private bool _isCompleted;

    /// <summary>Waits for a run that is under way; goes on at once when no run could start.</summary>
    public override void Process()
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        var manager = _notificationManager;
        manager.ShowingNotificationsCompleted += OnCompleted;
        if (manager.ReadyToShowNotifications)
            manager.ShowNotifications();
        if (!_isCompleted && !manager.IsShowingNotifications)
            OnCompleted();
    }

    public override void Dispose()
    {
        if (_notificationManager is { } manager)
            manager.ShowingNotificationsCompleted -= OnCompleted;
    }

    private void OnCompleted()
    {
        if (_isCompleted)
            return;

        _isCompleted = true;
        Dispose();
        ActionQueueService.ProcessNextAction();
    }
}
