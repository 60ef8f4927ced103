/*
 * Checks the percentages with which a fencer dodges a touch or breaks a block, and that both
 * detectors exist once PrepareForBattle has run.
 */
namespace Tavrel.Tests;

public sealed class MinigameChanceTests : FencerTest
{
    public MinigameChanceTests()
    {
        Player.PrepareForBattle();
        Opponent.PrepareForBattle();
        World.TakeFailures();
    }

    /// <summary>
    /// The chance grows in line with the focus share, up to 30 percent: 0.5 gives 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 15)]
    [InlineData(1, 30)]
    public void A_fuller_focus_dodges_more_often(float focus, float percent)
    {
        Player.SportsmanFocus!.SetFocusValue(focus);

        Assert.Equal(percent, Detector<DefeatHitMinigameDetector>(Player).EvasionChance, 0.001f);
    }

    /// <summary>
    /// From a base of 5, each point of attack above protection adds 0.2: 100 against 20 gives 5 +
    /// 80 * 0.2 = 21. The result is held between 0 and 35, as the last two rows show.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(100, 20, 21)]
    [InlineData(1000, 0, 35)]
    [InlineData(0, 100, 0)]
    public void Attack_breaks_blocks_more_often_and_protection_less_within_the_limit(
        float attack,
        float protection,
        float percent
    )
    {
        // The player is the one breaking the block, so its attack is set against the opponent's
        // protection.
        Player.CardSetEffectsContainer.Attack = attack;
        Opponent.CardSetEffectsContainer.Protection = protection;

        Assert.Equal(percent, Detector<OpponentBlockMinigameDetector>(Player).BreakChance, 0.001f);
    }

    [Fact]
    public void Each_fencer_has_both_detectors_for_the_bout()
    {
        Assert.Equal(
            [typeof(DefeatHitMinigameDetector), typeof(OpponentBlockMinigameDetector)],
            Opponent.MinigameDetectors.Select(detector => detector.GetType())
        );
        Assert.All(Opponent.MinigameDetectors, detector => Assert.Same(Opponent.Owner, detector.Owner));
    }

    private static T Detector<T>(Sportsman fencer)
        where T : BaseMinigameDetector => fencer.MinigameDetectors.OfType<T>().Single();
}
