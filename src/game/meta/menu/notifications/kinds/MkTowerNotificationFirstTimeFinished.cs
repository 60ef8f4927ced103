using S;

namespace Tavrel;

/// <summary>A mode of the tower has been won for the first time. After the expert mode there is no further one to go to.</summary>
public sealed class MkTowerNotificationFirstTimeFinished(TowerMessage messageType, MkTowerMode mkTowerMode)
    : MkTowerNotification(messageType)
{
    private const int ModeCount = 2;

    public override void Execute(Action onExecuted)
    {
        SetData();
        var button = (int)mkTowerMode == ModeCount ? ButtonType.Ok : ButtonType.Next;
        var box = MessageBoxScreen.ShowMkTowerEvent(button, BackgroundType.EndMode);
        _msgWindow = box.Owner;
        SetupMessageBoxScreen(box, onExecuted);
    }

    protected override CommandMkTowerNotification Payload() =>
        new() { TowerMessage = MessageType, MkTowerMode = mkTowerMode };

    /// <exception cref="InvalidOperationException">A mode that the tower does not have.</exception>
    protected override void SetData() =>
        _description = mkTowerMode switch
        {
            MkTowerMode.Normal => "mktower_finished_normal_mode_desc",
            MkTowerMode.Expert => "mktower_finished_expert_mode_desc",
            _ => throw new InvalidOperationException($"Type {mkTowerMode} not defined!"),
        };
}
