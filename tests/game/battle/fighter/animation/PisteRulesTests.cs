/*
 * Checks the arithmetic of PisteRules without a scene: how a step of travel is limited by the
 * piste's ends and by the opponent, and how a place maps to a share of the piste. Rules builds a
 * piste from -6 to 6, mirrored for a fighter who faces left.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class PisteRulesTests
{
    private const float Step = 1 / 60f;

    /// <summary>
    /// In order: -6.2 is held at the end, -6; 4.5 is held 1.55 short of an opponent at 6. Closer
    /// than 1.55, two who press move at their mean velocity, (2 - 1) / 2 = 0.5. With the opponent
    /// 5.2 away, steps that end beyond 5 are refused either way, but 0.3 ends at 4.9 and passes. An
    /// interrupted step is halved, and the last is free.
    /// </summary>
    [Theory]
    [InlineData(true, -5.9f, -0.3f, -2, 0, false, -6)]
    [InlineData(true, 4.4f, 0.1f, 6, 0, false, 4.45f)]
    [InlineData(true, 0, 2 * Step, 1.4f, -1, false, 0.5f * Step)]
    [InlineData(false, 1.4f, -1 * Step, 0, 2, false, 1.4f + 0.5f * Step)]
    [InlineData(true, 0, 0.1f, 5.2f, 0, false, 0)]
    [InlineData(true, 0, -0.1f, 5.2f, 0, false, 0)]
    [InlineData(true, 0, 0.3f, 5.2f, 0, false, 0.3f)]
    [InlineData(true, 0, 0.1f, 3, 0, true, 0.05f)]
    [InlineData(false, 3, -0.1f, 0, 0, false, 2.9f)]
    public void A_step_of_a_bout_keeps_the_fighter_within_the_piste_and_its_distance(
        bool facingRight,
        float x,
        float displacement,
        float opponentX,
        float opponentVelocity,
        bool interrupted,
        float expectedX
    )
    {
        var rules = Rules(facingRight);
        var travel = new PisteRules.Travel(displacement, displacement / Step, interrupted);

        var moved = rules.Step(new Vector3(x, 0.755f, 0.5f), x, travel, opponentX, opponentVelocity, 1, Step);

        Assert.Equal(expectedX, moved.X, 1e-4);
        Assert.Equal((0.755f, 0.5f), (moved.Y, moved.Z));
    }

    [Fact]
    public void Fighters_who_press_into_each_other_are_told_so()
    {
        var rules = Rules(facingRight: true);

        rules.Step(Vector3.Zero, 0, new PisteRules.Travel(2 * Step, 2), 1.4f, -1, 1, Step);

        // The gap of 1.4 is under the minimum and the velocities, 2 and -1, point at each other.
        Assert.True(rules.Collision);
    }

    [Fact]
    public void A_fighter_who_ignores_the_opponent_moves_however_far_apart_they_are()
    {
        var rules = Rules(facingRight: true);
        rules.IgnoreOpponent = true;

        // The opponent is 8 away, beyond the limit of 5. The factor 2 before the step time doubles
        // the travel of 0.1.
        var moved = rules.Step(Vector3.Zero, 0, new PisteRules.Travel(0.1f, 6), 8, 0, 2, Step);

        Assert.Equal(0.2f, moved.X, 1e-4);
    }

    /// <summary>
    /// The share is the distance from the own end over the length of 12: -7 gives -1/12 facing
    /// right, as 7 does facing left.
    /// </summary>
    [Theory]
    [InlineData(true, -6, 0)]
    [InlineData(true, 6, 1)]
    [InlineData(true, -7, -1 / 12f)]
    [InlineData(false, 6, 0)]
    [InlineData(false, 7, -1 / 12f)]
    public void The_place_on_the_piste_runs_from_the_own_end_to_the_opponents_unclamped(
        bool facingRight,
        float x,
        float expected
    )
    {
        Assert.Equal(expected, Rules(facingRight).RelativePosition(x), 1e-4);
    }

    private static PisteRules Rules(bool facingRight) =>
        new()
        {
            MyMoveRestrictionX = facingRight ? -6 : 6,
            OppMoveRestrictionX = facingRight ? 6 : -6,
            IAmGoingRight = facingRight,
            MinDistanceBetweenOpponents = 1.55f,
            MaxDistanceBetweenOpponents = 5,
        };
}
