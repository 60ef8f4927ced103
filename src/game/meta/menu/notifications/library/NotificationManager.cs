namespace KorvoLib.NotificationSystem;

/// <summary>Shows waiting notices one after another: the next one is looked for when the last one is done.</summary>
public abstract class NotificationManager : Behaviour
{
    /// <summary>Raised at the end of every run that was started. Listeners add their handler and remove it again.</summary>
    public event Action ShowingNotificationsCompleted = delegate { };

    public NotificationsQueue Queue { get; protected set; } = null!;

    public bool IsShowingNotifications { get; protected set; }

    public void AddNotification(INotificationBase notification) => Queue.AddNotification(notification);

    public INotificationBase? GetNotification() => Queue.GetNotification();

    public virtual void ShowNotifications() => ShowNext();

    protected abstract void InitQueue();

    protected override void OnCreate() => InitQueue();

    /// <summary>One step of a run: the next notice, looked for against the screen of this moment.</summary>
    protected void ShowNext()
    {
        if (GetNotification() is { } notification)
        {
            IsShowingNotifications = true;
            notification.Execute(Once(ShowNext));
            return;
        }

        IsShowingNotifications = false;
        ShowingNotificationsCompleted();
    }

    // A notice that reports twice must not start a second run beside the first.
    private static Action Once(Action action)
    {
        var done = false;
        return () =>
        {
            if (done)
                return;
            done = true;
            action();
        };
    }
}
