/*
 * Shows the loss in the coach's box, lets the tower base class wire its closing, and records that
 * the notice has been shown.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A tower run has been lost. Once shown, no further loss is told.</summary>
public sealed class MkTowerNotificationFailed(TowerMessage messageType) : MkTowerNotification(messageType)
{
    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    public override void Execute(Action onExecuted)
    {
        SetData();
        var box = MessageBoxScreen.ShowCoachHit(_caption!, _description!, null, MessageBoxScreen.EventTemplate);
        _msgWindow = box.Owner;
        SetupMessageBoxScreen(box, onExecuted);
        // Sent once the box is up, not when it is dismissed. TowerNotificationFactory checks this
        // state before it adds a notice for another loss.
        _commandProcessor.ExecuteCommand(new CommandSetTowerFailNotificationShowedState { value = true });
    }

    protected override void SetData() =>
        (_caption, _description) = ("mk_tower_failed_caption", "mk_tower_failed_description");
}
