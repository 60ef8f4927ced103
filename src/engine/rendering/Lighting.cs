using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// The light and the air of a place. The key light shines along its object's +z. A camera uses the one that was
/// enabled last among those on the layers that it sees.
/// </summary>
public sealed class Lighting : Behaviour
{
    public Colour Key { get; set; } = new(0.75f, 0.72f, 0.66f);

    /// <summary>The fill from above.</summary>
    public Colour Sky { get; set; } = new(0.42f, 0.46f, 0.58f);

    /// <summary>The fill from below.</summary>
    public Colour Ground { get; set; } = new(0.2f, 0.21f, 0.28f);

    /// <summary>Along the edges of whatever casts a shadow; its alpha is its strength.</summary>
    public Colour Rim { get; set; } = Colour.Clear;

    /// <summary>Its alpha is the most that it ever covers.</summary>
    public Colour Fog { get; set; } = Colour.Clear;

    /// <summary>The distances at which the fog begins and is thickest.</summary>
    public Vector2 FogRange { get; set; } = new(10, 60);

    /// <summary>Half the size, along x and z, of the pool of light about its object; everything is lit when left out.</summary>
    public Vector2? Pool { get; set; }

    /// <summary>How much of the light is left outside the pool.</summary>
    public float OutsidePool { get; set; } = 0.25f;

    public float ShadowStrength { get; set; } = 0.55f;

    /// <summary>The backdrop at the top of the view.</summary>
    public Colour Zenith { get; set; } = Colour.Black;

    /// <summary>The backdrop at the horizon and below.</summary>
    public Colour Horizon { get; set; } = Colour.Black;

    /// <summary>How much darker the corners of the view are.</summary>
    public float Vignette { get; set; } = 0.35f;

    internal static Lighting Daylight { get; } = new();

    protected override void OnEnable() => World.Get<Scenery>().Lightings.Add(this);

    protected override void OnDisable() => World.Get<Scenery>().Lightings.Remove(this);
}
