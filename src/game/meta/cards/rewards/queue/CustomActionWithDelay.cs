namespace Tavrel.ActionQueue;

/// <summary>A step that waits a while at the queue's speed and then does one thing.</summary>
public sealed class CustomActionWithDelay(Action action, float delay, bool timeScaleReducesDelay)
    : DelayAction(delay, timeScaleReducesDelay)
{
    private readonly Action _action = action;

    protected override void Finish()
    {
        _action();
        OnComplete();
    }
}
