/*
 * Brings bouts to a forced end and checks what the result screens show, which command is sent and
 * where the game flow goes next. The usual path is StartLevel, then Round.DbgFinishBattle, then
 * stepping the world until a result is up: BattleResultScreen after a campaign bout,
 * RewardPVPScreen after a duel. EndAndAwaitScreen does the last two together, and AwaitScreen only
 * waits. Where just the screen's own logic matters, it is shown directly without a bout.
 */
using KorvoLib.UI;
using S;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class BattleResultScreenTests : BoutTest
{
    private static Gui Gui => Service<Gui>();

    /// <summary>
    /// A screen can exist while it is disabled or its owner is inactive. Either case gives null
    /// here, so callers can wait for the screen to appear and check that it has gone.
    /// </summary>
    private static BattleResultScreen? ShownScreen =>
        Gui.Get<BattleResultScreen>() is { Enabled: true, Owner.IsActive: true } screen ? screen : null;

    [Fact]
    public void A_lost_bout_shows_its_defeat_and_points_and_sends_its_result_once()
    {
        StartLevel("test1");
        OpponentTouches();
        var screen = EndAndAwaitScreen(EloRatingGameResult.GameResultLoose);
        var expected = ResultCommand();
        // The extra steps leave time for a second sending, which Assert.Single below would then
        // catch.
        World.Step(10);

        Assert.Equal(
            (false, BattleResultScreen.DefeatText, expected.PlayerPoints, expected.OpponentPoints),
            (
                screen.Context.IsWin,
                screen.Context.ResultText,
                screen.Context.PlayerPoints,
                screen.Context.OpponentPoints
            )
        );
        // Each sent entry exposes its result command through a property that is null for other
        // commands. OfType drops the nulls, so Single counts results alone.
        var sent = Assert.Single(
            SentCommands.Select(each => each.CommandPvpProcessResults).OfType<CommandPvpProcessResults>()
        );
        Assert.Equal(EloRatingGameResult.GameResultLoose, sent.Result);
        Assert.Equal(("test1", expected.OpponentPoints), (sent.CurrentLevel, sent.OpponentPoints));
    }

    [Fact]
    public void A_parry_reaches_the_result_and_the_next_bout_begins_without_it()
    {
        StartLevel("test1");
        var parry = Service<Tavrel.SharedLogic.Definitions>().BattleActionsByType[BattleActionType.Parry];
        // Raises the event that a started move gives without running the move, so the parry can
        // reach the result only through the listeners of that event.
        Raise(PlayerAttack, nameof(PlayerAttack.OnActionRun), new BattleAction(parry));
        OpponentTouches();
        EndAndAwaitScreen(EloRatingGameResult.GameResultLoose);
        World.Step(10);

        var sent = SentCommands.Select(each => each.CommandPvpProcessResults).OfType<CommandPvpProcessResults>();
        Assert.True(Assert.Single(sent).DefendActionUsed);
        // The cleanup between bouts has to clear the parry flag, or the next result would report a
        // parry that was never made.
        Mediator.ProcessPostBattleArenaCleanup(EloRatingGameResult.GameResultLoose);
        World.Step(2);
        Assert.False(Service<QuestEventsProcessor>().DefendActionUsed);
    }

    [Fact]
    public void A_won_bout_shows_its_victory_and_both_fencers_names_after_the_winner_s_shot()
    {
        StartLevel("test1");
        Round.DbgFinishBattle(EloRatingGameResult.GameResultWin);
        World.Step(20);
        // ShownScreen is evaluated afresh on each read, so its value is kept here before the wait.
        // After 20 steps it must still be null, because a win shows the winner's shot first.
        var early = ShownScreen;
        var screen = AwaitScreen();

        Assert.Null(early);
        Assert.Equal((true, BattleResultScreen.VictoryText), (screen.Context.IsWin, screen.Context.ResultText));
        Assert.Equal(
            (Mediator.Player.ViewModel.Name, Mediator.Opponent.ViewModel.Name),
            (screen.Context.Player?.Name, screen.Context.Opponent?.Name)
        );
        // Two empty names would pass the comparison above, so this makes sure that there is a name
        // at all.
        Assert.False(string.IsNullOrEmpty(screen.Context.Opponent?.Name));
    }

    // A drill is the player's alone: the side of the score that would name an opponent names the drill, and the
    // figures give only the player's moves.
    [Theory]
    [InlineData("test1", false)]
    [InlineData("test5c", true)]
    public void The_result_names_only_the_fencers_who_were_on_the_piste(string level, bool isDrill)
    {
        StartLevel(level);
        var screen = EndAndAwaitScreen(EloRatingGameResult.GameResultWin);
        World.Step();
        var shown = ShownTexts(screen.Owner);
        // Single throws unless exactly one node is called Summary, so renaming or doubling that
        // node in the layout breaks this test.
        var figures = ShownTexts(screen.Owner.Subtree().Single(node => node.Name == "Summary"));

        // Names are compared without regard to case, because a label may draw a name in other
        // letters than the view model holds.
        Assert.Contains(Mediator.Player.ViewModel.Name, shown, StringComparer.OrdinalIgnoreCase);
        Assert.Equal(!isDrill, shown.Contains(Mediator.Opponent.ViewModel.Name, StringComparer.OrdinalIgnoreCase));
        Assert.Equal(isDrill, shown.Contains("Reflex drill", StringComparer.OrdinalIgnoreCase));
        // Each panel: its name and the player's number, then the opponent's after a colon.
        Assert.Equal(isDrill ? 4 : 8, figures.Count);
    }

    [Theory]
    [InlineData(EloRatingGameResult.GameResultWin, BattleResultScreen.RewardWaitsText)]
    [InlineData(EloRatingGameResult.GameResultLoose, BattleResultScreen.CoachTipText)]
    public void The_result_says_what_comes_next(EloRatingGameResult result, string next)
    {
        StartLevel("test1");

        var screen = EndAndAwaitScreen(result);

        Assert.Equal(next, screen.Context.Next);
    }

    // Moves are begun by the fight buttons: the attack, feint and critical ones attack and the parry one parries,
    // whether the move lands or not; the riposte that follows a parry is started by the game and is neither.
    [Theory]
    [InlineData("Jab Lunge Parry", "Jab", 2, 1, 1, 0)]
    [InlineData("Parry Parry Volt", "Jab Jab Jab", 0, 3, 3, 0)]
    [InlineData("Feint Doublet JabCritical", "Parry Remise", 3, 0, 0, 2)]
    [InlineData("Parry CounterAttack", "Lunge Parry", 0, 1, 1, 1)]
    public void The_result_counts_the_attacks_and_parries_that_each_fencer_began(
        string playerMoves,
        string opponentMoves,
        int playerAttacks,
        int opponentAttacks,
        int playerParries,
        int opponentParries
    )
    {
        StartLevel("test1");
        // The opponent makes only the moves given here.
        Mediator.Opponent.BrainMode = AIMode.Off;
        var defs = Service<Tavrel.SharedLogic.Definitions>();
        void Run(PlayerAttack attack, string moves)
        {
            foreach (var move in moves.Split(' '))
            {
                // Parse throws on a name that the enum lacks, and it is case-sensitive, so a
                // misspelt move in the data fails at once and is not left out of the count.
                var type = Enum.Parse<BattleActionType>(move);
                // No cooldown is started, so one move cannot hold back the next although no world
                // step lies between them.
                attack.RunAction(new BattleAction(defs.BattleActionsByType[type]), startCooldown: false);
            }
        }

        // The rows show which moves count as what. "Jab Lunge Parry" gives 2 attacks and 1 parry;
        // "Parry Parry Volt" gives 3 parries, so Volt is one too, as Remise is in "Parry Remise";
        // "Parry CounterAttack" gives 1 parry and no attack.
        Run(PlayerAttack, playerMoves);
        Run(OpponentAttack, opponentMoves);
        // None of the parries stopped a blade.
        Assert.Equal((0, 0), (Mediator.Player.Blocks, Mediator.Opponent.Blocks));
        var screen = EndAndAwaitScreen(EloRatingGameResult.GameResultLoose);

        Assert.Equal(
            (playerAttacks, opponentAttacks, playerParries, opponentParries),
            (
                screen.Context.PlayerAttacks,
                screen.Context.OpponentAttacks,
                screen.Context.PlayerParries,
                screen.Context.OpponentParries
            )
        );
    }

    /// <summary>
    /// Every row begins with a defeat, so the count stands at 1 before the last result. Another
    /// defeat makes it 2, a win sets it to 0, and a draw or no result leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { EloRatingGameResult.GameResultLoose, EloRatingGameResult.GameResultLoose }, 2)]
    [InlineData(new[] { EloRatingGameResult.GameResultLoose, EloRatingGameResult.GameResultWin }, 0)]
    [InlineData(new[] { EloRatingGameResult.GameResultLoose, EloRatingGameResult.GameResultDraw }, 1)]
    [InlineData(new[] { EloRatingGameResult.GameResultLoose, EloRatingGameResult.GameResultNone }, 1)]
    public void Defeats_in_a_row_are_counted_and_a_win_clears_them(EloRatingGameResult[] results, int counted)
    {
        var session = Service<GameSessionData>();
        // Set beforehand so that a reset can be seen: the flag must fall together with the count
        // on a win and stay set in the other rows.
        session.DefeatMessageAlreadyShowed = true;
        var screen = Gui.Show<BattleResultScreen>(GuiScreenType.InBattleScreen);
        foreach (var result in results)
            screen.ShowResult(result);

        Assert.Equal(counted, session.DefeatCounter);
        Assert.Equal(counted != 0, session.DefeatMessageAlreadyShowed);
    }

    [Fact]
    public void Leaving_the_result_ends_the_bout_and_the_screen()
    {
        StartLevel("test1");
        var screen = EndAndAwaitScreen(EloRatingGameResult.GameResultLoose);

        screen.ToMainMenu();
        World.Step(3);

        Assert.Null(ShownScreen);
        Assert.Equal(GameBBMediatorFSM.FsmState.Menu, FlowState);
        // The context outlives the visit to the screen, so its points have to be cleared on
        // leaving, or the old score would still be there next time.
        Assert.Equal((0, 0), (screen.Context.PlayerPoints, screen.Context.OpponentPoints));
    }

    [Fact]
    public void A_win_with_no_reward_waiting_still_ends_the_bout()
    {
        StartLevel("test1");
        Round.DbgFinishBattle(EloRatingGameResult.GameResultWin);
        var screen = AwaitScreen();

        // With no reward waiting there is nothing to open, so the call must go on to the menu by
        // itself and not leave the flow in the result state.
        screen.ToRewardScreen();
        World.Step(3);

        Assert.Equal(GameBBMediatorFSM.FsmState.Menu, FlowState);
    }

    /// <summary>
    /// The campaign row ends on BattleResultScreen and the duel row on RewardPVPScreen. Both must
    /// give way to a waiting notice in the same manner.
    /// </summary>
    [Theory]
    [InlineData("test1", GameMode.Campaign)]
    [InlineData("facebook_pvp_weak", GameMode.Duel)]
    public void A_win_whose_leaving_opens_a_waiting_notice_leaves_the_bout_to_that_notice(string level, GameMode mode)
    {
        // A stand-in for the card reward: any notice that the result screens allow, shown as they hide.
        Service<NotificationSettings>()
            .CustomPresets.Insert(
                0,
                new NotificationPreset
                {
                    NotificationName = nameof(MessageBoxNotification),
                    Screens = [nameof(BattleResultScreen), nameof(RewardPVPScreen)],
                }
            );
        StartLevel(level, mode);
        Round.DbgFinishBattle(EloRatingGameResult.GameResultWin);
        // Waits on ShownResult and not on AwaitScreen, which knows only the campaign screen and
        // would throw in the duel row.
        for (var step = 0; step < 600 && ShownResult() == null; step++)
            World.Step();
        // Queued once the result is already up, so that leaving the screen is what opens the
        // notice.
        Service<TavrelNotificationManager>()
            .AddNotification(
                new MessageBoxNotification("coach_name", "result_victory", "", "", MessageEventSenderType.Trainer)
            );

        switch (ShownResult())
        {
            case BattleResultScreen battle:
                battle.ToRewardScreen();
                break;
            case RewardPVPScreen duel:
                duel.Continue();
                break;
        }
        World.Step(3);

        // The flow stays at BattleResult, whereas the same exit with nothing waiting reaches Menu
        // after as many steps. Ending the bout here would pull it away from under the open dialog.
        Assert.Equal(GameBBMediatorFSM.FsmState.BattleResult, FlowState);
        Assert.True(Gui.AnyVisibleDialog);
    }

    /// <summary>
    /// The cast to object is needed because the two screen types have no conversion to each other,
    /// which the ?? operator would otherwise ask for. The campaign screen is taken first, and null
    /// means that neither is up.
    /// </summary>
    private static object? ShownResult() =>
        (object?)ShownScreen
        ?? (Gui.Get<RewardPVPScreen>() is { Enabled: true, Owner.IsActive: true } duel ? duel : null);

    [Fact]
    public void A_duel_ends_on_the_duel_result_which_sends_its_result_once()
    {
        var leagues = Logic.Context.LeaguesModule;
        // Raises the rating first so that the defeat has points to take away. The value to compare
        // with is read after this, so the 200 does not count as part of the change.
        leagues.IncreaseLeagueRating(200, DateTime.UtcNow);
        var before = leagues.Rating;
        StartLevel("facebook_pvp_weak", GameMode.Duel);
        Round.DbgFinishBattle(EloRatingGameResult.GameResultLoose);
        for (var step = 0; step < 600 && Gui.Get<RewardPVPScreen>() is not { Enabled: true }; step++)
            World.Step();
        // The wait above asks only that the screen is enabled. These steps let its owner become
        // active and would also bring out a second sending.
        World.Step(10);

        Assert.Null(ShownScreen);
        var duel = Gui.Get<RewardPVPScreen>();
        Assert.True(duel is { Enabled: true, Owner.IsActive: true });
        var sent = Assert.Single(
            SentCommands.Select(each => each.CommandPvpProcessResults).OfType<CommandPvpProcessResults>()
        );
        Assert.Equal(("facebook_pvp_weak", EloRatingGameResult.GameResultLoose), (sent.CurrentLevel, sent.Result));
        // The screen shows how far the rating fell, as a loss.
        Assert.True(leagues.Rating < before);
        // The context holds the size of the loss as a positive number: a fall from 200 to 188
        // would show as 12.
        Assert.Equal(before - leagues.Rating, duel!.Context.Rating);
        // Inactive nodes are left out, because the layout may hold both rating nodes and only the
        // active one is seen by the player.
        var shown = duel.Owner.Subtree(includeInactive: false).Select(each => each.Name).ToList();
        Assert.Contains("RatingLost", shown);
        Assert.DoesNotContain("RatingGained", shown);
        Assert.Equal(
            (Mediator.Player.ViewModel.Name, Mediator.Opponent.ViewModel.Name),
            (duel.Context.Player?.Name, duel.Context.Opponent?.Name)
        );
    }

    [Fact]
    public void An_unknown_screen_event_is_refused()
    {
        var screen = Gui.Show<BattleResultScreen>(GuiScreenType.InBattleScreen);

        // The cast makes a value that the enum does not name; it must throw and not be silently
        // passed over.
        Assert.Throws<ArgumentOutOfRangeException>(() => screen.OnScreenEvent((ScreenEvent)99));
    }

    /// <summary>
    /// Searches the whole subtree but keeps only labels active in the scene, so text in a hidden
    /// panel, such as an opponent's figures, does not count as shown.
    /// </summary>
    private static List<string> ShownTexts(SceneObject below) =>
        [.. below.GetAllBelow<Label>().Where(label => label.Owner.IsActiveInScene).Select(label => label.Text)];

    private BattleResultScreen EndAndAwaitScreen(EloRatingGameResult result)
    {
        Round.DbgFinishBattle(result);
        return AwaitScreen();
    }

    private BattleResultScreen AwaitScreen()
    {
        // Stops as soon as the screen is up, or after 600 steps. Running out ends in the exception
        // below, which names the cause, where a null would fail later in the calling test.
        for (var step = 0; step < 600 && ShownScreen == null; step++)
            World.Step();

        return ShownScreen ?? throw new InvalidOperationException("No result screen was shown.");
    }
}
