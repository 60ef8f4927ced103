using System.Numerics;

namespace Tavrel;

/// <summary>Turns its object at a steady rate.</summary>
public sealed class RotateTransform : Behaviour
{
    /// <summary>Degrees a second about each local axis.</summary>
    public Vector3 Speed { get; set; }

    protected override void OnUpdate() => Spin.By(Transform, Speed * Time.Delta);
}
