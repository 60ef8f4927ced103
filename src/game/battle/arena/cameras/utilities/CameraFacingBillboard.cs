/*
 * Copies the top camera's facing each frame, and measures the optional shrinking against a helper
 * object that keeps the sign's starting direction.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>Keeps a sign or label upright and turned to the camera in use, shrinking it edge-on when asked.</summary>
public sealed class CameraFacingBillboard : Behaviour
{
    [Dependency]
    private CameraStack? _cameraStack;

    [Authored]
    private bool _fade;

    private Vector3 _initialScale = Vector3.One;
    private SceneObject? _direction;

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        _initialScale = Transform.LocalScale;
        // The helper sits beside this object, not under it, so turning the sign leaves it alone;
        // OnDestroy must therefore remove it separately.
        _direction = new SceneObject(Owner.Name + "_dir", Owner.Parent);
        _direction.Transform.Rotation = Transform.Rotation;
    }

    protected override void OnUpdate()
    {
        if (_cameraStack?.TopCamera is not { } camera)
            return;

        var view = camera.Transform;
        Transform.Rotation = Rotations.Looking(-view.Forward, view.Up);
        // The dot product is the cosine of the viewing angle: full size head-on, half at 60
        // degrees, nothing edge-on.
        if (_fade && _direction != null)
            Transform.LocalScale = _initialScale * Vector3.Dot(_direction.Transform.Forward, -view.Forward);
    }

    protected override void OnDestroy() => _direction?.Destroy();
}
