/*
 * Forwards to the delegate only when it is not null; an exception from a handler reaches the
 * caller and keeps the handlers after it from running.
 */
namespace VX.Core;

/// <summary>Raises a plain delegate that may be null.</summary>
public static class ActionExtensions
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T1>(this Action<T1>? action, T1 first) => action?.Invoke(first);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) =>
        action?.Invoke(first, second);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 first, T2 second, T3 third) =>
        action?.Invoke(first, second, third);
}
