namespace Tavrel;

/// <summary>A behaviour that does nothing until start-up is complete, and then has its dependencies filled.</summary>
public abstract class InitableBehaviour : Behaviour, IInitable
{
    public virtual int Priority { get; set; }

    protected bool Initialized { get; set; }

    /// <summary>Starts an object's components, and if asked those of its active descendants.</summary>
    public static void Initialize(SceneObject target, bool recursive) =>
        Initialize(recursive ? target.GetAllBelow<IInitable>() : target.GetAll<IInitable>());

    /// <summary>Starts them by priority, equal ones in the order given. An exception stops the rest.</summary>
    public static void Initialize(IEnumerable<IInitable> components)
    {
        foreach (var component in components.OrderBy(each => each.Priority))
            component.OnInitDone();
    }

    public virtual void OnInitDone()
    {
        if (Initialized)
            return;

        Initialized = true;
        ContainerHolder.Container.BuildUp(GetType(), this);
        SafeStart();
    }

    protected virtual void SafeStart() { }

    protected virtual void SafeUpdate() { }

    protected override void OnStart()
    {
        if (GameInitState.InitComplete)
            OnInitDone();
    }

    protected override void OnUpdate()
    {
        if (Initialized)
            SafeUpdate();
        else if (GameInitState.InitComplete)
            OnInitDone();
    }
}
