namespace Tavrel.Engine;

/// <summary>A node of a scene: a transform, ordered components and ordered children.</summary>
public sealed partial class SceneObject : ILiving
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _isEnding;

    /// <summary>Makes an empty, active object; without a parent it joins the first scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(World.Current, name, new Transform()) => Join(parent);

    /// <summary>Makes an object that is in no scene yet, so nothing on it is created.</summary>
    internal SceneObject(World world, string name, Transform transform)
    {
        (World, Name, Transform) = (world, name, transform);
        Attach(transform);
    }

    public World World { get; }

    public string Name { get; set; }

    public Layers Layer { get; set; } = Layers.Default;

    public string Tag
    {
        get;
        set
        {
            if (Scene != null)
                World.Scenes.Retag(this, field, value);

            field = value;
        }
    } = "";

    public Transform Transform { get; }

    /// <inheritdoc cref="Component.Box"/>
    public Box Box => Transform as Box ?? throw new InvalidOperationException($"{Path} has no rectangle.");

    /// <summary>The transform comes first.</summary>
    public IReadOnlyList<Component> Components => _components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>Makes an empty, active canvas object, on its parent's layer.</summary>
    public static SceneObject WithBox(string name, SceneObject? parent = null)
    {
        var made = new SceneObject(World.Current, name, new Box()) { Layer = parent?.Layer ?? Layers.UI };
        made.Join(parent);
        return made;
    }

    /// <summary>Adds a behaviour, which is created and enabled inside this call if the object is active.</summary>
    /// <param name="prepare">Sets it up before any callback runs, as a template would.</param>
    public T Add<T>(Action<T>? prepare = null)
        where T : Behaviour, new()
    {
        var behaviour = Attach(new T());
        prepare?.Invoke(behaviour);
        behaviour.Reconcile();
        return behaviour;
    }

    /// <inheritdoc cref="Add{T}"/>
    public Behaviour Add(Type type)
    {
        var behaviour = Attach((Behaviour)Activator.CreateInstance(type, nonPublic: true)!);
        behaviour.Reconcile();
        return behaviour;
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public void DestroyNow()
    {
        if (_isEnding)
            return;

        _isEnding = true;

        // Everything is told while everything is still alive, so that a behaviour can let go of its neighbours.
        foreach (var behaviour in GetAllBelow<Behaviour>(includeInactive: true))
            behaviour.Retire();

        var parent = Parent;
        Detach();
        MarkDestroyed();
        parent?.Notify(Callback.ChildrenChanged);
    }

    public override string ToString() => Name;

    internal T Attach<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        component.Owner = this;
        if (component is Behaviour behaviour)
            behaviour.Serial = World.Scheduler.NextSerial();

        _components.Add(component);
        return component;
    }

    internal void Remove(Behaviour behaviour) => _components.Remove(behaviour);

    /// <summary>Gives a callback to each of this object's behaviours that has been created.</summary>
    internal void Notify(Callback callback)
    {
        for (var index = 0; index < _components.Count; index++)
        {
            if (_components[index] is Behaviour { IsCreated: true, IsAlive: true } behaviour)
                behaviour.Call(callback);
        }
    }

    private void MarkDestroyed()
    {
        // A destruction callback may have added a behaviour or a child; it ends with the rest.
        for (var index = 0; index < _components.Count; index++)
        {
            (_components[index] as Behaviour)?.Retire();
            _components[index].MarkDestroyed();
        }

        Tag = "";
        (_isEnding, IsAlive, IsActiveInScene) = (true, false, false);
        for (var index = 0; index < _children.Count; index++)
            _children[index].MarkDestroyed();
    }
}
