/*
 * Lets ValueBinder recognise a type by its generic interface and call that type's static Read when
 * the type is known only at run time.
 */
using System.Reflection;

namespace Tavrel.Engine;

/// <summary>Reflection for the interfaces whose members are static.</summary>
internal static class TypeQueries
{
    public static bool Implements(this Type type, Type openInterface) =>
        type.GetInterfaces().Any(each => each.IsGenericType && each.GetGenericTypeDefinition() == openInterface);

    /// <summary>
    /// Exceptions come through unwrapped, so that FaultList.Guard can catch a ContentException
    /// thrown by the called method.
    /// </summary>
    public static object? CallStatic(this Type type, string name, params object[] arguments) =>
        type.InvokeMember(
            name,
            BindingFlags.Static | BindingFlags.Public | BindingFlags.InvokeMethod | BindingFlags.DoNotWrapExceptions,
            binder: null,
            target: null,
            arguments
        );
}
