/*
 * Checks a blade's ray, its history of sampled poses and the search for what it touches. The
 * history keeps a pose for each sample and blends two of them for a moment in between. The saber
 * casts one ray at the first check of a window and later also sweeps the poses since the check
 * before. Reset begins a window, and the current pose is sampled before each check.
 */
using System.Numerics;

namespace Tavrel.Tests.Battle;

public sealed class SaberTests
{
    [Fact]
    public void The_ray_starts_a_little_behind_the_root_and_ends_at_the_tip()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();

        Near.Equal(new Vector3(0, 0, -0.3f), blade.Saber.StartPoint);
        Near.Equal(new Vector3(0, 0, BladeFixture.BladeLength), blade.Saber.EndPoint);
        Assert.Equal(1.2f, blade.Saber.Length, 4);
    }

    [Fact]
    public void A_weapon_s_template_wires_its_blade_to_its_tip_and_its_history()
    {
        using var world = new TestWorld();
        var weapon = world.Spawn(
            """
            children:
              - name: VX_gun
                components:
                  - Saber: {tip: "@tip", layers: Character, saberHistory: "@:SaberHistory"}
                  - SaberHistory: {saber: "@:Saber"}
                children: [{name: VX_gun1, position: [0, 0, 0.84], children: [{id: tip, position: [0, 0, 0.06]}]}]
            """
        );

        var saber = weapon.GetBelow<Saber>()!;

        Assert.Same(saber, saber.SaberHistory?.Saber);
        Assert.Equal(Layers.Character, saber.Layers);
        // The offsets of VX_gun1 and the tip add up to the fixture's blade, 0.84 + 0.06 = 0.9.
        Assert.Equal(BladeFixture.BladeLength + 0.3f, saber.Length, 3);
    }

    [Fact]
    public void A_moment_between_two_samples_is_the_blend_of_their_poses()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        blade.SampleAt(new Vector3(0, 1, 0));
        var before = world.World.Time.Now;
        // The step sets the two samples at different times; halfway between them, root X of 0 and
        // 2 blends to 1.
        world.Step();
        blade.SampleAt(new Vector3(2, 1, 0));
        var after = world.World.Time.Now;

        var middle = blade.History.Interpolate((before + after) / 2);

        Assert.NotNull(middle);
        Near.Equal(new Vector3(1, 1, BladeFixture.BladeLength), middle.EndPoint);
        Near.Equal(new Vector3(1, 1, -0.3f), middle.StartPoint);
    }

    [Fact]
    public void A_moment_before_every_sample_has_no_pose()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        world.Step();
        blade.SampleAt(Vector3.Zero);

        // The only sample was taken at the present time, so a moment 0.01 earlier has no older
        // pose to blend from.
        Assert.Null(blade.History.Interpolate(world.World.Time.Now - 0.01f));
    }

    [Fact]
    public void The_history_keeps_the_five_newest_samples()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        for (var sample = 0; sample < 7; sample++)
        {
            blade.SampleAt(new Vector3(sample, 0, 0));
            world.Step();
        }

        // Of the samples at X 0 to 6, the oldest two are dropped and the rest run newest first.
        // The start point is offset along Z alone, so its X is the root's.
        Assert.Equal([6f, 5, 4, 3, 2], blade.History.Records.Select(record => record.StartPoint.X));
    }

    [Fact]
    public void The_first_check_of_a_window_casts_one_ray_and_each_later_one_sweeps_eleven_more()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        blade.SampleAt(Vector3.Zero);
        blade.Saber.Reset();

        blade.Saber.CheckIntersection(world.World.Time.Now);
        var first = blade.Saber.History.Count;
        world.Step();
        blade.SampleAt(new Vector3(0.1f, 0, 0));
        blade.Saber.CheckIntersection(world.World.Time.Now);

        Assert.Equal(1, first);
        // The second check adds twelve rays to the first one's single ray, 13 in all, in a world
        // with no target to hit.
        Assert.Equal(1 + 11 + 1, blade.Saber.History.Count);
        Assert.False(blade.Saber.IsIntersection);
    }

    [Fact]
    public void A_blade_that_passes_through_the_target_between_two_frames_touches_it()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        var target = BladeFixture.Target(new Vector3(0, 0, 0.5f), new Vector3(0.2f, 0.2f, 0.2f));
        blade.SampleAt(new Vector3(-1, 0, 0));
        blade.Saber.Reset();
        blade.Saber.CheckIntersection(world.World.Time.Now);
        Assert.False(blade.Saber.IsIntersection);

        world.Step();
        // The root jumps from X -1 to 1 while the box covers -0.1 to 0.1. Neither sampled pose
        // touches it, so the hit must come from the sweep between them.
        blade.SampleAt(new Vector3(1, 0, 0));
        blade.Saber.CheckIntersection(world.World.Time.Now);

        Assert.True(blade.Saber.IsIntersection);
        Assert.Same(target, blade.Saber.HitInfo?.Collider);
        // The ray runs along +Z and meets the box's near face, at 0.5 - 0.1 = 0.4.
        Assert.Equal(0.4f, blade.Saber.IntersectionPoint.Z, 3);
    }

    [Fact]
    public void The_fighter_s_own_hit_boxes_are_passed_over()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        // The box lies across the blade, so only its place under the fencer can keep it from being
        // hit.
        BladeFixture.Target(new Vector3(0, 0, 0.5f), new Vector3(0.2f, 0.2f, 0.2f), parent: blade.Fencer);
        blade.SampleAt(Vector3.Zero);
        blade.Saber.Reset();

        blade.Saber.CheckIntersection(world.World.Time.Now);

        Assert.False(blade.Saber.IsIntersection);
    }

    [Fact]
    public void Sampling_and_checking_the_blade_allocate_nothing_once_warm()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        BladeFixture.Target(new Vector3(0, 0, 0.5f), new Vector3(0.2f, 0.2f, 0.2f));
        // This first pass takes the one-time allocations, so the measured pass shows what a
        // repeated window costs.
        Window(blade, world.World.Time.Now);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Window(blade, world.World.Time.Now);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // A hit window of a dozen frames that sweeps the blade through the target and out again.
    private static void Window(BladeFixture blade, float now)
    {
        blade.Saber.Reset();
        for (var frame = 0; frame < 12; frame++)
        {
            // X runs from -1.2 to 1.0 and reaches the box's middle at frame 6. The world is not
            // stepped, so each check gets the same time.
            blade.Blade.Transform.Position = new Vector3(-1.2f + 0.2f * frame, 0, 0);
            blade.History.Sample();
            blade.Saber.CheckIntersection(now);
        }
    }
}
