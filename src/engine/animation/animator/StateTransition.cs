namespace Tavrel.Engine;

/// <summary>A way into another state that the animator takes by itself. With no condition it is taken at the state's end.</summary>
public sealed class StateTransition
{
    [Authored(Required = true)]
    public string To { get; init; } = "";

    /// <summary>All must hold.</summary>
    public List<Condition> If { get; init; } = [];

    /// <summary>Also waits until the state has played through once.</summary>
    public bool AtEnd { get; init; }

    public float Seconds { get; init; }
}
