using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Where a ray met a collider. One that starts inside hits at distance 0, with the normal against it.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
