using System.Numerics;

namespace Tavrel;

/// <summary>Spins its object about its own axes.</summary>
public sealed class SimpleRotateTransform : Behaviour
{
    /// <summary>Degrees in a second of game time.</summary>
    public Vector3 Speed { get; set; }

    protected override void OnUpdate() => Transform.LocalRotation *= Rotations.FromEuler(Speed * Time.Delta);
}
