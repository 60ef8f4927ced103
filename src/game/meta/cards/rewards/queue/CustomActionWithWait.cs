namespace Tavrel.ActionQueue;

/// <summary>A step that finishes when its callback calls the completion it is handed.</summary>
public sealed class CustomActionWithWait(Action<Action> customAction) : ActionBase
{
    private readonly Action<Action> _customAction = customAction;

    public override void Process()
    {
        _started = true;
        _customAction(OnComplete);
    }

    public override void Dispose() { }
}
