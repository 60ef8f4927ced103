using System.Numerics;

namespace UiData;

/// <summary>Holds a vector that several layout components share.</summary>
public sealed class VectorProvider : Behaviour
{
    public Vector3 Vector { get; set; }

    public float X => Vector.X;

    public float Y => Vector.Y;

    public float Z => Vector.Z;
}
