namespace Tavrel.Engine;

/// <summary>A named moment of a clip. Passing it calls the public method of that name on the playing object's behaviours.</summary>
public sealed class Marker
{
    [Authored(Required = true)]
    public string Name { get; init; } = "";

    public float Time { get; init; }

    public string? Argument { get; init; }
}
