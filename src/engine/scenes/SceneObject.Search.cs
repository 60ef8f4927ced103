namespace Tavrel.Engine;

// Finding components and objects. Components match by class or interface; subtrees are walked parents first.
public sealed partial class SceneObject
{
    /// <summary>The object's first component of that class or interface, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
                return match;
        }

        return null;
    }

    public Component? Get(Type type) => _components.Find(each => each.IsAlive && type.IsInstanceOfType(each));

    /// <summary>The object's first component of that class or interface, which must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <param name="found">A list to append to, in place of a new one.</param>
    public List<T> GetAll<T>(List<T>? found = null)
        where T : class
    {
        found ??= [];
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive)
                found.Add(match);
        }

        return found;
    }

    /// <summary>The first match on this object or on a descendant that is switched on.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActive) && child.GetBelow<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match on this object and on the descendants that are switched on.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? found = null)
        where T : class
    {
        found = GetAll(found);
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.GetAllBelow(includeInactive, found);
        }

        return found;
    }

    /// <summary>The nearest match on this object or an ancestor, among those that are active.</summary>
    public T? GetAbove<T>(bool includeInactive = false)
        where T : class =>
        (includeInactive || IsActiveInScene ? Get<T>() : null) ?? Parent?.GetAbove<T>(includeInactive);

    /// <summary>A direct child by name, or a deeper one by a path such as "Hand/Grip"; inactive ones count.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (
                name.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found
            )
                return found;
        }

        return null;
    }

    /// <summary>This object and its descendants.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false) =>
        _children
            .Where(child => includeInactive || child.IsActive)
            .SelectMany(child => child.Subtree(includeInactive))
            .Prepend(this);
}
