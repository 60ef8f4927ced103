using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Asks for the reminder that brings an absent player back.</summary>
public sealed class PlayGameNotificationScheduler : Behaviour
{
    public const string NotificationName = "PlayGameNotification";
    public const string TextKey = "get_back_notification";

    public void SetPlayGameNotification() => throw new NotImplementedException();
}
