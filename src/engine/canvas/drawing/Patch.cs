using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A part of a texture, with v running down from its top. One with no texture draws nothing.</summary>
internal readonly record struct Patch(Texture? Texture, Area Uv)
{
    public static Patch Whole(Texture texture) => new(texture, new Area(Vector2.Zero, Vector2.One));

    /// <summary>The texture coordinates at those fractions from its lower left corner.</summary>
    public Vector2 At(Vector2 fraction) => Uv.At(new(fraction.X, 1 - fraction.Y));

    public Patch Part(Area fractions) =>
        this with
        {
            Uv = new Area(At(new(fractions.Min.X, fractions.Max.Y)), At(new(fractions.Max.X, fractions.Min.Y))),
        };
}
