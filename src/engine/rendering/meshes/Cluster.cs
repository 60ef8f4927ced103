namespace Tavrel.Engine;

/// <summary>Solids that are placed, coloured and repeated as one.</summary>
public sealed class Cluster : Solid
{
    public List<Solid> Solids { get; init; } = [];

    private protected override void Build(MeshBuilder builder) => Solids.ForEach(solid => solid.AddTo(builder));
}
