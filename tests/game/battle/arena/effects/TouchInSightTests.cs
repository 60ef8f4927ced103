using System.Numerics;
using S;
using Tavrel.Engine;
using static S.BattleActionType;

namespace Tavrel.Tests;

/// <summary>A real touch of the fencer's own clips and blades, watched for the moment after the point lands.</summary>
public sealed class TouchInSightTests : ExchangeTest
{
    // The spark must be seen with the blade that made it: for this long after the touch, the blade reaches it.
    private const float WatchedSeconds = 0.12f;
    private const float MostGap = 0.1f;

    // Once the point has drawn back the spark goes too: it is gone before the blade is this far from it.
    private const float GoneWithin = 0.6f;

    [Theory]
    [InlineData(Jab, 2.2f)]
    [InlineData(Lunge, 3.7f)]
    public void The_scorers_blade_still_reaches_the_spark_while_it_flares(BattleActionType attack, float gap)
    {
        var (_, spark) = Touch(attack, gap);

        Assert.InRange(FarthestBlade(spark, () => true, WatchedSeconds), 0, MostGap);
    }

    [Theory]
    [InlineData(Jab, 2.2f)]
    [InlineData(Lunge, 3.7f)]
    public void The_spark_is_gone_once_the_scorers_blade_has_drawn_back(BattleActionType attack, float gap)
    {
        var (sparks, spark) = Touch(attack, gap);

        var farthest = FarthestBlade(spark, () => sparks.Shown != null, seconds: 2);

        Assert.Null(sparks.Shown);
        Assert.InRange(farthest, 0, GoneWithin);
    }

    private (HitVisualFX Sparks, BaseVFX Spark) Touch(BattleActionType attack, float gap)
    {
        Stand(gap);
        var sparks = Mediator.Player.Require<HitVisualFX>();
        Attacker.RunAction(Move(Mediator.Player, attack), startCooldown: false);
        for (var step = 0; step < 3 * Clock.StepsPerSecond && sparks.Shown == null; step++)
            World.Step();

        return (sparks, Assert.IsAssignableFrom<BaseVFX>(sparks.Shown));
    }

    // The farthest that the scorer's blade comes from the spark while the condition holds, for at most that long.
    private float FarthestBlade(BaseVFX spark, Func<bool> watching, float seconds)
    {
        var farthest = 0f;
        for (var step = 0; step < seconds * Clock.StepsPerSecond && watching(); step++)
        {
            var blade = Attacker.Damager!;
            farthest = Math.Max(
                farthest,
                Maths.FromSegment(spark.Transform.Position, blade.WeaponRoot, blade.WeaponTip)
            );
            World.Step();
        }

        return farthest;
    }
}
