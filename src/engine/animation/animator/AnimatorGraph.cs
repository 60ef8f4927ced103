namespace Tavrel.Engine;

/// <summary>The states that an animator can be in and the ways between them. The graph itself is the first layer.</summary>
public sealed class AnimatorGraph : StateLayer, IAsset, IPrepared
{
    /// <summary>All start at 0 unless <see cref="Defaults"/> names them. A switch or a trigger is set when it is not 0.</summary>
    public Dictionary<string, ParameterKind> Parameters { get; init; } = [];

    /// <summary>The values, other than 0, at which parameters start and to which they go back.</summary>
    public Dictionary<string, float> Defaults { get; init; } = [];

    /// <summary>Further layers, each laid over those before it by its weight.</summary>
    public List<StateLayer> Overlays { get; init; } = [];

    internal IEnumerable<StateLayer> AllLayers => Overlays.Prepend(this);

    public void Prepare(Source source, ContentStore content)
    {
        var odd = Defaults.Keys.FirstOrDefault(name =>
            !Parameters.TryGetValue(name, out var kind) || kind == ParameterKind.Trigger
        );
        if (odd != null)
            throw source.Fault($"\"{odd}\" has a default but is not a declared bool, int or float parameter");

        foreach (var layer in AllLayers)
            layer.Link(source, Parameters);
    }
}
