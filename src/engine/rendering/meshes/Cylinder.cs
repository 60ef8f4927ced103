using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A closed cylinder or cone, standing on its origin.</summary>
public sealed class Cylinder : Lathe
{
    public float Radius { get; init; } = 0.5f;

    public float? TopRadius { get; init; }

    public float Height { get; init; } = 1;

    private protected override List<Vector2> Points =>
        [.. new Vector2[] { new(0, 0), new(Radius, 0), new(TopRadius ?? Radius, Height), new(0, Height) }.Distinct()];
}
