namespace Tavrel.Engine;

/// <summary>One aspect of a scene object. Its constructor runs before it has an owner, so it only sets fields.</summary>
public abstract class Component : ILiving
{
    private SceneObject? _owner;

    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on a scene object.");
        internal set => _owner = value;
    }

    public Transform Transform => Owner.Transform;

    /// <summary>The owner's rectangle. Only objects of a canvas have one.</summary>
    public Box Box => Owner.Box;

    public World World => Owner.World;

    public bool IsAlive { get; private protected set; } = true;

    protected Clock Time => Owner.World.Time;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    public override string ToString() => $"{_owner?.Name} ({GetType().FullName})";

    internal void MarkDestroyed() => IsAlive = false;
}
