namespace VX.Core;

/// <summary>An event that fields can share. A raise runs the handlers that were subscribed when it began.</summary>
public sealed class ActionNative(Action? chain) : ChainHolder<ActionNative, Action>(chain)
{
    public ActionNative()
        : this(null) { }

    public void Invoke() => Chain();
}

/// <summary>An <see cref="ActionNative"/> with one argument.</summary>
public sealed class ActionNative<T1>(Action<T1>? chain) : ChainHolder<ActionNative<T1>, Action<T1>>(chain)
{
    public ActionNative()
        : this(null) { }

    public void Invoke(T1 first) => Chain(first);
}

/// <summary>An <see cref="ActionNative"/> with two arguments.</summary>
public sealed class ActionNative<T1, T2>(Action<T1, T2>? chain)
    : ChainHolder<ActionNative<T1, T2>, Action<T1, T2>>(chain)
{
    public ActionNative()
        : this(null) { }

    public void Invoke(T1 first, T2 second) => Chain(first, second);
}

/// <summary>An <see cref="ActionNative"/> with three arguments.</summary>
public sealed class ActionNative<T1, T2, T3>(Action<T1, T2, T3>? chain)
    : ChainHolder<ActionNative<T1, T2, T3>, Action<T1, T2, T3>>(chain)
{
    public ActionNative()
        : this(null) { }

    public void Invoke(T1 first, T2 second, T3 third) => Chain(first, second, third);
}
