using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// Rotations in degrees. Y is up and forward is +Z, so a yaw of 90 faces +X. Euler angles turn about Z, then X, then Y.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: yaw takes it all.
        return level < 1e-4f
            ? new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction(), float.DegreesToRadians(degrees));

    public static Quaternion Looking(Vector3 forward) => Looking(forward, Vector3.UnitY);

    /// <summary>The rotation whose +Z is <paramref name="forward"/> and whose +Y is nearest to <paramref name="up"/>.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Direction();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Direction();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        var axes = Matrix4x4.Create(new Vector4(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Direction(), to.Direction());
        var w = 1 + Vector3.Dot(a, b);
        if (w > 1e-6f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), w));

        return About(Vector3.Cross(a, Math.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    /// <summary>The angle between two rotations. The zero quaternion is 180 degrees from everything.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = Math.Abs(Quaternion.Dot(a, b));
        return dot > 1 - 1e-6f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(fraction));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(fraction));

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    internal static Quaternion Normalised(this Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    private static float Degrees(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-3f ? degrees + 360 : Math.Max(degrees, 0);
    }
}
