namespace Tavrel.ActionService;

/// <summary>A step of a screen's sequence. It is bound to the shared queue, and asks it for the next step when done.</summary>
public abstract class ActionBase
{
    [Dependency]
    protected ActionQueueService ActionQueueService = null!;

    protected ActionBase() => ContainerHolder.Container.BuildUp(GetType(), this);

    /// <summary>Does the step's work; it must end by asking its queue for the next step.</summary>
    public abstract void Process();

    /// <summary>Drops the step's hooks and references.</summary>
    public virtual void Dispose() { }
}
