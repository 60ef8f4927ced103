using System.Numerics;
using S;
using Tavrel.Engine;
using Xunit.Abstractions;
using static S.BattleActionType;

namespace Tavrel.Tests;

/// <summary>
/// A real touch of the fencer's own clips on the opponent's hit boxes: the arm's reach carries on after the point
/// lands, and the blade must take it up, so the point stays on the target and does not sink into the body.
/// </summary>
public sealed class PointOnTheTargetTests(ITestOutputHelper output) : ExchangeTest
{
    // How far the point may go into what it touched: at a player's distance more reads as the blade passing into the body.
    private const float MostDepth = 0.02f;

    // How long after the touch the point is watched: the rest of the move, until the arm draws back.
    private const float Watched = 0.8f;

    // How far off where it landed a replayed point may stand: the replay plays the bout's moments back between the
    // frames it took of them.
    private const float MostOff = 0.02f;

    // Degrees that any touch bows the blade up from the guard at the deepest of its spring.
    private const float TouchBend = 18.01f;

    [Theory]
    [InlineData(Jab, 2.2f)]
    [InlineData(Lunge, 3.7f)]
    [InlineData(Doublet, 2.5f)]
    public void Over_the_whole_touch_the_point_stays_on_the_target_it_met(BattleActionType attack, float gap)
    {
        Stand(gap);
        Collider? touched = null;
        var landed = false;
        Attacker.OnDealDamage += (_, hitBox) => (touched, landed) = (hitBox, true);

        Attacker.RunAction(Move(Mediator.Player, attack), startCooldown: false);
        for (var step = 0; step < 3 * Clock.StepsPerSecond && !landed; step++)
            World.Step();
        Assert.True(landed, $"the {attack} lands");
        var target = Assert.IsType<HitBox>(touched);

        var (deepest, when) = (Depth(target), 0f);
        for (var step = 1; step <= Watched * Clock.StepsPerSecond; step++)
        {
            World.Step();
            var depth = Depth(target);
            if (depth > deepest)
                (deepest, when) = (depth, step * Clock.StepSeconds);
        }

        output.WriteLine(
            $"{attack}: the point goes {deepest * 100:0.0} cm into the target, {when:0.00} s after the touch"
        );
        Assert.True(
            deepest <= MostDepth,
            $"the point goes {deepest * 100:0.0} cm into the target, {when:0.00} s after the touch"
        );
    }

    // Close in, the blade meets the target so near the guard that no bow of it brings its point back to that place:
    // bowed to its utmost, it would stand in a hoop over the target with its point in the body all the same. Such a
    // touch bows the blade as any other does, and no further.
    [Theory]
    [InlineData(Jab, 1.8f)]
    [InlineData(Jab, 1.9f)]
    public void A_touch_too_near_the_guard_to_hold_bows_the_blade_no_deeper_than_any_touch(
        BattleActionType attack,
        float gap
    )
    {
        Stand(gap);
        var landed = false;
        Attacker.OnDealDamage += (_, _) => landed = true;
        var first = Mediator.Player.Owner.GetBelow<BladeFlex>()!.Owner.FindInChildren("VX_gun1")!.Transform;

        Attacker.RunAction(Move(Mediator.Player, attack), startCooldown: false);
        for (var step = 0; step < 3 * Clock.StepsPerSecond && !landed; step++)
            World.Step();
        Assert.True(landed, $"the {attack} lands");

        var deepest = Rotations.Angle(Quaternion.Identity, first.LocalRotation);
        for (var step = 1; step <= Watched * Clock.StepsPerSecond; step++)
        {
            World.Step();
            deepest = Math.Max(deepest, Rotations.Angle(Quaternion.Identity, first.LocalRotation));
        }

        Assert.True(deepest <= TouchBend, $"the blade leaves the guard {deepest:0.0} degrees up");
    }

    [Fact]
    public void A_replay_of_the_touch_bows_the_blade_to_hold_its_point_where_it_landed_again()
    {
        Stand(2.2f);
        var landed = false;
        Attacker.OnDealDamage += (_, _) => landed = true;
        var first = Mediator.Player.Owner.GetBelow<BladeFlex>()!.Owner.FindInChildren("VX_gun1")!.Transform;
        var replay = Service<KorvoLib.Replay.ReplayManager>();

        Attacker.RunAction(Move(Mediator.Player, Jab), startCooldown: false);
        for (var step = 0; step < 3 * Clock.StepsPerSecond && !landed; step++)
            World.Step();
        Assert.True(landed, "the jab lands");
        var (inTheBout, there) = (Bow(first), Attacker.Damager!.WeaponTip);
        World.Run(0.5f);
        replay.DelayedReplay(0.2f);
        World.Run(0.2f);
        Assert.True(replay.IsPlaying);
        var (inTheReplay, tip) = (0f, Vector3.Zero);
        for (var step = 0; step < 600 && replay.IsPlaying; step++)
        {
            World.Step();
            if (Bow(first) > inTheReplay)
                (inTheReplay, tip) = (Bow(first), Attacker.Damager.WeaponTip);
        }

        // Held on the target, the blade bows far deeper than a touch's spring alone; the replayed arm need not reach
        // quite as far as it did, so the bow may be less deep, but the point is where it was.
        output.WriteLine($"the blade bows {inTheBout:0.0} degrees in the bout and {inTheReplay:0.0} in the replay");
        Assert.True(inTheBout > 2 * TouchBend, $"the touch bows the blade {inTheBout:0.0} degrees up");
        Assert.True(inTheReplay > 2 * TouchBend, $"the replayed touch bows the blade {inTheReplay:0.0} degrees up");
        Assert.True(
            Vector3.Distance(tip, there) < MostOff,
            $"the replayed point stands {Vector3.Distance(tip, there) * 100:0.0} cm off where it landed"
        );
    }

    // How far the blade leaves the guard, in degrees.
    private static float Bow(Transform first) => Rotations.Angle(Quaternion.Identity, first.LocalRotation);

    // How far inside the box the blade's point lies, from its nearest face; nought outside it.
    private float Depth(HitBox box)
    {
        var tip = Attacker.Damager!.WeaponTip;
        var local = Quaternion.Conjugate(box.Transform.Rotation).Turn(tip - box.Transform.ToWorld(box.Centre));
        var half = box.Size * Vector3.Abs(box.Transform.Scale) / 2;
        var inside = half - Vector3.Abs(local);
        return Math.Max(0, Math.Min(inside.X, Math.Min(inside.Y, inside.Z)));
    }
}
