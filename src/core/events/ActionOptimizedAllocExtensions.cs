/*
 * Needs only a null check, because an RXAction whose handler list is empty raises nothing and does
 * not throw.
 */
namespace VX.Core;

/// <summary>Raises an <see cref="RXAction"/> that may be null.</summary>
public static class ActionOptimizedAllocExtensions
{
    public static void SafeInvoke(this RXAction? action) => action?.Invoke();

    public static void SafeInvoke<T1>(this RXAction<T1>? action, T1 first) => action?.Invoke(first);

    public static void SafeInvoke<T1, T2>(this RXAction<T1, T2>? action, T1 first, T2 second) =>
        action?.Invoke(first, second);
}
