namespace Tavrel.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
