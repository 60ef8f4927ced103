using System.Numerics;

namespace Tavrel;

/// <summary>Keeps its box over an object of the world. Its parent's pivot must be the lower left corner of the view.</summary>
public class AlignToWorldObject : InitableBehaviour
{
    private const float EdgeMargin = 0.1f;

    private Camera? _viewCamera;

    public SceneObject? Target { get; set; }

    public Vector3 WorldOffset { get; set; }

    /// <summary>Stops it short of the edges of the view.</summary>
    public bool IsAlwaysOnScreen { get; set; }

    public Camera? OverrideCamera { get; set; }

    public virtual Camera? Camera => OverrideCamera ?? ViewCamera();

    public void SetTarget(SceneObject? target)
    {
        Target = target;
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        if (Target is not { IsAlive: true } || Camera is not { IsAlive: true } camera)
            return;

        var point = camera.ToViewport(Target.Transform.Position + WorldOffset).AsVector2();
        if (IsAlwaysOnScreen)
            point = Vector2.Clamp(point, new Vector2(EdgeMargin), new Vector2(1 - EdgeMargin));
        Transform.LocalPosition = new Vector3(point * Outermost(Box).Size, 0);
    }

    protected override void OnLateUpdate() => UpdatePosition();

    private static Box Outermost(Box box) => box.Parent is Box parent ? Outermost(parent) : box;

    // Only the camera that the player looks through is switched on.
    private Camera? ViewCamera() =>
        _viewCamera is { IsRunning: true }
            ? _viewCamera
            : _viewCamera = World.Scenes.FindAll<Camera>().FindLast(each => each is { IsRunning: true, Target: null });
}
