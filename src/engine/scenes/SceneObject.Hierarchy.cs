using System.Runtime.InteropServices;

namespace Tavrel.Engine;

// An object's place in the tree, and the activity that it inherits there.
public sealed partial class SceneObject
{
    private bool _isActive = true;

    /// <summary>Null only in a template's dormant copy.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Valid until a child is added, moved or removed: take a copy to change them while walking.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The names from the root down, as in "/Arena/Cameras".</summary>
    public string Path => $"{Parent?.Path}/{Name}";

    /// <summary>The object's own switch. Behaviours below it are created, enabled or disabled inside the setter.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            RefreshActivity();
            Parent?.Notify(Callback.ChildrenChanged);
        }
    }

    /// <summary>True when this object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children. An index out of range means the nearer end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Notify(Callback.ChildrenChanged);
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.Roots;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the parent's last child, or a root of its scene. The local placement is kept unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !IsAlive)
            return;

        ObjectDisposedException.ThrowIf(parent is { IsAlive: false }, typeof(SceneObject));
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var pose = keepWorldPose ? Transform.CaptureWorldPose() : default;
        var former = Parent;
        Detach();
        Link(parent, parent?.Scene ?? Scene);
        if (keepWorldPose)
            Transform.Restore(pose);

        RefreshActivity();
        former?.Notify(Callback.ChildrenChanged);
        parent?.Notify(Callback.ChildrenChanged);
    }

    /// <summary>Moves this object's root into the first scene, which is never unloaded.</summary>
    public void KeepAcrossScenes()
    {
        if (Scene == World.Scenes.First || !IsAlive)
            return;

        var root = Root;
        root.Detach();
        root.Link(parent: null, World.Scenes.First);
    }

    /// <summary>Brings a dormant tree to life under a parent, or as a root of the first scene.</summary>
    internal void Join(SceneObject? parent)
    {
        ObjectDisposedException.ThrowIf(parent is { IsAlive: false }, typeof(SceneObject));
        Link(parent, parent == null ? World.Scenes.First : parent.Scene);
        RefreshActivity();
        parent?.Notify(Callback.ChildrenChanged);
    }

    internal void Link(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        if (scene != Scene)
            Enter(scene);

        Siblings?.Add(this);
        Transform.OnParentChanged();
    }

    internal void Detach()
    {
        Siblings?.Remove(this);
        Parent = null;
    }

    /// <summary>Sets the inherited flags of the whole subtree and lists the behaviours that this concerns, parents first.</summary>
    internal void SpreadActivity(List<Behaviour> concerned)
    {
        var isActive = _isActive && IsAlive && (Parent?.IsActiveInScene ?? Scene != null);
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;
        GetAll(concerned);
        foreach (var child in _children)
            child.SpreadActivity(concerned);
    }

    private void RefreshActivity()
    {
        using var concerned = Scratch<Behaviour>.Rent();
        SpreadActivity(concerned.Items);
        foreach (var behaviour in concerned.Items)
            behaviour.Reconcile();
    }

    private void Enter(Scene? scene)
    {
        if (Scene == null)
            World.Scenes.Retag(this, "", Tag);

        Scene = scene;
        foreach (var child in _children)
            child.Enter(scene);
    }
}
