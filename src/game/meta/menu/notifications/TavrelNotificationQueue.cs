using KorvoLib.NotificationSystem;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Keeps the notices in the profile, so that they survive a restart, and hands out those the top screen allows.</summary>
public sealed partial class TavrelNotificationQueue(
    SharedLogicCore sharedLogicCore,
    CommandProcessor commandProcessor,
    NotificationSettings notificationSettings
) : NotificationsQueue
{
    public SharedLogicCore SharedLogicCore { get; } = sharedLogicCore;

    public CommandProcessor CommandProcessor { get; } = commandProcessor;

    public NotificationSettings NotificationSettings { get; } = notificationSettings;

    /// <summary>Only the stored form lives on: the object is made again when its turn comes.</summary>
    public override void AddNotification(INotificationBase notification)
    {
        if (notification.Serialize() is NotificationContainer container)
            CommandProcessor.ExecuteCommand(container);
        else
            Debug.LogError($"{notification.GetType().Name} cannot wait in the queue.");
    }

    /// <summary>An entry leaves the profile when it is taken, before its box opens.</summary>
    public override INotificationBase? GetNotification()
    {
        if (ContainerHolder.Container.Resolve<Gui>()?.TopScreen is not { } top)
            return null;

        var screen = top.GetType().Name;
        var waiting = SharedLogicCore.Context.NotificationModule.GetNotifications();
        for (var index = 0; index < waiting.Count; index++)
        {
            if (Rebuild(waiting[index]) is not { } notification)
                continue;
            if (!NotificationSettings.AllowedScreens(notification.GetType().Name).Contains(screen))
                continue;

            CommandProcessor.ExecuteCommand(new CommandRemoveNotificationToIndex { index = index });
            return notification;
        }

        return null;
    }
}
