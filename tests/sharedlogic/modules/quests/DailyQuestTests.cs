/*
 * Checks the daily quest, which counts the rounds a player wins in duels towards a target of 5 and
 * pays a package when claimed. Game builds a core with duels locked or unlocked, and WinRounds
 * reports a duel won without losing a round. The clock is moved by hand to cross the reset time.
 */
using S;

namespace Tavrel.Tests;

public sealed class DailyQuestTests
{
    /// <summary>
    /// The expected 0 also needs the quest state to exist, since null would not equal it.
    /// </summary>
    [Theory]
    [InlineData(true, DuelDesign.LevelId, 2)]
    [InlineData(true, "test1", 0)]
    [InlineData(false, DuelDesign.LevelId, 0)]
    public void Rounds_count_in_open_duels_even_lost_ones(bool unlocked, string level, int counted)
    {
        var game = Game(unlocked);
        var loss = DuelDesign.Result(EloRatingGameResult.GameResultLoose, 2, 3);
        loss.CurrentLevel = level;

        game.Send(loss);

        Assert.Equal(counted, game.State.DailyQuestState?.Wins);
    }

    [Fact]
    public void A_claim_pays_the_leagues_package_and_stops_the_count_for_the_reset_time()
    {
        var game = Game(unlocked: true);
        var daily = game.Modules.DailyQuestModule;

        WinRounds(game, 7);
        // The text stops at the target but the slider does not: 7 / 5 = 1.4.
        Assert.Equal((true, "5/5", 1.4), (daily.CanClaimReward(), daily.DailyQuestProgress, daily.SliderProgress));

        game.Send(new CommandClaimDailyReward());
        // One tick short of 8 hours the two rounds are dropped; at exactly 8 hours counting
        // resumes from 0, hence 1/5.
        game.Now = TestCore.Start.AddHours(8).AddTicks(-1);
        WinRounds(game, 2);
        game.Now = TestCore.Start.AddHours(8);
        WinRounds(game, 1);

        Assert.Equal((false, "1/5", 10), (daily.CanClaimReward(), daily.DailyQuestProgress, game.State.Ingame));
    }

    [Fact]
    public void A_claim_short_of_the_target_pays_nothing_and_keeps_the_count_open()
    {
        var game = Game(unlocked: true);
        WinRounds(game, 4);

        game.Send(new CommandClaimDailyReward());
        WinRounds(game, 1);

        // The timestamp of 0 shows that the refused claim did not start the wait.
        Assert.Equal(
            (0, 5, 0L),
            (game.State.Ingame, game.State.DailyQuestState?.Wins, game.State.DailyQuestState?.Timestamp)
        );
    }

    private static TestCore Game(bool unlocked) =>
        new(
            defs => defs.AddDuels(),
            state => state.UnlockedLockers.AddRange(unlocked ? [ConstantSettings.DuelLockerId] : [])
        );

    private static void WinRounds(TestCore game, int rounds) =>
        game.Send(DuelDesign.Result(EloRatingGameResult.GameResultWin, rounds, 0));
}
