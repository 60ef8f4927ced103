/*
 * Checks when a damager reports what its fencer's blade touches. Each test builds a world and a
 * blade fixture, collects the calls of OnIntersect and samples the blade's pose by hand. Open
 * starts the hit window, except where a closed window is the point, and the reports come as the
 * world steps.
 */
using System.Numerics;
using KorvoLib.SharedLogic.Defs;

namespace Tavrel.Tests.Battle;

public sealed class DamagerTests
{
    private static readonly Vector3 TargetSize = new(0.2f, 0.2f, 0.2f);

    [Fact]
    public void A_contact_found_when_the_window_opens_is_reported_once_in_the_same_frame()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        var target = BladeFixture.Target(new Vector3(0, 0, 0.5f), TargetSize);
        var reports = new List<Collider?>();
        blade.Damager.OnIntersect += reports.Add;
        // The blade runs along Z from -0.3 to 0.9 and the box spans 0.4 to 0.6, so they already
        // overlap when the window opens.
        blade.SampleAt(Vector3.Zero);

        Open(blade.Damager, world.World.Time.Now);
        world.Step();
        var inTheFrame = reports.Count;
        world.Step(5);

        Assert.Equal(1, inTheFrame);
        Assert.Equal([target], reports);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_blade_that_reaches_the_target_after_the_window_opened_touches_unless_told_to_skip(
        bool skip,
        int expectedReports
    )
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        blade.Damager.SkipAllIntersections = skip;
        BladeFixture.Target(new Vector3(0, 0, 0.5f), TargetSize);
        var reports = 0;
        blade.Damager.OnIntersect += _ => reports++;
        blade.SampleAt(new Vector3(2, 0, 0));
        Open(blade.Damager, world.World.Time.Now);

        for (var step = 0; step < 4; step++)
        {
            world.Step();
            // The root's X goes 1.5, 1, 0.5, 0 and the box reaches 0.1 to either side of zero, so
            // just the last pose touches. It is sampled after the loop's last step, hence the
            // extra step below.
            blade.SampleAt(new Vector3(2 - 0.5f * (step + 1), 0, 0));
        }

        world.Step();

        Assert.Equal(expectedReports, reports);
    }

    [Fact]
    public void A_closed_window_reports_nothing()
    {
        using var world = new TestWorld();
        var blade = new BladeFixture();
        BladeFixture.Target(new Vector3(0, 0, 0.5f), TargetSize);
        var reports = 0;
        blade.Damager.OnIntersect += _ => reports++;
        blade.SampleAt(Vector3.Zero);

        world.Step(3);

        Assert.Equal(0, reports);
        Assert.False(blade.Damager.Enabled);
    }

    private static void Open(Damager damager, float timestamp)
    {
        damager.UsedBattleAction = new BattleAction(new BattleActionDef { Type = S.BattleActionType.Jab });
        damager.Activate(timestamp);
    }
}
