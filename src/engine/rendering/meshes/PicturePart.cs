using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A corner and a size on a material's pictures.</summary>
public sealed record PicturePart
{
    public Vector2 At { get; init; }

    public Vector2 Size { get; init; } = Vector2.One;
}
