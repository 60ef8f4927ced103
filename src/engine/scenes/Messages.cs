using System.Reflection;

namespace Tavrel.Engine;

/// <summary>Calls methods by name, for the events that content puts on clips.</summary>
public static class Messages
{
    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), Receiver?> Known = [];

    /// <summary>
    /// Calls the public method of that name on each of the object's behaviours that has one: the form that takes
    /// the argument if there is one, else the form that takes nothing. Returns whether anything received it.
    /// </summary>
    public static bool Send(this SceneObject target, string name, object? argument = null)
    {
        using var behaviours = Scratch<Behaviour>.Rent();
        var wasReceived = false;
        foreach (var behaviour in target.GetAll(behaviours.Items))
        {
            if (!behaviour.IsAlive || Find(behaviour.GetType(), name, argument?.GetType()) is not { } receiver)
                continue;

            wasReceived = true;
            receiver.Call(behaviour, argument);
        }

        return wasReceived;
    }

    public static bool CanReceive(this SceneObject target, string name, object? argument = null) =>
        target.Components.Any(component => Find(component.GetType(), name, argument?.GetType()) != null);

    private static Receiver? Find(Type type, string name, Type? argument)
    {
        if (Known.TryGetValue((type, name, argument), out var known))
            return known;

        const BindingFlags Callable = BindingFlags.Instance | BindingFlags.Public;
        var withArgument = argument == null ? null : type.GetMethod(name, Callable, [argument]);
        var method = withArgument ?? type.GetMethod(name, Callable, Type.EmptyTypes);
        return Known[(type, name, argument)] =
            method == null ? null : new Receiver(MethodInvoker.Create(method), withArgument != null);
    }

    private sealed record Receiver(MethodInvoker Method, bool TakesArgument)
    {
        public void Call(Behaviour behaviour, object? argument)
        {
            try
            {
                _ = TakesArgument ? Method.Invoke(behaviour, argument) : Method.Invoke(behaviour);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
