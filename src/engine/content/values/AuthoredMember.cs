using System.Reflection;

namespace Tavrel.Engine;

/// <summary>A field, property or event that content may set: a public one, or one marked <see cref="AuthoredAttribute"/>.</summary>
internal sealed record AuthoredMember(MemberInfo Info, Type Type, Action<object, object?> Set, bool IsRequired)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, List<AuthoredMember>> Known = [];

    /// <summary>The name as content usually writes it: "fadeTime" for both "FadeTime" and "_fadeTime".</summary>
    public string Key { get; } = Info.Name.TrimStart('_') is var name ? char.ToLowerInvariant(name[0]) + name[1..] : "";

    /// <summary>Marked members come first, so that a marked field wins over the public property in front of it.</summary>
    public static List<AuthoredMember> Of(Type type)
    {
        // Content may be loaded on another thread while the game looks fields up.
        lock (Known)
        {
            if (Known.TryGetValue(type, out var known))
                return known;

            List<MemberInfo> members = [];
            for (var level = type; level != null; level = level.BaseType)
                members.AddRange(level.GetMembers(Declared));

            return Known[type] = [
                .. members.OrderBy(member => MarkOf(member) == null).Select(From).OfType<AuthoredMember>(),
            ];
        }
    }

    public static AuthoredMember? Find(Type type, string key)
    {
        var written = key.TrimStart('_');
        return Of(type).Find(member => member.Key.Equals(written, StringComparison.OrdinalIgnoreCase));
    }

    private static AuthoredAttribute? MarkOf(MemberInfo member) => member.GetCustomAttribute<AuthoredAttribute>();

    private static AuthoredMember? From(MemberInfo member)
    {
        var mark = MarkOf(member);
        var isRequired = mark?.Required ?? false;
        return member switch
        {
            FieldInfo field when mark != null || field is { IsPublic: true, IsInitOnly: false } => new(
                field,
                field.FieldType,
                field.SetValue,
                isRequired
            ),
            PropertyInfo { SetMethod: { } setter } property
                when (mark != null || setter.IsPublic) && property.GetIndexParameters() is [] => new(
                property,
                property.PropertyType,
                Calling(setter),
                isRequired
            ),
            EventInfo { AddMethod: { IsPublic: true } adder, EventHandlerType: { } handler } => new(
                member,
                handler,
                Calling(adder),
                isRequired
            ),
            _ => null,
        };
    }

    private static Action<object, object?> Calling(MethodInfo method)
    {
        var invoker = MethodInvoker.Create(method);
        return (target, value) => invoker.Invoke(target, value);
    }
}
