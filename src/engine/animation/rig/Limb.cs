using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// Bends two bones so that their end takes a target's place and rotation, with the joint towards a pole.
/// A target out of reach gets a straight limb pointing at it.
/// </summary>
public sealed class Limb : Constraint
{
    // A limb that is never quite straight or folded flat always knows which way it bends.
    private const float Slack = 1e-4f;

    /// <summary>The hand or the foot. Its parent and grandparent are the two bones.</summary>
    [Authored(Required = true)]
    public Transform End { get; set; } = null!;

    [Authored(Required = true)]
    public Transform Target { get; set; } = null!;

    [Authored(Required = true)]
    public Transform Pole { get; set; } = null!;

    /// <summary>Where the knee or the elbow points, in the bones' own axes.</summary>
    public Vector3 Front { get; set; } = Vector3.UnitZ;

    /// <summary>
    /// Whether the upper bone swings to the joint from where it hangs in its parent's axes, by the shortest turn, and
    /// keeps the twist about its own length that it has there; the lower bone then bends from it about the elbow
    /// alone. The joint and the end land where they would otherwise, but a limb whose pole lies far round from its
    /// front no longer comes out wrung about its length, which skin blended from the parent cannot follow.
    /// </summary>
    public bool KeepsTwist { get; set; }

    public override void Solve()
    {
        if (End.Parent is not { Parent: { } upper } lower)
            throw new InvalidOperationException($"{End.Owner.Path} needs two bones above it.");

        var root = upper.Position;
        var (a, b) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, End.Position));
        var toTarget = Target.Position - root;
        var reach = Math.Clamp(toTarget.Length(), Math.Abs(a - b) + Slack, a + b - Slack);

        var frame = Rotations.Looking(toTarget, Pole.Position - root);
        var (along, outward, hinge) = (frame.Turn(Vector3.UnitZ), frame.Turn(Vector3.UnitY), frame.Turn(Vector3.UnitX));
        var toJoint = (a * a - b * b + reach * reach) / (2 * reach);
        var joint = along * toJoint + outward * MathF.Sqrt(Math.Max(0, a * a - toJoint * toJoint));

        if (KeepsTwist && upper.Parent is { } parent)
        {
            upper.Rotation = Swung(parent.Rotation, lower.LocalPosition, joint);
            lower.Rotation = Swung(upper.Rotation, End.LocalPosition, along * reach - joint);
        }
        else
        {
            Point(upper, lower, joint, hinge);
            Point(lower, End, along * reach - joint, hinge);
        }

        End.Rotation = Target.Rotation;
    }

    // The rotation that carries a bone lying along a child's place in these axes to the given direction by the
    // shortest turn.
    private static Quaternion Swung(Quaternion axes, Vector3 child, Vector3 direction) =>
        Rotations.Between(axes.Turn(child), direction) * axes;

    private void Point(Transform bone, Transform child, Vector3 direction, Vector3 hinge) =>
        bone.Rotation =
            Rotations.Looking(direction, Vector3.Cross(direction, hinge))
            * Quaternion.Conjugate(Rotations.Looking(child.LocalPosition, Front));
}
