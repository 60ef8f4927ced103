/*
 * Checks, on the fencers of a started level, which rays hit a body and what distance is reported
 * between the two.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class SportsmanBodyTests : BoutTest
{
    public SportsmanBodyTests() => StartLevel("test1");

    private static Sportsman Target => Mediator.Player;

    [Theory]
    [InlineData(1.15f, 1, true)]
    [InlineData(1.58f, 1, true)]
    [InlineData(2.2f, 1, false)]
    [InlineData(1.15f, 0.5f, false)]
    public void A_ray_hits_the_fencer_only_where_its_body_is_and_as_far_as_it_reaches(
        float height,
        float lengthFactor,
        bool hits
    )
    {
        // The ray starts 1.5 to the side and runs level towards the fencer's axis: at 2.2 it
        // misses, and at 1.15 half the reach falls short.
        var body = Target.Transform.Position + new Vector3(0, height, 0);
        var from = body with { X = body.X + 1.5f };

        Assert.Equal(hits, Target.IsRayWillHitMe(from, body, lengthFactor));
    }

    [Fact]
    public void The_distance_to_the_opponent_is_measured_between_the_fencers()
    {
        Assert.Equal(3, Mediator.Player.DistanceToOpponent, 0.01f);

        // The flag is set on the player, but it is the opponent's distance that becomes
        // float.MaxValue.
        Mediator.Player.BodyConstructor!.AnimatorAligner!.IgnoreMovementRestrictions = true;

        Assert.Equal(float.MaxValue, Mediator.Opponent.DistanceToOpponent);
    }
}
