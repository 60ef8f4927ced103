using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Looks along its object's +z. Cameras are drawn in their order, all of them under the canvases.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 400;

    public Layers Sees { get; set; } = Layers.All & ~(Layers.UI | Layers.Hidden);

    public int Order { get; set; }

    /// <summary>When false, what it sees is laid over what the cameras before it drew.</summary>
    public bool DrawsSky { get; set; } = true;

    /// <summary>Draws into this texture in place of the view.</summary>
    public Texture? Target { get; set; }

    /// <summary>Blurs the 3D view by this many logical units.</summary>
    public float Blur { get; set; }

    /// <summary>Lets the pointer reach the colliders that it sees, where no canvas is in the way.</summary>
    public bool TakesPointer { get; set; }

    public float Aspect => AspectOf(Target);

    private Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>From (0, 0) at the lower left to (1, 1); z is the distance ahead, negative behind the camera.</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Turn(worldPoint - Transform.Position);
        return new Vector3(local.AsVector2() / (2 * local.Z * HalfExtent) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The point at that distance ahead of the camera which shows at a screen point.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float distance) =>
        Transform.Position
        + Transform.Rotation.Turn(
            new Vector3((2 * screenPoint / Display.LogicalSize - Vector2.One) * HalfExtent, 1) * distance
        );

    public Ray RayThrough(Vector2 screenPoint) => new(Transform.Position, ToWorld(screenPoint, 1) - Transform.Position);

    /// <summary>
    /// Draws what it sees into the texture once, with the next frame and even while disabled; the pixels then reach the
    /// texture too. Without a window the texture stays as it is.
    /// </summary>
    public void Photograph(Texture photo) => World.Get<Scenery>().Photographs[photo] = this;

    internal Matrix4x4 ProjectionOnto(Texture? target) =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView),
            AspectOf(target),
            Near,
            Far
        );

    protected override void OnEnable() => World.Get<Scenery>().Cameras.Add(this);

    protected override void OnDisable() => World.Get<Scenery>().Cameras.Remove(this);

    // A photograph that no frame took before its camera went would otherwise keep the camera, and its scene, alive.
    protected override void OnDestroy()
    {
        var photographs = World.Get<Scenery>().Photographs;
        foreach (var (photo, camera) in photographs)
        {
            if (camera == this)
                photographs.Remove(photo);
        }
    }

    private static float AspectOf(Texture? target) =>
        target != null ? (float)target.Width / target.Height : Display.LogicalSize.X / Display.LogicalSize.Y;
}
