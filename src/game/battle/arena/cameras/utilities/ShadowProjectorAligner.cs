using System.Numerics;

namespace Tavrel;

/// <summary>Moves a fighter's blob shadow under this object, keeping its local pose unless told otherwise first.</summary>
public sealed class ShadowProjectorAligner : InitableBehaviour
{
    [Authored]
    private Renderer? _shadowProjector;

    private Vector3? _overridePosition;
    private Quaternion? _overrideRotation;

    /// <summary>The blob shadow that this object carries.</summary>
    public Renderer? Projector => _shadowProjector;

    public void OverrideLocalPosition(Vector3 position) => _overridePosition = position;

    public void OverrideLocalRotation(Quaternion rotation) => _overrideRotation = rotation;

    protected override void SafeStart()
    {
        if (_shadowProjector == null)
            return;

        var projector = _shadowProjector.Transform;
        var (position, rotation) = (projector.LocalPosition, projector.LocalRotation);
        _shadowProjector.Owner.SetParent(Owner);
        projector.SetLocalPose(_overridePosition ?? position, _overrideRotation ?? rotation);
    }
}
