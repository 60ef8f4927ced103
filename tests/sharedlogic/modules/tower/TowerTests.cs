/*
 * Plays whole tower runs through commands and checks floors, points, tokens, rewards and the price
 * of another try. AddTower designs twelve contests for each mode, Fight starts a bout and may
 * report a result, and Win repeats it. The constructor's handlers write to _events, to which one
 * test adds reached steps, so its order shows when things were announced. The clock stands still,
 * so tokens change only through the commands.
 */
using S;
using static S.EloRatingGameResult;

namespace Tavrel.Tests;

public sealed class TowerTests
{
    private readonly TestCore _game = new(AddTower);
    private readonly List<string> _events = [];

    public TowerTests()
    {
        Tower.TowerWon += mode => _events.Add($"won {mode}");
        Tower.TowerLost += mode => _events.Add($"lost {mode}");
    }

    private MkTowerModule Tower => _game.Modules.MkTowerModule;

    private int Tokens => _game.Modules.EnergyModule.Amount(_game.Now);

    [Fact]
    public void Wins_climb_the_floors_earn_points_and_drops_and_give_the_token_back()
    {
        // A floor has four contests, so nine wins pass two floors and one contest of the third.
        // The points are 10 × (1 + ... + 9) = 450, and nine drops of 10 give 90.
        Win(9);

        Assert.Equal(
            (2, CampaignTier.MKTierC, 1, false),
            (Tower.TowerLevel, Tower.TowerTier, Tower.CurrentEventIndex, Tower.IsFirstEventOnLevel)
        );
        // The list holds the contests of the current floor only, which is why it starts at the
        // ninth.
        Assert.Equal(["Normal9", "Normal10", "Normal11", "Normal12"], Tower.TowerEvents);
        Assert.Equal((450, 90, 5), (Tower.MkPoints, _game.State.Ingame, Tokens));
        Assert.Equal((true, false), (Tower.IsStepPassed("Normal9"), Tower.IsStepPassed("Normal10")));
    }

    [Theory]
    [InlineData(GameResultLoose)]
    [InlineData(GameResultDraw)]
    [InlineData(null)]
    public void A_loss_a_draw_or_an_abandoned_bout_ends_the_run_but_keeps_the_points(EloRatingGameResult? result)
    {
        Win(4);

        Fight(result);
        // An abandoned bout sends no result, so its loss can only be noticed at a later command.
        // This one has nothing to do with the tower and serves as that command.
        _game.Send(new CommandEnteredLeaderboardScreen());

        Assert.Equal(["lost Normal"], _events);
        Assert.Equal((0, 1, 100, 4), (Tower.TotalWins, Tower.LastTowerLevel, Tower.MkPoints, Tokens));
        Assert.False(Tower.IsStepPassed("Normal1"));
    }

    [Fact]
    public void A_bout_refused_for_lack_of_energy_does_not_cost_the_run()
    {
        Win(2);
        // The two wins gave their tokens back, so this empties a full tank. The refused start must
        // leave no open bout behind, or the next command would end the run.
        _game.Send(new CommandEnergySpend { Amount = 5 });

        Assert.Equal("Not enough energy", Record.Exception(() => Fight(null))?.Message);
        _game.Send(new CommandEnteredLeaderboardScreen());

        Assert.Equal(2, Tower.TotalWins);
    }

    [Fact]
    public void The_first_ascent_opens_the_next_mode_and_every_ascent_costs_a_token()
    {
        List<int> nextLevels = [];
        Tower.PointsCalculated += result => nextLevels.Add(result.NextLevel);

        Win(11);
        Assert.False(Tower.GetModeState(MkTowerMode.Expert).UnlockedMode);
        Win(1);
        Assert.True(Tower.GetModeState(MkTowerMode.Expert).UnlockedMode);
        // The next level stops at 12, so the last contest reports 12 a second time.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 12], nextLevels);

        Win(12);
        Tower.SetMode(MkTowerMode.Expert);
        Win(12);

        // Normal is climbed twice but announced once. The three ascents still cost one token each,
        // which leaves 2 of 5, and one ascent is worth 10 × 78 = 780 points.
        Assert.Equal(["won Normal", "won Expert"], _events);
        Assert.Equal((0, 2), (Tower.TotalWins, Tokens));
        Assert.Equal([2 * 780, 780], Tower.TowerStates.Select(state => state.MkPoints));
    }

    [Fact]
    public void A_step_is_announced_once_and_pays_once_after_it_is_reached()
    {
        Tower.EventStepUnlocked += step => _events.Add(step.StepId);

        Win(4);
        // Four wins give 100 points, enough for the first three steps. The repeated, unreached and
        // unknown claims must pass without an exception and pay nothing.
        foreach (var step in new[] { "at_20", "at_20", "at_500", "unknown" })
            _game.Send(new CommandGetTowerStepRevenue { stepId = step });

        Assert.Equal(["at_20", "at_30", "at_100"], _events);
        Assert.Equal(4 * 10 + 10, _game.State.Ingame);
        Assert.Equal([true, false, false, false], Tower.CurrentTowerState?.Steps.Select(step => step.IsRevenueGetted));
    }

    [Theory]
    [InlineData(1, "Advertisement", 7)]
    [InlineData(2, "paid", 2)]
    [InlineData(3, "paid", 2)]
    public void Another_try_follows_the_price_chain_while_the_money_lasts(int tries, string link, int money)
    {
        _game.State.Real = 7;

        // The first try moves on to the advertisement and takes no money, although its row has a
        // price of 99. The second costs 5 of the 7, and the third finds only 2 and stays where it
        // is.
        for (var i = 0; i < tries; i++)
            _game.Send(new CommandAgainTowerRoundUse());
        Assert.Equal((link, money), (Tower.LastTowerAgainStep, _game.State.Real));

        // Starting a bout is enough to reset the chain, since no result is sent here.
        Fight(null);
        Assert.Equal("None", Tower.LastTowerAgainStep);
    }

    [Fact]
    public void The_opponent_has_the_players_strongest_cards_and_a_third_of_the_bonus_in_each_value()
    {
        // The plain mask has the higher base attack, 9 against 7, but three copies raise the
        // trained one to 10. Choosing by base value would give a total of 20 instead of 21.
        _game.State.OwnedCards.AddRange([
            new() { Id = "plain_mask", Quantity = 1 },
            new() { Id = "trained_mask", Quantity = 3 },
        ]);

        var effects = Tower.GetOpponentCardsEffectsContainer();

        // Four default cards give 8 in each value, and the bonus of 8 gives 3. The trained mask's 7 × 1.5 rounds to 10.
        Assert.Equal((21f, 11f, 11f), (effects.Attack, effects.Energy, effects.Protection));
    }

    private void Win(int contests)
    {
        for (var i = 0; i < contests; i++)
            Fight(GameResultWin);
    }

    private void Fight(EloRatingGameResult? result)
    {
        _game.Send(new CommandMkBattleStarted());
        // The level id is read anew for each report, because a win moves the run to another
        // contest.
        if (result is { } reported)
            _game.Send(new CommandPvpProcessResults { CurrentLevel = Tower.CurrentLevelId, Result = reported });
    }

    private static void AddTower(Definitions defs)
    {
        foreach (var mode in Enum.GetValues<MkTowerMode>())
        {
            for (var number = 1; number <= 12; number++)
                AddContest(defs, mode, number);
        }

        defs.TowerSteps =
        [
            .. new[] { 20, 30, 100, 500 }.Select(points => new TowerStepDef
            {
                Id = $"at_{points}",
                TowerMode = MkTowerMode.Normal,
                RightBorder = points,
                DropId = "coins",
            }),
        ];
        // Each row leads from one link to the next. No row starts at "dear", so the chain would
        // end there.
        defs.TowerAgainRoundPriceDefs =
        [
            new()
            {
                Current = "None",
                Next = "Advertisement",
                Price = 99,
            },
            new()
            {
                Current = "Advertisement",
                Next = "paid",
                Price = 5,
            },
            new()
            {
                Current = "paid",
                Next = "dear",
                Price = 5,
            },
        ];
        defs.ItemCards.AddRange([new() { Id = "plain_mask", Attack = 9 }, new() { Id = "trained_mask", Attack = 7 }]);
    }

    private static void AddContest(Definitions defs, MkTowerMode mode, int number)
    {
        var level = TestDesign.Level($"{mode}{number}", 0);
        level.CampaignSection = CampaignSection.CampaignSectionMkTower;
        // The rows all carry the same tier, so the MKTierC expected on the third floor cannot come
        // from them.
        level.Tier = CampaignTier.MKTierA;
        defs.LevelDefs.Add(level);
        // The tower row refers to its level by id, so both must be added under the same name.
        defs.TowerLevels.Add(
            new()
            {
                Id = level.Id,
                CampaignId = level.Id,
                MkTowerMode = mode,
                Points = 10 * number,
                OpponentPowerBonus = 8,
            }
        );
    }
}
