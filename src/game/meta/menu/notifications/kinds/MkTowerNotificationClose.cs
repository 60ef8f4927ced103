/*
 * Shows the closing-tower box with a Next button, then leaves it to the tower base class to close
 * the box and report the end.
 */
using S;

namespace Tavrel;

/// <summary>The tower's run has come to its end.</summary>
public sealed class MkTowerNotificationClose(TowerMessage messageType) : MkTowerNotification(messageType)
{
    public override void Execute(Action onExecuted)
    {
        SetData();
        var box = MessageBoxScreen.ShowMkTowerEvent(ButtonType.Next, BackgroundType.CloseTower);
        _msgWindow = box.Owner;
        SetupMessageBoxScreen(box, onExecuted);
    }

    /// <summary>
    /// No caption is set, so Setup receives null for it.
    /// </summary>
    protected override void SetData() => _description = "close_tower";
}
