using System.Numerics;
using S;
using static S.BattleActionType;

namespace Tavrel.Tests;

/// <summary>A real touch of the fencer's own clips and blades, watched for the moment after the point lands.</summary>
public sealed class TouchInSightTests : ExchangeTest
{
    // The spark must be seen with the blade that made it: for this long after the touch, the blade reaches it.
    private const float WatchedSeconds = 0.12f;
    private const float MostGap = 0.1f;

    [Theory]
    [InlineData(Jab, 2.2f)]
    [InlineData(Lunge, 3.7f)]
    public void The_scorers_blade_still_reaches_the_spark_while_it_flares(BattleActionType attack, float gap)
    {
        Stand(gap);
        var sparks = Mediator.Player.Require<HitVisualFX>();
        Attacker.RunAction(Move(Mediator.Player, attack), startCooldown: false);
        for (var step = 0; step < 3 * Clock.StepsPerSecond && sparks.Shown == null; step++)
            World.Step();

        var spark = Assert.IsAssignableFrom<BaseVFX>(sparks.Shown);
        var farthest = 0f;
        for (var step = 0; step < WatchedSeconds * Clock.StepsPerSecond; step++)
        {
            var blade = Attacker.Damager!;
            farthest = Math.Max(farthest, FromSegment(spark.Transform.Position, blade.WeaponRoot, blade.WeaponTip));
            World.Step();
        }

        Assert.InRange(farthest, 0, MostGap);
    }

    private static float FromSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }
}
