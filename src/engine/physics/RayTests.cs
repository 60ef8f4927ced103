namespace Tavrel.Engine;

/// <summary>Casts rays against all the colliders of a world.</summary>
public sealed class RayTests : WorldSystem
{
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Replaces the list's contents with every hit on those layers, the nearest first.</summary>
    public void CastAll(Ray ray, float maxDistance, Layers layers, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if ((collider.Owner.Layer & layers) == 0 || collider.Test(ray, maxDistance) is not { } hit)
                continue;

            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;

            hits.Insert(place, hit);
        }
    }
}
