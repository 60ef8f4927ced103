/*
 * Turns fields of different types into one form, a Vector4, so that Puppet can sample, blend and
 * write them all alike. Puppet looks in OfNodes first when a track names no class, and otherwise
 * calls Find with the component's type. Find builds the accessor from reflection on first use and
 * then takes it from a cache shared by all callers.
 */
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace Tavrel.Engine;

/// <summary>Reads and writes one field as four numbers, without boxing. A rotation travels as a quaternion.</summary>
internal sealed record FieldAccess(Func<object, Vector4> Get, Action<object, Vector4> Set, bool IsRotation = false)
{
    /// <summary>
    /// Null is stored too, for a member of an unsupported type, so that its types are not tried
    /// again. Touch it only while holding the lock in Find.
    /// </summary>
    private static readonly Dictionary<MemberInfo, FieldAccess?> Known = [];

    /// <summary>What "Node.field" means before the transform's other members are tried. The target is the scene object.</summary>
    public static Dictionary<string, FieldAccess> OfNodes { get; } =
        new()
        {
            ["position"] = Of<SceneObject>(
                node => node.Transform.LocalPosition.AsVector4(),
                (node, v) => node.Transform.LocalPosition = v.AsVector3()
            ),
            ["scale"] = Of<SceneObject>(
                node => node.Transform.LocalScale.AsVector4(),
                (node, v) => node.Transform.LocalScale = v.AsVector3()
            ),
            ["rotation"] = Of<SceneObject>(
                node => node.Transform.LocalRotation.AsVector4(),
                (node, v) => node.Transform.LocalRotation = v.AsQuaternion()
            ) with
            {
                IsRotation = true,
            },
            ["active"] = Of<SceneObject>(node => new(node.IsActive ? 1 : 0), (node, v) => node.IsActive = v.X >= 0.5f),
        };

    /// <summary>Null when the class has no such field, or it is not made of numbers.</summary>
    public static FieldAccess? Find(Type type, string field)
    {
        if (AuthoredMember.Find(type, field) is not { } member)
            return null;

        // Clips may be loaded on another thread while the game binds others.
        lock (Known)
            return Known.TryGetValue(member.Info, out var known) ? known : Known[member.Info] = For(member);
    }

    private static FieldAccess Of<T>(Func<T, Vector4> get, Action<T, Vector4> set) =>
        new(target => get((T)target), (target, value) => set((T)target, value));

    /// <summary>
    /// Typed gives null when the member has another type, so the chain stops at the one that
    /// matches. Blending leaves fractions: an int rounds to the nearest, with halves going to the
    /// even number (2.5 becomes 2), and a bool is true from 0.5 up.
    /// </summary>
    private static FieldAccess? For(AuthoredMember member) =>
        Typed<float>(member, value => new(value), v => v.X)
        ?? Typed<int>(member, value => new(value), v => (int)MathF.Round(v.X))
        ?? Typed<bool>(member, value => new(value ? 1 : 0), v => v.X >= 0.5f)
        ?? Typed<Vector2>(member, value => value.AsVector4(), v => v.AsVector2())
        ?? Typed<Vector3>(member, value => value.AsVector4(), v => v.AsVector3())
        ?? Typed<Colour>(member, value => value.Channels, Colour.From);

    private static FieldAccess? Typed<T>(AuthoredMember member, Func<T, Vector4> pack, Func<Vector4, T> unpack)
    {
        if (member.Type != typeof(T))
            return null;

        // The compiled delegates are typed by T, so a float passes through without boxing, which
        // reflection's GetValue and SetValue would cause. The target comes in as object and is
        // cast to the class that declares the member.
        var (target, value) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(T)));
        var access = Expression.MakeMemberAccess(Expression.Convert(target, member.Info.DeclaringType!), member.Info);
        var get = Expression.Lambda<Func<object, T>>(access, target).Compile();
        var set = Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), target, value).Compile();
        return new FieldAccess(each => pack(get(each)), (each, packed) => set(each, unpack(packed)));
    }
}
