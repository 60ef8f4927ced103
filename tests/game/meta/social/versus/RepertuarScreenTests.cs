/*
 * Checks the opponent's estimated rating: power 153 against a constant of 100 gives 26.5, which
 * comes out as 26, and power below the constant gives 0.
 */
namespace Tavrel.Tests;

public sealed class RepertuarScreenTests
{
    private const int DuelConstant = 100;

    [Theory]
    [InlineData(60, 0)]
    [InlineData(100, 0)]
    [InlineData(101, 0)]
    [InlineData(102, 1)]
    [InlineData(153, 26)]
    public void The_opponent_is_rated_at_half_its_power_above_the_duel_constant(float power, int rating) =>
        Assert.Equal(rating, RepertuarScreen.EstimateRating(power, DuelConstant));
}
