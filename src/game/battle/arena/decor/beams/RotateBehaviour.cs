using System.Numerics;

namespace Tavrel;

/// <summary>Turns its object at a steady rate, as a fan or a mirror ball does.</summary>
public sealed class RotateBehaviour : Behaviour
{
    /// <summary>Degrees a second about each local axis.</summary>
    public Vector3 RotationAmount { get; set; }

    protected override void OnUpdate() => Spin.By(Transform, RotationAmount * Time.Delta);
}
