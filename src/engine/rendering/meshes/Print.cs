using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Which of a material's own pictures a surface prints.</summary>
public enum Printed
{
    None,

    /// <summary>The material's <see cref="Material.Flag"/>.</summary>
    Flag,

    /// <summary>The material's <see cref="Material.CountryText"/>, as ink on the cloth.</summary>
    CountryText,

    /// <summary>The material's <see cref="Material.NameText"/> over its <see cref="Material.CountryText"/>, as ink on the cloth.</summary>
    NameOverCountry,
}

/// <summary>
/// A picture printed on a solid, in the solid's own surface coordinates, such as a flag on a mask. A negative size
/// turns the picture over on that axis: a lathe's and a loft's first coordinate runs from right to left seen from
/// outside, and a loft's second runs upward.
/// </summary>
public sealed record Print
{
    public Printed Picture { get; init; } = Printed.Flag;

    /// <summary>The picture's centre.</summary>
    public Vector2 At { get; init; }

    public Vector2 Size { get; init; } = new(0.1f);

    /// <summary>When above 0, the picture is printed again each time the first coordinate moves on by this much.</summary>
    public float Every { get; init; }

    /// <summary>What a vertex carries: the centre, the size, then which picture and how often.</summary>
    internal (Vector4 Place, Vector2 Kind) Packed => (new(At, Size.X, Size.Y), new((float)Picture, Every));
}
