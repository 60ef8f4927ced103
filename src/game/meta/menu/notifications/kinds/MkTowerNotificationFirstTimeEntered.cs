/*
 * Shows the welcome in the manager's box and leaves its closing to the tower base class.
 */
using S;

namespace Tavrel;

/// <summary>The manager welcomes the player to the tower.</summary>
public sealed class MkTowerNotificationFirstTimeEntered(TowerMessage messageType) : MkTowerNotification(messageType)
{
    public override void Execute(Action onExecuted)
    {
        SetData();
        // The callback is empty because SetupMessageBoxScreen attaches the one that closes the box
        // and ends the notice.
        var box = MessageBoxScreen.ShowManager(_caption!, _description!, () => { }, MessageBoxScreen.EventTemplate);
        _msgWindow = box.Owner;
        SetupMessageBoxScreen(box, onExecuted);
    }

    protected override void SetData() => (_caption, _description) = ("manager_name", "welcome_tower");
}
