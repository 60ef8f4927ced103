namespace VX.Core.Engine.UI;

/// <summary>Waits until an event is raised. It cannot hear one that has no handler yet, and so warns against its use.</summary>
public sealed class CallbackWaiter : IWaiter
{
    private readonly Action? _onComplete;
    private ActionNative? _callback;
    private bool _isStopped;

    public CallbackWaiter(ActionNative? callback, Action? onComplete)
    {
        Assert.Throw("Do not use this class! Fix this and than delete this assert!");
        _onComplete = onComplete;
        _callback = callback + OnCallback;
    }

    public bool IsDone { get; private set; }

    public static CallbackWaiter Create(Action? callback, Action? onComplete) =>
        new(new ActionNative(callback), onComplete);

    public IEnumerator<Wait> Wait()
    {
        while (!IsDone)
            yield return Tavrel.Engine.Wait.Frame;
    }

    /// <summary>Ends the wait without its completion.</summary>
    public void StopWait()
    {
        _isStopped = true;
        OnCallback();
    }

    private void OnCallback()
    {
        IsDone = true;
        _callback -= OnCallback;
        if (!_isStopped)
            _onComplete?.Invoke();
    }
}
