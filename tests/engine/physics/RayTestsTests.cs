/*
 * Checks which colliders a ray hits, in what order and at what distance. Each case spawns the same
 * row of targets along the X axis, casts one ray towards positive X and compares the hits as text.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class RayTestsTests
{
    /// <summary>
    /// Scale 2 makes the head's radius 0.5, so it starts at 4.5. The quarter turn swaps the chest's
    /// sides: it spans 2.5 to 3.5 in X and -2 to 2 in Z, so 1.9 hits and 2.1 misses.
    /// </summary>
    private const string Targets = """
        layer: Character
        children:
          - {name: Head, position: [5, 0, 0], scale: 2, components: [HitSphere: {radius: 0.25}]}
          - {name: Chest, position: [3, 0, 0], rotation: [0, 90, 0], components: [HitBox: {size: [4, 2, 1]}]}
          - {name: Wall, position: [1, 0, 0], layer: Default, components: [HitBox]}
          - {name: Ghost, position: [2, 0, 0], components: [HitBox: {enabled: false}]}
        """;

    [Theory]
    [InlineData(0, 0, 9, "Chest 2.5, Head 4.5")]
    [InlineData(0, 0, 4, "Chest 2.5")]
    [InlineData(0, 1.9f, 9, "Chest 2.5")]
    [InlineData(0, 2.1f, 9, "")]
    [InlineData(3, 0, 9, "Chest 0, Head 1.5")]
    [InlineData(5, 0, 0.1f, "Head 0")]
    [InlineData(6, 0, 9, "")]
    public void A_ray_hits_the_enabled_colliders_of_its_layers_nearest_first(
        float x,
        float z,
        float reach,
        string expected
    )
    {
        using var world = new TestWorld();
        world.Spawn(Targets);
        List<RayHit> hits = [];

        // The direction has length 2, yet distances and reach are in world units: the chest is
        // still 2.5 away. A ray that starts inside a collider hits it at 0.
        world.World.Get<RayTests>().CastAll(new Ray(new(x, 0, z), new(2, 0, 0)), reach, Layers.Character, hits);

        Assert.Equal(
            expected,
            string.Join(
                ", ",
                hits.Select(hit => FormattableString.Invariant($"{hit.Collider.Owner} {hit.Distance:0.##}"))
            )
        );
        Assert.All(hits, hit => Near.Equal(-Vector3.UnitX, hit.Normal));
    }
}
