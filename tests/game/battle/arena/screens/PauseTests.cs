/*
 * Checks how a bout is paused, resumed and left, and who gets the pointer meanwhile. The tests
 * drive the pause by the Escape key, by the GamePause service or by the window coming back. They
 * then compare three things that must agree: the paused flag, the pause screen being up and the
 * time scale, 0 while paused and 1 otherwise. The last tests leave a bout through the pause screen
 * and look at the commands that were sent.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class PauseTests : BoutTest
{
    private static Gui Gui => Service<Gui>();

    private static GamePause Pause => Service<GamePause>();

    private static GamePauseScreen? PauseScreen => Gui.Get<GamePauseScreen>();

    /// <summary>
    /// False both when the screen has never been made and when it exists but is hidden.
    /// </summary>
    private static bool IsPauseShown => PauseScreen is { Owner.IsActive: true };

    [Fact]
    public void Escape_pauses_with_the_bout_s_own_words_and_resumes()
    {
        StartLevel("test3b");

        World.Press(Key.Escape);
        // Taken as values now, since the second Escape changes all three.
        var paused = (Pause.IsPaused, IsPauseShown, World.World.Time.Scale);
        var words = (PauseScreen!.ViewModel.Caption, PauseScreen.ViewModel.Description);
        World.Press(Key.Escape);

        Assert.Equal((true, true, 0f), paused);
        Assert.Equal(("tutorial_temp_in_fight_caption", "tutorial_temp_CampaignEventTypeSabre"), words);
        Assert.Equal((false, false, 1f), (Pause.IsPaused, IsPauseShown, World.World.Time.Scale));
    }

    [Fact]
    public void Escape_while_the_round_s_banner_shows_pauses_at_once_and_holds_the_round_back()
    {
        StartLevel("test3b");
        // A touch ends the exchange and brings up the next round's banner, the state the test
        // needs to pause in.
        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        WaitFor(GameBBMediatorFSM.FsmState.StartRound);

        World.Press(Key.Escape);
        // Five seconds of steps while paused must not move the flow out of StartRound.
        World.Run(5);

        Assert.Equal((true, true), (Pause.IsPaused, IsPauseShown));
        Assert.Equal(GameBBMediatorFSM.FsmState.StartRound, FlowState);
    }

    [Fact]
    public void Resume_does_nothing_while_the_bout_is_not_paused()
    {
        StartLevel("test1");
        // Shown directly, without toggling the pause, so the screen is up while the bout still
        // runs. Resume must then leave it up.
        var screen = Gui.Show<GamePauseScreen>(GuiScreenType.Overlay);

        screen.Resume();

        Assert.True(screen.Owner.IsActive);
        Assert.False(Pause.IsPaused);
    }

    [Fact]
    public void A_message_box_on_top_keeps_the_pause_control_from_acting()
    {
        StartLevel("test1");
        Gui.Show<MessageBoxScreen>(GuiScreenType.Dialog);

        World.Press(Key.Escape);

        Assert.False(Pause.IsPaused);
        Assert.False(IsPauseShown);
    }

    [Theory]
    [InlineData("get_present", null)]
    [InlineData("common_yes", "common_cancel")]
    public void Escape_on_a_box_over_the_fight_only_closes_the_box_and_the_next_escape_pauses(string a, string? b)
    {
        StartLevel("test1");
        // As the coach does: the pointer is handed to the box while it shows, and back to the fight when it goes.
        var pointer = Service<EventDispatcher>();
        pointer.Enabled = true;
        // Both buttons get the same callback, so the pointer returns to the fight whichever one
        // Escape stands for, with one button or two.
        var box = MessageBoxScreen.Show("warning", "conform_question", a, b, Away, Away);
        World.Run(0.5f);

        World.Press(Key.Escape);
        // Read between the two presses, to show that the first Escape closed the box and did not
        // pause as well.
        var closed = (box.Owner.IsActive, Pause.IsPaused, IsPauseShown);
        World.Press(Key.Escape);

        Assert.Equal((false, false, false), closed);
        Assert.Equal((true, true), (Pause.IsPaused, IsPauseShown));

        void Away() => pointer.Enabled = false;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Unpausing_the_fight_hands_the_pointer_to_the_fight_unless_a_dialog_is_open(
        bool dialog,
        bool screensHear
    )
    {
        StartLevel("test1");
        Pause.TogglePause();
        if (dialog)
            Gui.Show<MessageBoxScreen>(GuiScreenType.Dialog);

        // This second toggle lifts the pause. An open dialog still needs the pointer, so the
        // dispatcher stays enabled for the screens; without one it is switched off for the fight.
        Pause.TogglePause();

        Assert.Equal(screensHear, Service<EventDispatcher>().Enabled);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Lifting_the_buttons_suspension_hands_the_pointer_to_the_fight_unless_a_dialog_is_open(
        bool dialog,
        bool screensHear
    )
    {
        StartLevel("test1");
        var buttons = Gui.Get<BattleInputContainerScreen>()!;
        // Suspended before the dialog opens and released after, so the release is what has to
        // notice the dialog.
        buttons.SetSuspend(true);
        if (dialog)
            Gui.Show<MessageBoxScreen>(GuiScreenType.Dialog);

        buttons.SetSuspend(false);

        Assert.Equal(screensHear, Service<EventDispatcher>().Enabled);
    }

    [Fact]
    public void Coming_back_to_the_window_pauses_a_fight_and_shows_the_pause_but_never_in_a_duel()
    {
        StartLevel("test1");
        // False is the call for coming back to the window, not for leaving it.
        Mediator.OnApplicationPause(false);
        var campaign = (Pause.IsPaused, IsPauseShown);
        PauseScreen!.Resume();
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);

        StartLevel("facebook_pvp_weak", GameMode.Duel);
        Mediator.OnApplicationPause(false);

        Assert.Equal((true, true), campaign);
        Assert.Equal((false, false), (Pause.IsPaused, IsPauseShown));
    }

    [Fact]
    public void A_bout_that_ends_while_paused_takes_the_pause_and_its_screen_with_it()
    {
        StartLevel("test1");
        World.Press(Key.Escape);

        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);

        // Time must run at 1 again, or the menu and the next bout would stand still.
        Assert.Equal((false, false, 1f), (Pause.IsPaused, IsPauseShown, World.World.Time.Scale));
    }

    [Fact]
    public void Leaving_a_duel_from_the_pause_sends_one_lost_result_with_the_bout_s_counts()
    {
        StartLevel("facebook_pvp_weak", GameMode.Duel);
        var (player, opponent) = (Mediator.Player, Mediator.Opponent);
        (player.TotalBattleHits, opponent.TotalBattleHits) = (3, 4);
        (player.DuelRounds, opponent.DuelRounds) = (1, 0);
        // The counts set here are mostly different from each other, so a result that mixes up the
        // two fencers or two fields fails.
        player.Blocks = 2;
        (player.CardSetEffectsContainer.Power, opponent.CardSetEffectsContainer.Power) = (12.9f, 30.2f);

        World.Press(Key.Escape);
        PauseScreen!.Exit();
        World.Step(10);

        // Assert.Single demands exactly one match, so a result sent twice fails as well as none.
        var sent = Assert.Single(SentCommands, command => command.CommandPvpProcessResults != null);
        var result = sent.CommandPvpProcessResults!;
        Assert.Equal(EloRatingGameResult.GameResultLoose, result.Result);
        Assert.Equal("facebook_pvp_weak", result.CurrentLevel);
        Assert.Equal(
            (3, 4, 1, 0, 2),
            (result.PlayerHits, result.OpponentHits, result.PlayerPoints, result.OpponentPoints, result.Blocks)
        );
        // Power is cut to a whole number, not rounded: 12.9 is sent as 12.
        Assert.Equal((12, 30), (result.PlayerPower, result.OpponentPower));
        Assert.False(IsPauseShown);
        Assert.False(Gui.Get<HUDScreen>()!.Owner.IsActive);
    }

    [Fact]
    public void Leaving_a_campaign_bout_from_the_pause_sends_no_result_and_ends_the_bout()
    {
        StartLevel("test1");
        var pool = Service<ContractsTriggerPool>();
        pool.Initialize([new ContractState { Id = "contract_winner" }]);
        // The pool is started here so that IsStarted being false at the end shows that leaving the
        // bout stopped it.
        pool.StartWork();

        World.Press(Key.Escape);
        PauseScreen!.Exit();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);
        // Ten more steps give a late result the chance to appear before its absence is checked.
        World.Step(10);

        Assert.DoesNotContain(SentCommands, command => command.CommandPvpProcessResults != null);
        Assert.False(pool.IsStarted);
        Assert.False(Pause.IsPaused);
        Assert.Null(Mediator.RoundLogic);
    }
}
