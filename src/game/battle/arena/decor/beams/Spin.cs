using System.Numerics;

namespace Tavrel;

/// <summary>Turns an object's local rotation by Euler degrees.</summary>
public static class Spin
{
    public static void By(Transform transform, Vector3 degrees)
    {
        if (degrees != Vector3.Zero)
            transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * Rotations.FromEuler(degrees));
    }
}
