namespace Tavrel.ActionService;

/// <summary>A step that hands a value to a callback, when it has one, and goes on.</summary>
public class CustomAction<T>(Action<T>? onCompleteAction, T obj) : ActionBase
{
    private Action<T>? _onCompleteAction = onCompleteAction;

    public override void Process()
    {
        _onCompleteAction?.Invoke(obj);
        ActionQueueService.ProcessNextAction();
    }

    public override void Dispose() => _onCompleteAction = null;
}
