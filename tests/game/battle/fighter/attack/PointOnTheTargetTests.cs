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
