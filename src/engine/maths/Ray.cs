using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A half-line. Its direction is a unit vector, or zero when it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Direction();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
