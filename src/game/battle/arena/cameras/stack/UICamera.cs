using System.Numerics;

namespace Tavrel;

/// <summary>Finds the 3D objects under a point of the screen, through the camera on its own object.</summary>
public sealed class UICamera : Behaviour
{
    private readonly List<RayHit> _hits = [];

    /// <summary>None when the object has no camera, and then nothing is ever under the point.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The ray of the last click.</summary>
    public Ray LastRay { get; private set; }

    /// <summary>The components of that type on what the ray hits, nearest first.</summary>
    public List<T> SendClickRaycast<T>(Vector2 screenPosition, Layers mask, float maxDistance)
        where T : class
    {
        _hits.Clear();
        if (Camera == null)
            return [];

        LastRay = Camera.RayThrough(screenPosition);
        World.Get<RayTests>().CastAll(LastRay, maxDistance, mask, _hits);
        return GetHitComponents<T>(_hits);
    }

    protected override void OnCreate() => Camera = Get<Camera>();

    private static List<T> GetHitComponents<T>(List<RayHit> hits)
        where T : class => [.. hits.Select(hit => hit.Collider.Owner.Get<T>()).OfType<T>()];
}
