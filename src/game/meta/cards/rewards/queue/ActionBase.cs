namespace Tavrel.ActionQueue;

/// <summary>One step of the card reveal: it runs once and says when it has finished.</summary>
public abstract class ActionBase : IDisposable
{
    // Started once, never reset.
    protected bool _started;

    /// <summary>Holds an empty handler from the start, so raising it never finds it empty.</summary>
    public event Action Complete = static () => { };

    public bool Started => _started;

    public virtual void Process() => _started = true;

    /// <summary>Stops whatever the step has started without completing it.</summary>
    public abstract void Dispose();

    protected virtual void OnComplete() => Complete();
}
