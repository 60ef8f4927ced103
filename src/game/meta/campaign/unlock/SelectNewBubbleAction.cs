namespace Tavrel.ActionService;

/// <summary>Selects the campaign's newest open card at once, without the unlock's animation.</summary>
public sealed class SelectNewBubbleAction(CampaignMMXScreen screen) : ActionBase
{
    [Dependency]
    private CommandProcessor? _commandProcessor;

    public override void Process()
    {
        screen.SelectEventItem(screen.LastUnlockItemIndex, true, true, 0);
        _commandProcessor?.ExecuteCommand(new S.CommandNewLevelAnimationPassed());
        ActionQueueService.ProcessNextAction();
    }
}
