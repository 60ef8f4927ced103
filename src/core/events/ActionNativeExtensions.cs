/*
 * Checks each holder with the overloaded != operator of ChainHolder, which compares handlers
 * instead of references, and invokes it only if it has some.
 */
namespace VX.Core;

/// <summary>Raises an <see cref="ActionNative"/> that may be null or empty; <c>?.Invoke</c> misses the empty one.</summary>
public static class ActionNativeExtensions
{
    public static void SafeInvoke(this ActionNative? action)
    {
        // An empty holder equals null here. A pattern such as "is not null" would let it through,
        // and Invoke would then throw.
        if (action != null)
            action.Invoke();
    }

    public static void SafeInvoke<T1>(this ActionNative<T1>? action, T1 first)
    {
        if (action != null)
            action.Invoke(first);
    }

    public static void SafeInvoke<T1, T2>(this ActionNative<T1, T2>? action, T1 first, T2 second)
    {
        if (action != null)
            action.Invoke(first, second);
    }

    public static void SafeInvoke<T1, T2, T3>(this ActionNative<T1, T2, T3>? action, T1 first, T2 second, T3 third)
    {
        if (action != null)
            action.Invoke(first, second, third);
    }
}
