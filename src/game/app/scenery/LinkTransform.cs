using System.Numerics;

namespace Tavrel;

/// <summary>Keeps its object at a fixed offset from another, in world space.</summary>
public sealed class LinkTransform : Behaviour
{
    [Authored]
    private Transform? _target;

    public Vector3 Offset { get; set; }

    public bool IsInheritRotation { get; set; }

    /// <summary>Setting it moves the object at once.</summary>
    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            Follow();
        }
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (!IsAlive || _target is not { IsAlive: true })
            return;

        Transform.Position = _target.Position + Offset;
        if (IsInheritRotation)
            Transform.Rotation = _target.Rotation;
    }
}
