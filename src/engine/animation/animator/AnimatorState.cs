namespace Tavrel.Engine;

/// <summary>One clip, a blend of clips along one parameter, or nothing at all.</summary>
public sealed class AnimatorState : IPrepared
{
    public string Name { get; internal set; } = "";

    public Clip? Clip { get; init; }

    public string? BlendBy { get; init; }

    /// <summary>The clips of a blend, by the parameter's value at which each plays alone. They keep in step.</summary>
    public Dictionary<float, Clip> Blend { get; init; } = [];

    public float Speed { get; init; } = 1;

    /// <summary>A float parameter whose value multiplies <see cref="Speed"/> while the state plays.</summary>
    public string? SpeedBy { get; init; }

    public List<StateHook> Hooks { get; init; } = [];

    public List<StateTransition> Transitions { get; init; } = [];

    internal (float At, Clip Clip)[] Stops { get; private set; } = [];

    public void Prepare(Source source, ContentStore content)
    {
        if ((BlendBy == null) != (Blend.Count == 0) || (Clip != null && BlendBy != null))
            throw source.Fault("a state has either \"clip\", or \"blend\" with \"blendBy\"");

        Stops =
            Clip != null ? [(0, Clip)] : [.. Blend.OrderBy(stop => stop.Key).Select(stop => (stop.Key, stop.Value))];
    }
}
