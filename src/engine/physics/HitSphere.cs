using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A collider in the shape of a ball. It grows with the largest of its object's scales.</summary>
public sealed class HitSphere : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (float Distance, Vector3 Normal)? Enter(Vector3 origin, Vector3 direction, Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        var outside = origin.LengthSquared() - radius * radius;
        if (outside <= 0)
            return (0, -direction);

        var towards = -Vector3.Dot(origin, direction);
        var depth = towards * towards - outside;
        if (towards < 0 || depth < 0)
            return null;

        var distance = towards - MathF.Sqrt(depth);
        return (distance, (origin + direction * distance).Direction());
    }
}
