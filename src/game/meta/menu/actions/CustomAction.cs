namespace Tavrel.ActionService;

/// <summary>A step that runs a callback, when it has one, and goes on.</summary>
public class CustomAction(Action? onCompleteAction) : ActionBase
{
    private Action? _onCompleteAction = onCompleteAction;

    public override void Process()
    {
        _onCompleteAction?.Invoke();
        ActionQueueService.ProcessNextAction();
    }

    public override void Dispose() => _onCompleteAction = null;
}
