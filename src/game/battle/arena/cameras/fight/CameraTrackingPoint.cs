using System.Numerics;

namespace Tavrel;

/// <summary>The point a fight camera follows: the smoothed midpoint of two objects, or of one given twice.</summary>
public sealed class CameraTrackingPoint(SceneObject left, SceneObject right, float speed)
{
    public SceneObject Left => left;

    public SceneObject Right => right;

    /// <summary>Starts at the origin, so a new point glides in from there.</summary>
    public Vector3 Position { get; private set; }

    public void UpdateData(float deltaTime)
    {
        var middle = (left.Transform.Position + right.Transform.Position) * 0.5f;
        Position = Vector3.Lerp(Position, middle, Math.Clamp(speed * deltaTime, 0, 1));
    }
}
