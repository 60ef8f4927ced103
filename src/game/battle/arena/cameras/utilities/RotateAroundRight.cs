using System.Numerics;

namespace Tavrel;

/// <summary>Tumbles its object slowly about its own right axis, one degree a second of game time.</summary>
public sealed class RotateAroundRight : Behaviour
{
    protected override void OnUpdate() =>
        Transform.Rotation = Quaternion.Normalize(Rotations.About(Transform.Right, Time.Delta) * Transform.Rotation);
}
