/*
 * Checks what a finished duel changes: rating, league, skill points, statistics and blocked
 * events, and also how opponents are remembered and compared. The fixture sets small round numbers
 * for the rating rules, so expected values can be worked out by hand. A reported result is one
 * command that updates several modules, while the league test calls its module directly to move
 * the rating by exact steps. xUnit builds the class anew for each test case, so ratings and events
 * do not carry over.
 */
using S;
using static S.EloRatingGameResult;

namespace Tavrel.Tests;

public sealed class DuelTests
{
    private readonly TestCore _game = new(defs =>
    {
        defs.AddDuels();
        defs.Set("win_rating_points", "10");
        defs.Set("dry_win_rating_bonus", "20");
        defs.Set("loose_rating_points", "4");
        defs.Set("dry_loose_rating_bonus", "6");
        defs.Set("power_superiority_constant", "100");
        defs.Set("power_superiority_bonus", "5");
        defs.Set("remember_opponents_in_duel", "3");
        defs.PvpSkillSettings = [new() { PointsPerWin = 5, PointsPerDefeat = -8 }];
    });

    private LeaguesModule Leagues => _game.Modules.LeaguesModule;

    /// <summary>
    /// A win pays 10 for each round of margin, 20 more if the loser took none, and 5 for each full
    /// 100 of power lead: 5 to 3 with 250 gives 30 + 20 + 10 = 60. A loss costs 4 for each round of
    /// margin and 6 more without a round won, so 0 to 5 gives 30 - 20 - 6 = 4, while 0 to 9 would
    /// give -12 and stops at 0. A lead does not change a loss, nor does a deficit cut a win.
    /// </summary>
    [Theory]
    [InlineData(GameResultWin, 5, 0, 0, 100)]
    [InlineData(GameResultWin, 5, 3, 99, 50)]
    [InlineData(GameResultWin, 5, 3, 100, 55)]
    [InlineData(GameResultWin, 5, 3, 250, 60)]
    [InlineData(GameResultWin, 5, 3, -250, 50)]
    [InlineData(GameResultLoose, 2, 5, 250, 18)]
    [InlineData(GameResultLoose, 0, 5, 0, 4)]
    [InlineData(GameResultLoose, 0, 9, 0, 0)]
    [InlineData(GameResultDraw, 0, 0, 0, 30)]
    public void The_margin_a_clean_sheet_and_a_lead_in_power_move_the_rating(
        EloRatingGameResult result,
        int won,
        int lost,
        int powerLead,
        int rating
    )
    {
        Leagues.Rating = 30;
        var report = DuelDesign.Result(result, won, lost);
        (report.PlayerPower, report.OpponentPower) = (300 + powerLead, 300);

        _game.Send(report);

        Assert.Equal(rating, Leagues.Rating);
        Assert.Equal((30, rating), Leagues.LastRatingChangeData);
    }

    [Fact]
    public void Quitting_while_ahead_gains_no_rating()
    {
        List<string> events = [];
        Leagues.EventRatingChanged += () => events.Add("result");
        Leagues.EventRatingNewValue += _ => events.Add("new value");

        // The margin of this loss is -1, so charging 4 points for each round would add 4.
        // EventRatingChanged still reports the result, but EventRatingNewValue stays silent, as
        // the rating is still 0.
        _game.Send(DuelDesign.Result(GameResultLoose, 1, 0));

        Assert.Equal(0, Leagues.Rating);
        Assert.Equal(["result"], events);
    }

    [Theory]
    [InlineData(9, "", "league_2")]
    [InlineData(10, "league_2", "league_3")]
    [InlineData(25, "league_3", "league_3")]
    public void A_promotion_goes_straight_to_the_highest_league_and_is_never_lost(
        int gain,
        string promotions,
        string next
    )
    {
        var announced = "";
        // Appending the ids exposes a league announced on the way up, or a second announcement
        // after the rating drops and rises again.
        Leagues.EventIncreaseLeague += (id, _) => announced += id;

        Leagues.IncreaseLeagueRating(gain, _game.Now);
        var reached = Leagues.CurrentLeagueId;
        // The rating goes back to 0 and then to 1, far below the threshold of the league reached,
        // yet the league must hold. At the top, NextLeague is the current league itself.
        Leagues.DecreaseLeagueRating(gain, _game.Now);
        Leagues.IncreaseLeagueRating(1, _game.Now);

        Assert.Equal((promotions, reached, next), (announced, Leagues.CurrentLeagueId, Leagues.NextLeague.Id));
    }

    /// <summary>
    /// Skill stays between 0 and 100: 99 + 5 ends at 100, and 5 - 8 ends at 0.
    /// </summary>
    [Theory]
    [InlineData(GameResultWin, 50, 55, 1)]
    [InlineData(GameResultWin, 99, 100, 1)]
    [InlineData(GameResultLoose, 50, 42, 0)]
    [InlineData(GameResultLoose, 5, 0, 0)]
    [InlineData(GameResultDraw, 50, 50, 0)]
    public void A_duel_counts_once_for_skill_and_statistics(
        EloRatingGameResult result,
        float before,
        float after,
        int wins
    )
    {
        _game.State.PvpSkillPoints = before;

        _game.Send(DuelDesign.Result(result, 1, 1));

        var statistics = _game.Modules.PlayerStatisticsModule;
        Assert.Equal(after, _game.State.PvpSkillPoints);
        Assert.Equal((1, wins), (statistics.WinStatistics.TotalPVPBattles, statistics.WinStatistics.WinsInPVP));
        Assert.Equal(
            [("plain_weapon", 1)],
            statistics.PlayerStatistics.Weapons.Select(used => (used.Name, used.Count))
        );
    }

    [Theory]
    [InlineData(3, EventState.Locked)]
    [InlineData(4, EventState.Opened)]
    public void A_win_that_reaches_a_blockers_rating_opens_its_event(int rounds, EventState state)
    {
        // This core lacks the fixture's rating settings and has its blocker activated before the
        // duel. Three rounds leave the rating short of 8, four reach it.
        var game = new TestCore(
            defs =>
            {
                defs.AddDuels();
                defs.Blockers.Add(
                    new()
                    {
                        Id = "gate",
                        CampaignId = "test2",
                        ValueToUnlock = 8,
                    }
                );
            },
            profile => profile.BlockersStates.Add(new BlockerState { BlockerId = "gate", IsActivated = true })
        );

        game.Send(DuelDesign.Result(GameResultWin, rounds, 0));

        Assert.Equal(state, game.State.Levels.Single(level => level.Id == "test2").EventState);
    }

    [Fact]
    public void One_opponent_more_than_the_setting_is_remembered()
    {
        for (var id = 1; id <= 6; id++)
            _game.Send(new CommandRememberDuelOpponent { PlayerId = id });

        // With a setting of 3, four ids stay, and the oldest are dropped first.
        Assert.Equal([3, 4, 5, 6], Leagues.PreviousOpponents);
    }

    [Theory]
    [InlineData(20, SportsmanRelevantDifficult.Easy, PowerEquals.Weak)]
    [InlineData(30, SportsmanRelevantDifficult.Normal, PowerEquals.Identical)]
    [InlineData(35, SportsmanRelevantDifficult.Normal, PowerEquals.Strong)]
    [InlineData(50, SportsmanRelevantDifficult.Hard, PowerEquals.Strong)]
    [InlineData(70, SportsmanRelevantDifficult.VeryHard, PowerEquals.Strong)]
    [InlineData(71, SportsmanRelevantDifficult.CrazyHard, PowerEquals.Strong)]
    public void An_opponent_is_classed_against_the_starting_power_of_30(
        int power,
        SportsmanRelevantDifficult difficulty,
        PowerEquals standing
    )
    {
        var cards = _game.State.EquippedCards;
        // The parts add up to the wanted power: power - 2 + 1 + 1. They replace the values of the
        // cards, so both sides can pass the same ones, and null leaves the player at the cards'
        // own 30.
        var opponent = new AdditionEffects
        {
            Attack = power - 2,
            Energy = 1,
            Protection = 1,
        };

        Assert.Equal(
            difficulty,
            _game.Modules.SportsmansPowerCompareModule.CompareSportsman(cards, null, cards, opponent)
        );
        // The two scales differ: 35 is already Strong here, while its difficulty is still Normal.
        Assert.Equal(standing, PvpUtils.GetPowerEquals(30, power));
    }
}
