using System.Threading;

namespace VX.Core;

/// <summary>
/// Subscription for every <see cref="RXAction"/>: a locked list of handlers, and the reused snapshot that a raise walks.
/// </summary>
public abstract class HandlerList<TSelf, THandler>
    where TSelf : HandlerList<TSelf, THandler>, new()
    where THandler : Delegate
{
    private readonly Lock _lock = new();
    private readonly VXList<THandler> m_listDelegates = [];
    private readonly VXList<THandler> m_tempListDelegates = [];

    private protected HandlerList() { }

    public static TSelf operator +(HandlerList<TSelf, THandler>? list, THandler handler)
    {
        list ??= new TSelf();
        lock (list._lock)
            list.m_listDelegates.Add(handler);
        return (TSelf)list;
    }

    /// <summary>Removes the first occurrence, and gives null once no handler is left.</summary>
    public static TSelf? operator -(HandlerList<TSelf, THandler>? list, THandler handler)
    {
        if (list is null)
            return null;

        lock (list._lock)
        {
            list.m_listDelegates.Remove(handler);
            return list.m_listDelegates.Count == 0 ? null : (TSelf)list;
        }
    }

    public THandler[] GetInvocationList()
    {
        lock (_lock)
            return [.. m_listDelegates];
    }

    // The arguments travel beside a static callback, because a closure would allocate on every raise.
    private protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        Assert.TestStrong(
            m_tempListDelegates.Count == 0,
            "Recursion call occurred. Consider to use InvokeSlow insted."
        );
        lock (_lock)
            m_tempListDelegates.AddRange(m_listDelegates);

        try
        {
            foreach (var handler in m_tempListDelegates)
                call(handler, arguments);
        }
        finally
        {
            m_tempListDelegates.Clear();
        }
    }
}
