/*
 * Walk goes from object to object through all segments but the last, and the Find methods then
 * read the last one as a value, enum, collection or command. Step registers the binding with the
 * contexts and slots that it passes, so that it can look up again when one is replaced. A null on
 * the way ends the walk with null.
 */
namespace UiData;

/// <summary>Follows a path from a view model, member by member.</summary>
internal static class PathWalk
{
    /// <summary>A plain member gives a copy of its value, which never changes.</summary>
    public static Property<T>? FindProperty<T>(object start, string path, IBinding? binding)
    {
        if (Walk(start, path, binding) is not var (node, leaf))
            return null;
        // XProperty wins over a plain X, and if it is not a Property<T> the result is null, with
        // no fallback.
        if (leaf.Observable != null)
            return leaf.Observable.GetValue(node) as Property<T>;
        // No number is converted: an int member asked for as float gives null.
        return (leaf.Property?.GetValue(node) ?? leaf.Field?.GetValue(node)) is T value ? new Property<T>(value) : null;
    }

    public static Property<int>? FindEnumProperty(object start, string path, IBinding? binding)
    {
        if (Walk(start, path, binding) is not var (node, leaf))
            return null;
        if (leaf.Observable != null)
            return leaf.Observable.GetValue(node) as Property<int>;
        return leaf.Property?.GetValue(node) is Enum value ? new Property<int>(Convert.ToInt32(value)) : null;
    }

    public static Collection? FindCollection(object start, string path, IBinding? binding) =>
        Walk(start, path, binding) is var (node, leaf) ? leaf.Property?.GetValue(node) as Collection : null;

    public static Command? FindCommand(object start, string path, IBinding? binding)
    {
        if (Walk(start, path, binding) is not var (node, _))
            return null;

        // Commands are methods of the last model in the chain of references, so the leaf found on
        // the node itself is not used.
        while (node is IModelReference { Model: { } model } && model != node)
            node = model;
        var method = PathMembers.Of(node.GetType(), LeafOf(path)).Method;
        // Throws if the method's signature does not fit Command.
        return method?.CreateDelegate<Command>(method.IsStatic ? null : node);
    }

    private static ReadOnlySpan<char> LeafOf(string path) => path.AsSpan(path.LastIndexOf('.') + 1);

    /// <summary>The object that the last segment belongs to, and what that segment can mean on it.</summary>
    private static (object Node, PathMembers Leaf)? Walk(object? node, ReadOnlySpan<char> path, IBinding? binding)
    {
        // For A.B.C this steps through A and B and leaves C as the leaf.
        while (node != null && path.IndexOf('.') is >= 0 and var dot)
        {
            node = Step(node, path[..dot], binding);
            path = path[(dot + 1)..];
        }
        return node == null ? null : (node, PathMembers.Of(node.GetType(), path));
    }

    private static object? Step(object node, ReadOnlySpan<char> segment, IBinding? binding)
    {
        (node as Context)?.AddBindingDependency(binding);
        // Items.2.Name enters the placeholder at index 2; a segment that is no number is read as a
        // member of the collection.
        if (node is Collection collection && int.TryParse(segment, out var index))
            return Enter(collection.GetItemPlaceholder(index), binding);

        var members = PathMembers.Of(node.GetType(), segment);
        return members.Slot?.GetValue(node) is VariableContext slot
            ? Enter(slot, binding)
            : members.Property?.GetValue(node) ?? members.Field?.GetValue(node);
    }

    private static Context? Enter(VariableContext slot, IBinding? binding)
    {
        // Comes before the value is read, so a slot that is empty now still gets the binding.
        slot.AddBindingDependency(binding);
        return slot.BaseValue;
    }
}
