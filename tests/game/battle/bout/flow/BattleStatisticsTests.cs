/*
 * Checks the counters a fencer's bout statistics keep. Distance is measured in pairs of calls to
 * InitMovePosition, a press that marks the start and a release that adds the way walked, and
 * reading the total also clears it.
 */
namespace Tavrel.Tests;

public sealed class BattleStatisticsTests
{
    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 but 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(1.2f, 1)]
    public void The_walked_distance_rounds_halves_to_even_and_a_second_read_finds_nothing(float walked, int reported)
    {
        var statistics = new BattleStatisticsContainer(default);

        statistics.InitMovePosition(pressed: true, -1.5f);
        statistics.InitMovePosition(pressed: false, -1.5f + walked);

        Assert.Equal(reported, statistics.GetDistanceTraveled);
        // GetDistanceTraveled changes state when read, so a caller that needs the value twice must
        // keep it.
        Assert.Equal(0, statistics.GetDistanceTraveled);
    }

    [Fact]
    public void Walks_add_up_whichever_way_they_go_and_a_release_without_a_press_measures_from_zero()
    {
        var statistics = new BattleStatisticsContainer(default);

        statistics.InitMovePosition(pressed: false, 2);
        statistics.InitMovePosition(pressed: true, 1);
        statistics.InitMovePosition(pressed: false, -1);

        // The lone release counts 2 from zero and the walk from 1 to -1 counts another 2. With
        // signed distances the two would cancel out to 0.
        Assert.Equal(4, statistics.GetDistanceTraveled);
    }

    [Fact]
    public void Clearing_the_counts_keeps_the_critical_attacks()
    {
        var statistics = new BattleStatisticsContainer(default)
        {
            AmountOfAttackAction = 3,
            AmountOfDefendAction = 2,
            AmountOfSpecialAction = 1,
            AmountOfCriticalAction = 4,
        };

        statistics.ResetActionCounter();

        Assert.Equal(
            (0, 0, 0, 4),
            (
                statistics.AmountOfAttackAction,
                statistics.AmountOfDefendAction,
                statistics.AmountOfSpecialAction,
                statistics.AmountOfCriticalAction
            )
        );
    }
}
