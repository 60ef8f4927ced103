namespace Tavrel;

/// <summary>The shape of a cone of light: its radius at the lamp and at the far end, its length, and how finely it is cut around and along.</summary>
public sealed class LightbeamSettings : IAsset
{
    public float RadiusTop { get; set; } = 1;

    public float RadiusBottom { get; set; } = 5;

    public float Length { get; set; } = 10;

    public int Subdivisions { get; set; } = 25;

    public int SubdivisionsHeight { get; set; } = 6;
}
