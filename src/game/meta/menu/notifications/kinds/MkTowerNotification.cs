using S;

namespace Tavrel;

/// <summary>A notice of the tower. Its box is closed for good when the player goes on.</summary>
public abstract class MkTowerNotification(TowerMessage messageType) : TavrelNotificationBase
{
    protected TowerMessage MessageType { get; } = messageType;

    public override object Serialize() => new NotificationContainer { CommandMkTowerNotification = Payload() };

    protected virtual CommandMkTowerNotification Payload() => new() { TowerMessage = MessageType };

    // The tower's boxes leave the game's clock alone.
    protected override void SetupMessageBoxScreen(MessageBoxScreen msgBox, Action onExecuted) =>
        msgBox.Setup(
            _caption,
            _description,
            null,
            null,
            null,
            null,
            () =>
            {
                _gui.Close(msgBox.Owner);
                onExecuted();
            }
        );
}
