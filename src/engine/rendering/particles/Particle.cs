using System.Numerics;

namespace Tavrel.Engine;

/// <summary>One live particle.</summary>
internal record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    float Age,
    float Lifetime,
    float Size,
    Colour Colour
);
