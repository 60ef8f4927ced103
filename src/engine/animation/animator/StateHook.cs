namespace Tavrel.Engine;

/// <summary>Code on an animator state. Every animator of the graph shares the one object.</summary>
public abstract class StateHook
{
    /// <summary>When the blend into the state begins. The animator's next state is then this one, however short the blend.</summary>
    public virtual void OnEnter(Animator animator, int layer) { }

    /// <summary>When the blend out of the state ends, or the blend into it is given up.</summary>
    public virtual void OnExit(Animator animator, int layer) { }
}
