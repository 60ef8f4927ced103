using System.Numerics;

namespace Tavrel;

/// <summary>Points between the engine's vectors and the stored ones, and between a pose's space and the world.</summary>
public static class VectorUtils
{
    public static S.Vect3 ToProtobufV3(Vector3 vector) =>
        new()
        {
            X = vector.X,
            Y = vector.Y,
            Z = vector.Z,
        };

    public static Vector3 ToEngineV3(S.Vect3? vector) => vector == null ? default : new(vector.X, vector.Y, vector.Z);

    /// <summary>From the pose's space to the world: position + rotation × (point scaled by scale).</summary>
    public static Vector3 TransformPoint(Vector3 position, Quaternion rotation, Vector3 scale, Vector3 point) =>
        position + Vector3.Transform(point * scale, rotation);

    /// <summary>The exact inverse of <see cref="TransformPoint"/>.</summary>
    public static Vector3 InverseTransformPoint(Vector3 position, Quaternion rotation, Vector3 scale, Vector3 point)
    {
        var turned = Vector3.Transform(point - position, Quaternion.Conjugate(NormalizeQuaternion(rotation)));
        return new(Divide(turned.X, scale.X), Divide(turned.Y, scale.Y), Divide(turned.Z, scale.Z));
    }

    public static Quaternion NormalizeQuaternion(Quaternion q)
    {
        var length = MathF.Sqrt(q.X * q.X + q.Y * q.Y + q.Z * q.Z + q.W * q.W);
        return length > 0 ? new(q.X / length, q.Y / length, q.Z / length, q.W / length) : Quaternion.Identity;
    }

    private static float Divide(float value, float by) => by == 0 ? 0 : value / by;
}
