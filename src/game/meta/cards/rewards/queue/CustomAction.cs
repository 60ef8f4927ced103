namespace Tavrel.ActionQueue;

/// <summary>A step that does one thing and finishes at once.</summary>
public sealed class CustomAction(Action action) : ActionBase
{
    private readonly Action _action = action;

    public override void Process()
    {
        _started = true;
        _action();
        OnComplete();
    }

    public override void Dispose() { }
}
