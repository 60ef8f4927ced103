namespace Tavrel.Engine;

/// <summary>
/// A component with a life cycle. An exception in one of its callbacks is logged and ends only that call.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _isEnding;
    private bool _hasRunRoutines;

    /// <summary>A disabled behaviour gets no updates. It can still be called, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Reconcile();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower values are updated first; equal ones in the order in which they were made.</summary>
    protected internal virtual int UpdateOrder => 0;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    internal long Serial { get; set; }

    /// <summary>The update lists that hold this behaviour, one bit for each <see cref="Callback"/>.</summary>
    internal int Memberships { get; set; }

    /// <summary>Runs the routine up to its first wait. It ends when the owner is deactivated or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        if (IsAlive && Owner.IsActiveInScene)
        {
            _hasRunRoutines = true;
            return World.Routines.Start(this, steps, name);
        }

        EngineLog.Warning($"{this} is not active, so it cannot start a routine.");
        var refused = new Routine(this, steps, name);
        refused.Stop();
        return refused;
    }

    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    public void StopRoutines()
    {
        if (_hasRunRoutines)
            World.Routines.Stop(this, name: null);
    }

    /// <summary>Removes this behaviour at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow()
    {
        Retire();
        MarkDestroyed();
        Owner.Remove(this);
    }

    /// <summary>Once, inside the call that first makes the owner active, whether or not this is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and only while running.</summary>
    protected virtual void OnStart() { }

    /// <summary>Once for each sixtieth of a second of game time.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines, animators and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that was created; also when the world ends.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>The owner's box has a new size or pivot.</summary>
    protected virtual void OnResized() { }

    /// <summary>A child of the owner came, went, changed its place in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Brings the life cycle in line with the flags. Callbacks may change those, so each step reads them anew.</summary>
    internal void Reconcile()
    {
        if (!IsCreated && !_isEnding && Owner.IsActiveInScene)
        {
            IsCreated = true;
            Call(Callback.Create);
        }

        var shouldRun = IsCreated && Enabled && !_isEnding && Owner.IsActiveInScene;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                World.Scheduler.Enlist(this);

            Call(shouldRun ? Callback.Enable : Callback.Disable);
        }

        if (!Owner.IsActiveInScene)
            StopRoutines();
    }

    internal void Start()
    {
        IsStarted = true;
        Call(Callback.Start);
    }

    internal void Retire()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        Reconcile();
        if (IsCreated)
            Call(Callback.Destroy);

        StopRoutines();
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.FixedUpdate:
                OnFixedUpdate();
                break;
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.FocusChanged:
                OnFocusChanged(World.HasFocus);
                break;
            case Callback.PauseChanged:
                OnPauseChanged(World.IsPaused);
                break;
            case Callback.Resized:
                OnResized();
                break;
            case Callback.ChildrenChanged:
                OnChildrenChanged();
                break;
        }
    }
}
