/*
 * Checks the score kept during a training and the screen that shows its result. The scoring tests
 * call TrainingData directly, without a drill or a screen. The screen test shows
 * TrainingResultScreen, gives it a fresh TrainingData and lets game time run until the way out is
 * offered.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class TrainingResultTests : InterfaceTest
{
    private readonly BattleActionsSequencePreset _preset;

    /// <summary>
    /// The first series is three successes long, and the numbers expected in the scoring tests
    /// follow from this.
    /// </summary>
    public TrainingResultTests() =>
        _preset = World.Add<BattleActionsSequencePreset>(preset => preset.ActionsToIncreaseMultiplier = 3);

    [Fact]
    public void Each_unbroken_series_raises_the_multiplier_and_the_next_series_is_twice_as_long()
    {
        var data = new TrainingData(BattleActionType.Jab, _preset);
        var gains = new List<int>();

        // The 21 successes are series of 3, 6 and 12, paid 10, 20 and 30 points each. The success
        // that completes a series is still paid at the old rate, and the next series would be 24
        // long.
        for (var success = 0; success < 21; success++)
        {
            var before = data.Scores;
            data.SucceedAction();
            gains.Add(data.Scores - before);
        }

        Assert.Equal([.. Enumerable.Repeat(10, 3), .. Enumerable.Repeat(20, 6), .. Enumerable.Repeat(30, 12)], gains);
        Assert.Equal((4, 24), (data.CurrentMultiplier, data.ActionsToIncreaseMultiplier));
    }

    [Fact]
    public void A_failure_breaks_the_series_and_never_takes_the_score_below_nothing()
    {
        var data = new TrainingData(BattleActionType.Jab, _preset);
        data.SucceedAction();
        data.SucceedAction();
        // Two successes give 20 points and the failure takes 5, leaving 15. Four more would take
        // 20, so the score stops at 0.
        data.FailedAction();
        var afterOne = data.Scores;
        for (var failure = 0; failure < 4; failure++)
            data.FailedAction();
        var floor = data.Scores;
        data.SucceedAction();
        data.SucceedAction();
        // Still 1 after two new successes, as the two before the failure no longer count towards
        // the series. The third raises it to 2.
        var multiplier = data.CurrentMultiplier;
        data.SucceedAction();

        Assert.Equal((15, 0), (afterOne, floor));
        Assert.Equal((1, 2), (multiplier, data.CurrentMultiplier));
        Assert.Equal((5, 5, 10), (data.SuccessActions, data.FailedActions, data.ActionsCount));
    }

    /// <summary>
    /// Three wins out of seven are less than half and give one star. With nothing won or lost there
    /// is no failure either, yet the rating is one star and not three.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 2)]
    [InlineData(3, 4, 1)]
    [InlineData(5, 0, 3)]
    [InlineData(0, 0, 1)]
    public void The_rating_is_three_stars_for_no_failure_two_for_half_and_else_one(int won, int lost, int stars)
    {
        Assert.Equal(stars, TrainingResultScreen.Rate(won, lost));
    }

    [Fact]
    public void The_result_offers_its_way_out_once_the_bar_has_run_and_closing_tells_the_listeners_once()
    {
        var screen = Gui.Show<TrainingResultScreen>();
        var closed = 0;
        screen.OnClose += _ => closed++;

        screen.Init(new TrainingData(BattleActionType.Lunge, _preset), null);
        // The bar ends between 1.6 and 1.8 s, so the way out is closed at the first reading and
        // open at the second.
        World.Run(1.6f);
        var early = screen.ViewModel!.ExitAvailable;
        World.Run(0.2f);
        var ready = (screen.ViewModel.ExitAvailable, screen.ViewModel.TrainingCompleted, screen.ViewModel.Rating);
        screen.ToMainMenu();

        Assert.False(early);
        Assert.Equal((true, true, 1), ready);
        Assert.Equal(1, closed);
        // Closing only hides the screen; it is not destroyed.
        Assert.True(screen.IsAlive);
        Assert.False(screen.Owner.IsActive);
    }
}
