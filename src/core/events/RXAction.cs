namespace VX.Core;

/// <summary>An event that allocates nothing once its lists have grown. Its own handlers may not raise it.</summary>
public sealed class RXAction : HandlerList<RXAction, Action>
{
    public void Invoke() => Raise(default(ValueTuple), static (handler, _) => handler());
}

/// <summary>An <see cref="RXAction"/> with one argument.</summary>
public sealed class RXAction<T1> : HandlerList<RXAction<T1>, Action<T1>>
{
    public void Invoke(T1 first) => Raise(first, static (handler, argument) => handler(argument));
}

/// <summary>An <see cref="RXAction"/> with two arguments.</summary>
public sealed class RXAction<T1, T2> : HandlerList<RXAction<T1, T2>, Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) =>
        Raise((first, second), static (handler, pair) => handler(pair.first, pair.second));
}
