using System.Reflection;

namespace UiData;

/// <summary>The public members of one class that one segment of a path can mean, found once.</summary>
public sealed class PathMembers
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, PathMembers>> Known = [];

    private PathMembers(Type type, string name)
    {
        Slot = Named<FieldInfo>(type, name + Context.VariableContextPostfix).FirstOrDefault();
        Observable = Named<PropertyInfo>(type, name + Context.PropertyString).FirstOrDefault();
        Property = Named<PropertyInfo>(type, name).FirstOrDefault();
        Field = Named<FieldInfo>(type, name).FirstOrDefault();
        Method = Named<MethodInfo>(type, name).MinBy(method => method.GetParameters().Length);
    }

    /// <summary>For the segment X, the field XVariableContext.</summary>
    public FieldInfo? Slot { get; }

    /// <summary>For the segment X, the property XProperty.</summary>
    public PropertyInfo? Observable { get; }

    public PropertyInfo? Property { get; }

    public FieldInfo? Field { get; }

    /// <summary>Of several, the one with the fewest parameters.</summary>
    public MethodInfo? Method { get; }

    public static PathMembers Of(Type type, ReadOnlySpan<char> segment)
    {
        var byName = (Known.GetValueOrDefault(type) ?? (Known[type] = [])).GetAlternateLookup<ReadOnlySpan<char>>();
        return byName.TryGetValue(segment, out var known) ? known : byName[segment] = new(type, segment.ToString());
    }

    // A derived class's member comes before the one that it hides.
    private static IEnumerable<T> Named<T>(Type? type, string name) =>
        type == null ? [] : type.GetMember(name, Declared).OfType<T>().Concat(Named<T>(type.BaseType, name));
}
