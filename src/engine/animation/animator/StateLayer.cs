/*
 * Holds one layer's states with the transitions between them, and ties them to the animator's
 * parameters. Link names the states, then checks transition targets, then the parameters they use.
 * The first broken reference throws a fault that carries the layer's source.
 */
namespace Tavrel.Engine;

/// <summary>A set of states of which one plays at a time. The first is the default.</summary>
public class StateLayer
{
    [Authored(Required = true)]
    public Dictionary<string, AnimatorState> States { get; init; } = [];

    /// <summary>Tried in every state, before its own transitions.</summary>
    public List<StateTransition> FromAny { get; init; } = [];

    public float Weight { get; init; } = 1;

    internal void Link(Source source, Dictionary<string, ParameterKind> parameters)
    {
        if (States.Count == 0)
            throw source.Fault("a layer needs at least one state");

        // StatePlayback reports a state by this name, so it has to match the key that transitions
        // use.
        foreach (var (name, state) in States)
            state.Name = name;

        var transitions = States.Values.SelectMany(state => state.Transitions).Concat(FromAny).ToList();
        if (transitions.Find(each => !States.ContainsKey(each.To)) is { } lost)
            throw source.Fault(
                $"a transition leads to \"{lost.To}\"; expected one of: {string.Join(", ", States.Keys)}"
            );

        var used = transitions
            .SelectMany(each => each.If)
            .Select(condition => condition.Parameter)
            .Concat(States.Values.Select(state => state.BlendBy).OfType<string>());
        if (used.FirstOrDefault(name => !parameters.ContainsKey(name)) is { } unknown)
            throw source.Fault($"the parameter \"{unknown}\" is not declared");

        var speeds = States.Values.Select(state => state.SpeedBy).OfType<string>();
        // An undeclared name yields the enum's default, Bool, so it fails this test just as a
        // declared Int does.
        var notFloat = speeds.FirstOrDefault(name => parameters.GetValueOrDefault(name) != ParameterKind.Float);
        if (notFloat != null)
            throw source.Fault($"a state's speed follows \"{notFloat}\", which is not a declared float parameter");
    }
}
