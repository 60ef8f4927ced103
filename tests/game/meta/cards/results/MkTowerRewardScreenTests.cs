/*
 * Plays tower bouts to a chosen score and checks what the result screen shows, what it charges and
 * how it ends the bout. A case sets the run's wins first, then calls Finish, which starts the
 * bout, writes the points and opens the screen. After that it reads the view model, or presses
 * Again or Continue and lets the world run before looking at the logic state.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class MkTowerRewardScreenTests : BoutTest
{
    private static Gui Gui => Service<Gui>();

    /// <summary>
    /// Read afresh on each use, so an assertion after Continue sees the run as it stands then. A
    /// run has to exist already, or setting its wins throws.
    /// </summary>
    private static S.MkTowerState Run => Logic.Context.MkTowerModule.CurrentTowerState!;

    private static string? Text(string key) => Service<LocalizationData>().Get(key);

    [Fact]
    public void A_defeat_counts_the_floor_down_to_the_first_and_offers_a_try_for_the_first_price()
    {
        Run.TotalWins = 4;
        var screen = Finish(playerPoints: 1, opponentPoints: 5);

        Assert.False(screen.ViewModel.IsWin);
        // The floor starts at 6 for 4 wins, two above the count, and one step later it has dropped
        // to 1.
        Assert.Equal(6, screen.ViewModel.NextLevel);
        World.Step();
        Assert.Equal(1, screen.ViewModel.NextLevel);
        Assert.Equal(Text("result_defeat"), screen.ViewModel.BattleResult);
        Assert.Equal(("Hard", "5"), (screen.ViewModel.AgainButtonImage, screen.ViewModel.AgainButtonText));
    }

    [Fact]
    public void A_draw_is_named_and_offers_the_same_try_as_a_defeat()
    {
        var screen = Finish(playerPoints: 2, opponentPoints: 2);

        Assert.Equal(Text("result_draw"), screen.ViewModel.BattleResult);
        Assert.Equal("Hard", screen.ViewModel.AgainButtonImage);
    }

    [Fact]
    public void The_score_names_both_fencers()
    {
        Mediator.Player.ViewModel.Name = "Ada Kovács";
        Mediator.Opponent.ViewModel.Name = "Greta Lanza";
        var screen = Finish(playerPoints: 3, opponentPoints: 0);
        // The names are set before the screen opens, and two steps pass before the labels below it
        // are read.
        World.Step(2);

        var shown = screen.Owner.GetAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains("Ada Kovács", shown);
        Assert.Contains("Greta Lanza", shown);
    }

    [Theory]
    [InlineData(10, 12, false)]
    [InlineData(11, 12, true)]
    public void A_win_shows_the_floor_reached_and_whether_it_was_the_top(int wins, int floor, bool top)
    {
        // Ten wins and this one lead to floor 12. Eleven would give 13 by the same count, but the
        // floor stays at 12 and is marked as the last.
        Run.TotalWins = wins;
        var screen = Finish(playerPoints: 5, opponentPoints: 1);

        Assert.True(screen.ViewModel.IsWin);
        Assert.Equal((floor, top), (screen.ViewModel.NextLevel, screen.ViewModel.IsLastlevel));
        Assert.True(screen.ViewModel.WinPoints > 0);
        Assert.True(Service<GameSessionData>().TowerFightVictory);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Another_try_is_made_only_with_the_money_for_it(int gems, bool restarted)
    {
        Run.TotalWins = 3;
        var screen = Finish(playerPoints: 0, opponentPoints: 5);
        // Both balances are written after the bout has begun, so nothing spent on starting it
        // changes the sum that Again meets.
        Logic.State.Real = gems;
        Logic.State.RealInapp = 0;

        screen.Again();
        World.Run(1.5f);

        // The try costs 5: with 5 gems none are left and the screen closes, with 4 nothing is
        // taken and it stays open. The wins stay at 3 either way.
        Assert.Equal(restarted ? 0 : gems, Logic.Context.MoneyModule.Real);
        Assert.Equal(!restarted, screen.Owner.IsActive);
        Assert.Equal(3, Run.TotalWins);
        if (restarted)
            Assert.Equal("second_try", Logic.Context.MkTowerModule.LastTowerAgainStep);
    }

    [Theory]
    [InlineData(3, 0, 5, 0)]
    [InlineData(2, 5, 0, 3)]
    public void Going_on_ends_the_bout_when_no_reward_waits_counting_a_won_floor_or_ending_the_run_after_a_defeat(
        int winsBefore,
        int playerPoints,
        int opponentPoints,
        int winsAfter
    )
    {
        Run.TotalWins = winsBefore;
        var screen = Finish(playerPoints, opponentPoints);

        screen.Continue();
        World.Run(1);

        // A 0:5 defeat takes 3 wins to 0, and a 5:0 victory takes 2 wins to 3.
        Assert.Equal(winsAfter, Run.TotalWins);
        Assert.False(screen.Owner.IsActive);
        Assert.NotEqual(GameBBMediatorFSM.FsmState.Fight, FlowState);
    }

    [Fact]
    public void Going_on_sends_the_tower_bout_s_result_once_without_the_parry_used_in_it()
    {
        Run.TotalWins = 2;
        var screen = Finish(playerPoints: 5, opponentPoints: 3);
        var parry = Service<Tavrel.SharedLogic.Definitions>().BattleActionsByType[BattleActionType.Parry];
        Raise(PlayerAttack, nameof(PlayerAttack.OnActionRun), new BattleAction(parry));
        // The flag is seen to be set first, so that the false in the sent result below proves it
        // was left out.
        Assert.True(Service<QuestEventsProcessor>().DefendActionUsed);

        screen.Continue();
        World.Run(1);

        // Commands without bout results give null here and OfType drops them. Single then fails on
        // none as well as on two.
        var sent = Assert.Single(
            SentCommands.Select(each => each.CommandPvpProcessResults).OfType<CommandPvpProcessResults>()
        );
        Assert.Equal(
            (EloRatingGameResult.GameResultWin, 5, 3, false),
            (sent.Result, sent.PlayerPoints, sent.OpponentPoints, sent.DefendActionUsed)
        );
    }

    // A tower bout begun as the tower screen begins it, fenced to the given points, with its result screen opened.
    private MkTowerRewardScreen Finish(int playerPoints, int opponentPoints)
    {
        // Energy is filled and its last spending set to the present before the command that starts
        // the battle.
        Logic.State.MkEnergy!.Amount = 5;
        Logic.State.MkEnergy.LastSpentTimestamp = Service<SharedTime>().GetNowDateTime(false).Ticks;
        Service<CommandProcessor>().ExecuteCommand(new CommandMkBattleStarted());
        Mediator.StartMkBattle();
        // The points are written once the fight is running and before Init, since the screen's
        // outcome follows from them.
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        Mediator.Player.Points = playerPoints;
        Mediator.Opponent.Points = opponentPoints;
        var screen = Gui.Show<MkTowerRewardScreen>(GuiScreenType.InBattleScreen);
        screen.Init();
        return screen;
    }
}
