using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A solid that rays can hit, wherever its transform is at the instant of the test.</summary>
public abstract class Collider : Behaviour
{
    public Vector3 Centre { get; set; }

    /// <summary>Null for a miss, and whenever this collider is disabled or inactive.</summary>
    public RayHit? Test(Ray ray, float maxDistance)
    {
        if (!IsRunning || ray.Direction == Vector3.Zero)
            return null;

        var rotation = Transform.Rotation;
        var toLocal = Quaternion.Conjugate(rotation);
        var origin = toLocal.Turn(ray.Origin - Transform.ToWorld(Centre));
        return
            Enter(origin, toLocal.Turn(ray.Direction), Vector3.Abs(Transform.Scale)) is var (distance, normal)
            && distance <= maxDistance
            ? new RayHit(this, ray.At(distance), rotation.Turn(normal), distance)
            : null;
    }

    protected override void OnEnable() => World.Get<RayTests>().Colliders.Add(this);

    protected override void OnDisable() => World.Get<RayTests>().Colliders.Remove(this);

    /// <summary>Where a ray enters the solid, in its own axes about its centre but in world units.</summary>
    private protected abstract (float Distance, Vector3 Normal)? Enter(
        Vector3 origin,
        Vector3 direction,
        Vector3 scale
    );
}
