/*
 * Stores a local position, rotation and scale, and derives the world matrix and rotation from them
 * only when they are read. Setters reach Invalidate, which marks this transform and its
 * descendants stale; a later read goes through Refresh, which brings the ancestors up to date
 * first. World-space setters convert their value through the parent and store it as a local one,
 * so the local pose is the only source of truth.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Where a scene object is: its pose within its parent, and the world pose that follows from it.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform() { }

    public Transform? Parent => Owner.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Place(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value.Normalised();
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        // Solves parent * local = value for local. The conjugate serves as the inverse because
        // rotations are kept at unit length.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 Scale => (Parent?.Scale ?? Vector3.One) * _localScale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    /// <summary>
    /// The reference points at the cached field, so a copy is needed to keep a matrix across later
    /// changes.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>From its own space to a canvas's, where depth does not count.</summary>
    internal Matrix3x2 Flattened
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        // Written straight to the field, because the LocalPosition setter that follows does the
        // invalidating.
        _localRotation = rotation.Normalised();
        LocalPosition = position;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Along an axis that is scaled to nothing, every point is at 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes the ancestors' placement from the root down, then this one's in reverse order:
        // position, rotation, scale. With no parent or turn, position (1,0,0) and scale 2, world
        // (5,0,0) gives (5-1)/2 = 2 along X.
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(_localRotation).Turn(inParent - _localPosition), _localScale);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Looking(worldPoint - Position);

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) CaptureWorldPose() => (Position, Rotation, Scale);

    internal void Restore((Vector3 Position, Quaternion Rotation, Vector3 Scale) pose)
    {
        (Position, Rotation) = (pose.Position, pose.Rotation);
        // A world scale of 6 under a parent scaled by 3 becomes a local scale of 2.
        LocalScale = Divide(pose.Scale, Parent?.Scale ?? Vector3.One);
    }

    internal virtual void OnParentChanged() => Invalidate();

    private protected void Place(Vector3 localPosition)
    {
        _localPosition = localPosition;
        Invalidate();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    // Everything below a stale transform is stale too, so the walk stops at the first one it meets.
    private void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in Owner.Children)
            child.Transform.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        // Scaling the rows of the rotation matrix applies scale before rotation, since vectors
        // multiply from the left.
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        (local.X, local.Y, local.Z) = (local.X * _localScale.X, local.Y * _localScale.Y, local.Z * _localScale.Z);
        local.Translation = _localPosition;

        var parent = Parent;
        // Reading the parent's matrix refreshes the parent, so no transform is fresh below a stale
        // one, which Invalidate relies on. It also makes the parent's _rotation current, so this
        // line must come before the next.
        _localToWorld = parent == null ? local : local * parent.LocalToWorld;
        _rotation = parent == null ? _localRotation : parent._rotation * _localRotation;
        _isStale = false;
    }
}
