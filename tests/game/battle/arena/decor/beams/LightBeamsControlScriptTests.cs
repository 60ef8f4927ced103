/*
 * Checks that a light bundle spawns its rays one at a time over timeToSpawnAll, stretches each
 * between the lamp and the floor, and fades it by its clip. Each test spawns Bundle in a fresh
 * world, runs the clock and reads Spawned, Rays or a ray's Line.
 */
namespace Tavrel.Tests;

public sealed class LightBeamsControlScriptTests
{
    private const string Bundle = """
        components: [LightBeamsControlScript: {sourceObject: "@lamp", targetObject: "@floor", rayTemplate: "@ray", numRays: 5, timeToSpawnAll: 2}]
        children:
          - {id: lamp, position: [0, 6, 0]}
          - {id: floor, position: [0, 0, 1]}
        templates:
          ray:
            components:
              - Line
              - RayBehavior
              - ClipPlayer: {clip: {name: RayAlphaCurve, length: 1, loops: true, tracks: {":RayBehavior.alphaCurve": [[0, 0], [0.5, 1], [1, 0]]}}}
        """;

    // One at once, then one every 0.4 s.
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.45f, 2)]
    [InlineData(1.25f, 4)]
    [InlineData(1.65f, 5)]
    [InlineData(4f, 5)]
    public void Rays_appear_one_by_one_until_all_are_out(float seconds, int rays)
    {
        using var world = new TestWorld();
        var bundle = world.Spawn(Bundle).Require<LightBeamsControlScript>();

        // Five rays over 2 s come at 0, 0.4, 0.8, 1.2 and 1.6 s, so four are out at 1.25 s and the
        // fifth by 1.65 s. Running on to 4 s must add no more.
        world.Run(seconds);

        Assert.Equal(rays, bundle.Spawned);
        Assert.Equal(rays, bundle.Rays.Count(ray => ray != null));
    }

    [Fact]
    public void A_bundle_of_no_rays_spawns_none_and_reports_nothing()
    {
        using var world = new TestWorld();
        // With no rays there is no interval to be had from dividing the time by their number, and
        // this must not surface as a failure.
        var bundle = world.Spawn(Bundle.Replace("numRays: 5", "numRays: 0")).Require<LightBeamsControlScript>();

        world.Run(1);

        Assert.Equal(0, bundle.Spawned);
        Assert.Empty(bundle.Rays);
    }

    [Fact]
    public void A_ray_runs_between_the_two_objects_and_fades_by_its_clip()
    {
        using var world = new TestWorld();
        var bundle = world.Spawn(Bundle).Require<LightBeamsControlScript>();

        // A quarter of the way through the clip, alpha is climbing from 0 to its peak at 0.5 s, so
        // it should be near the middle of its range.
        world.Run(0.25f);
        var ray = bundle.Rays[0]!;
        var line = ray.Require<Line>();

        Assert.Equal(2, line.Points.Count);
        Assert.InRange(line.Points[0].Y, 5.5f, 6.5f);
        Assert.InRange(line.Points[1].Y, -1, 1);
        Assert.Equal(ray.AlphaCurve, line.StartColour.A, 3);
        Assert.InRange(ray.AlphaCurve, 0.2f, 0.8f);
    }
}
