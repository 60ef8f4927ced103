/*
 * Drives the tower screen over the real game state: starting a bout for a token, choosing a mode,
 * collecting step rewards, regaining tokens and counting down the season. Tests set up wins,
 * points or tokens first, then call Show, which opens the screen and steps the world so that the
 * view model can be read. Actions go through the screen's own handlers, and checks compare the
 * view model with the state in Logic. Token amounts depend on the shared clock, so SetTokens
 * stamps them with the same Now that Tokens reads by.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class LeaderboardScreenTests : BoutTest
{
    // The bout's tests know the server's clock from a reply that gives none: tokens are set here, by that clock.
    public LeaderboardScreenTests() => SetTokens(3);

    private static Gui Gui => Service<Gui>();

    private DateTime Now => Service<SharedTime>().GetNowDateTime(false);

    /// <summary>
    /// The amount is worked out for a moment, so it depends on the clock as well as on the stored
    /// number.
    /// </summary>
    private int Tokens => Logic.Context.EnergyModule.Amount(Now);

    /// <summary>
    /// The number shown is the wins plus one: 11 wins lead to bout 12.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(11, 12)]
    public void The_screen_shows_the_number_of_the_next_bout(int wins, int shown)
    {
        Logic.Context.MkTowerModule.CurrentTowerState!.TotalWins = wins;
        var screen = Show();

        Assert.Equal(shown, screen.ViewModel.TotalWins);
        Assert.Equal(4, screen.ViewModel.TowerEvents.Count);
        Assert.Single(screen.ViewModel.TowerEvents.Items, row => row.IsCurrentEvent);
    }

    [Fact]
    public void Two_taps_within_the_pause_start_one_bout_for_one_token()
    {
        var screen = Show();
        var before = Tokens;

        screen.ProceedMkTowerContest();
        World.Step();
        // One step later the first tap is still waiting to start its bout, so this one must be
        // ignored; otherwise a second token would go.
        screen.ProceedMkTowerContest();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);

        Assert.Equal(before - 1, Tokens);
        Assert.Equal(GameMode.MkTower, Mediator.CurrentGameMode);
        Assert.Empty(SceneLoader.ActiveLoaders.OfType<LeaderboardScreen>());
    }

    [Fact]
    public void With_no_token_left_the_fight_button_opens_the_token_popup()
    {
        SetTokens(0);
        var screen = Show();

        screen.ProceedMkTowerContest();
        // Time enough for a bout started by mistake to show up in IsLoading.
        World.Run(0.5f);

        Assert.True(screen.ViewModel.ShowPopup);
        Assert.False(SceneLoader.IsLoading);
        Assert.True(screen.Owner.IsActive);
    }

    [Fact]
    public void Leaving_during_the_pause_lets_a_later_bout_start()
    {
        var screen = Show();
        screen.ProceedMkTowerContest();
        // Hiding the screen must cancel the waiting start and also clear whatever blocks a second
        // tap, or the later bout could never begin.
        Gui.Hide(screen.Owner);
        World.Run(0.5f);
        Assert.False(SceneLoader.IsLoading);

        Show();
        // The tap goes through the reference taken before the hide, so the test counts on Gui
        // showing the same screen again.
        screen.ProceedMkTowerContest();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        Assert.Equal(GameMode.MkTower, Mediator.CurrentGameMode);
    }

    [Fact]
    public void A_bout_started_and_never_finished_is_counted_lost_on_the_next_visit()
    {
        var state = Logic.Context.MkTowerModule.CurrentTowerState!;
        state.TotalWins = 3;
        // A bout still marked as started when the screen opens counts as a loss: the 3 wins fall
        // to 0 and the next bout is number 1.
        state.BattleStarted = true;

        var screen = Show();

        Assert.Equal(0, state.TotalWins);
        Assert.Equal(1, screen.ViewModel.TotalWins);
    }

    [Fact]
    public void A_locked_mode_cannot_be_chosen_and_the_list_stays_open()
    {
        var screen = Show();
        var modes = screen.ViewModel.MkTowerState!;
        screen.ModePanelScreenEvent();

        Assert.Equal(["Top", "Bottom"], modes.MkTowerModes.Items.Select(entry => entry.ImagePosition));
        // The active mode is listed first, so with Normal active the locked Expert is at index 1.
        var expert = modes.MkTowerModes.Items[1];
        Assert.Equal((MkTowerMode.Expert, false), (expert.MkTowerMode, expert.IsUnlockedMode));
        modes.MkTowerModes.SelectItem(1);

        Assert.Equal(MkTowerMode.Normal, Logic.Context.MkTowerModule.MkModeActive);
        Assert.True(modes.IsVIsibleModeList);
    }

    [Fact]
    public void Choosing_the_active_mode_only_closes_the_list()
    {
        var screen = Show();
        var modes = screen.ViewModel.MkTowerState!;
        // Kept to show that choosing the active mode again changes neither the caption nor the
        // mode.
        var caption = modes.MkModeActive;
        screen.ModePanelScreenEvent();

        modes.MkTowerModes.SelectItem(0);

        Assert.False(modes.IsVIsibleModeList);
        Assert.Equal(caption, modes.MkModeActive);
        Assert.Equal(MkTowerMode.Normal, Logic.Context.MkTowerModule.MkModeActive);
    }

    [Fact]
    public void An_unlocked_mode_becomes_the_active_one_with_its_own_run_shown_at_once()
    {
        var tower = Logic.Context.MkTowerModule;
        tower.GetModeState(MkTowerMode.Expert).UnlockedMode = true;
        // Each mode has its own run: these 5 wins must appear as bout 6, halfway through floor 1,
        // once Expert is chosen.
        tower.GetModeState(MkTowerMode.Expert).TotalWins = 5;
        var screen = Show();
        screen.ModePanelScreenEvent();

        screen.ViewModel.MkTowerState!.MkTowerModes.SelectItem(1);

        Assert.Equal(MkTowerMode.Expert, tower.MkModeActive);
        // The choice reorders the list: Expert was picked at index 1 and now stands at index 0, so
        // the item is read anew.
        var first = screen.ViewModel.MkTowerState.MkTowerModes.Items[0];
        Assert.Equal((MkTowerMode.Expert, true), (first.MkTowerMode, first.ActiveMode));
        Assert.Contains("FFC600", first.MkTowerModeName);
        Assert.Equal(
            (6, 1, 0.5f),
            (screen.ViewModel.TotalWins, screen.ViewModel.TowerFloor, screen.ViewModel.TowerFloorProgress)
        );
        Assert.False(screen.ViewModel.MkTowerState.IsVIsibleModeList);
    }

    /// <summary>
    /// Reaching a border exactly is enough: 60 points pass the first step, whose reward then waits
    /// to be taken. PointsToNextReward holds the next border itself, 200, not the 140 points still
    /// to go.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "StepNotPassed", "StepNotPassed" }, 60)]
    [InlineData(60, new[] { "RevenueNotGiven", "StepNotPassed" }, 200)]
    public void The_points_bar_marks_the_steps_reached_and_names_the_next(int points, string[] images, int next)
    {
        PassSteps(points);
        var screen = Show();

        Assert.Equal(images, screen.ViewModel.TowerSteps.Items.Take(2).Select(row => row.ButtonImage));
        Assert.Equal(points, screen.ViewModel.TowerPoints);
        Assert.True(screen.ViewModel.isPointsToNextRewardVisible);
        Assert.Equal(next, screen.ViewModel.PointsToNextReward);
    }

    [Fact]
    public void With_every_step_reached_no_next_cup_is_named()
    {
        // More points than the highest border, so no step is left to name.
        PassSteps(10_000);
        var screen = Show();

        Assert.False(screen.ViewModel.isPointsToNextRewardVisible);
    }

    [Fact]
    public void A_reached_step_pays_its_package_once_and_is_then_shown_as_taken()
    {
        PassSteps(60);
        var screen = Show();
        var cards = OwnedCopies();
        var row = screen.ViewModel.TowerSteps.Items[0];
        Assert.True(row.IsShowEffect);

        row.OpenPopup();
        var popup = screen.ViewModel.Popup!;
        Assert.True(popup.IsVisible && popup.IsShowEffect);
        popup.Model.GiveRevenue();
        var paid = OwnedCopies();
        // The second call must pay nothing, which is why the total is taken between the two.
        popup.Model.GiveRevenue();

        Assert.True(paid > cards);
        Assert.Equal(paid, OwnedCopies());
        Assert.Equal("RevenueGiven", screen.ViewModel.TowerSteps.Items[0].ButtonImage);
        Assert.False(screen.ViewModel.TowerSteps.Items[0].IsShowEffect);
    }

    [Fact]
    public void A_step_not_yet_reached_pays_nothing()
    {
        var screen = Show();
        var cards = OwnedCopies();

        screen.ViewModel.TowerSteps.Items[0].OpenPopup();
        // The popup opens for an unreached step as well, so the refusal has to come from
        // GiveRevenue itself.
        screen.ViewModel.Popup!.Model.GiveRevenue();

        Assert.Equal(cards, OwnedCopies());
        Assert.False(screen.ViewModel.Popup.IsRevenueGetted);
        Assert.False(Logic.Context.MkTowerModule.CurrentTowerState!.Steps[0].IsRevenueGetted);
    }

    /// <summary>
    /// Cards and both currencies are added up, so a payment of any of these kinds raises the total.
    /// It tells that something was paid, not what.
    /// </summary>
    private int OwnedCopies() =>
        Logic.State.OwnedCards.Sum(card => card.Quantity) + Logic.State.Real + Logic.State.Ingame;

    // Points as a won bout would bring them, with the steps they reach passed.
    private void PassSteps(int points)
    {
        var state = Logic.Context.MkTowerModule.CurrentTowerState!;
        state.MkPoints = points;
        // The border is inclusive, and the flags are set here because changing MkPoints directly
        // does not pass through a won bout. Call this before Show, so that the rows are built from
        // the new flags.
        foreach (var step in state.Steps)
            step.IsPassed = Service<Definitions>().TowerStepDefsById[step.StepId].RightBorder <= points;
    }

    [Fact]
    public void A_coach_tip_gives_a_token_once_it_has_been_listened_to()
    {
        SetTokens(2);
        var screen = Show();

        screen.OnPromo();
        World.Step(2);
        var tip = Assert.IsType<CoachTipScreen>(Gui.TopDialog);
        // Finishing this early must have no effect: the count is still 2 after the next steps.
        tip.Finish();
        World.Step(2);
        Assert.Equal(2, Tokens);

        // Runs past the tip's full length before finishing again; the 0.6 seconds after that let
        // the token arrive. The cooldown is then running, so IsAdCooldownEnd is false.
        World.Run(CoachTipVideos.Seconds + 0.5f);
        tip.Finish();
        World.Run(0.6f);

        Assert.Equal(3, Tokens);
        Assert.False(screen.ViewModel.MkEnergy!.IsAdCooldownEnd);
    }

    [Fact]
    public void A_coach_tip_skipped_at_once_gives_its_token_as_one_heard_out_does()
    {
        SetTokens(2);
        Show().OnPromo();
        World.Step(2);
        Assert.IsType<CoachTipScreen>(Gui.TopDialog);

        // Escape takes another path than calling Finish early: it closes the tip and grants the
        // token at once.
        World.Press(Key.Escape);
        World.Step(2);

        Assert.Null(Gui.TopDialog);
        Assert.Equal(3, Tokens);
    }

    [Fact]
    public void A_full_tank_is_asked_for_by_name_at_its_price_in_gems()
    {
        SetTokens(0);
        var screen = Show();
        // Grants 500 gems, far above the refill cost of 10 that the panel test expects.
        Service<CommandProcessor>().ExecuteCommand(new CommandUnlockAll { realAmount = 500 });
        var cost = screen.ViewModel.MkEnergy!.RefillCost;
        Assert.True(cost > 0);

        screen.OnBuy();
        World.Step(2);

        var texts = Service<KorvoLib.Localization.LocalizationData>();
        var question = string.Format(
            texts.Get("purchase_confirmation_description")!,
            texts.Get("tower_tokens_full_tank")
        );
        // The box must ask the panel's own price, in the real currency, with the translated name
        // of the full tank in its question.
        var box = (MessageBoxPriceContext)Assert.IsType<MessageBoxPriceScreen>(Gui.TopDialog).ViewModel;
        Assert.Equal((question, cost, (int)MoneyType.MoneyTypeReal), (box.Description, box.Price, box.MoneyType));
    }

    /// <summary>
    /// Five is the maximum, so no refill is due and the timer shows dashes. At 0 the timer shows
    /// the full ten minutes, because SetTokens stamps the last spending with the present moment.
    /// </summary>
    [Theory]
    [InlineData(5, true, false, "-- --")]
    [InlineData(0, false, true, "10:00")]
    public void The_token_panel_shows_a_full_or_an_empty_stock(int tokens, bool full, bool none, string next)
    {
        SetTokens(tokens);
        var panel = Show().ViewModel.MkEnergy!;

        Assert.Equal(
            (tokens, full, none, next),
            (panel.Amount, panel.IsFullEnergy, panel.IsNoAnyEnergy, panel.TimeToRefill)
        );
        Assert.Equal((5, 10), (panel.Maximum, panel.RefillCost));
    }

    [Fact]
    public void Spent_tokens_leave_a_reminder_for_when_they_are_all_back()
    {
        var screen = Show();
        screen.ProceedMkTowerContest();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        // Ends the bout that cost the token; the reminder is looked for after the tower screen has
        // been opened again.
        Mediator.FinishBattle();
        World.Run(1);

        Show();

        var reminder = Assert.Single(Service<PushNotificationsTracker>().PendingNotifications);
        Assert.Equal(Service<PushNotificationsTracker>().IdsContainer.Get("TockensRefilled"), reminder.Id);
    }

    private void SetTokens(int amount)
    {
        Logic.State.MkEnergy!.Amount = amount;
        // Stamping the present moment means no waiting time has built up, so no regained token is
        // added to the amount.
        Logic.State.MkEnergy.LastSpentTimestamp = Now.Ticks;
    }

    [Fact]
    public void The_open_tower_counts_down_to_the_season_s_end()
    {
        // The extra 30 minutes are slack: the time that passes before the check cannot bring the
        // display below 2 days and 3 hours.
        var body = CommonSerializer.Serialize(
            new MkTowerResponse { ShowTimer = true, EndDate = Now.AddDays(2).AddHours(3).AddMinutes(30).Ticks }
        );
        // The reply is serialized in layers: the usual response and the tower body each become
        // text inside a DataCollection, which is then serialized itself.
        Server.Answer = () =>
            System.Threading.Tasks.Task.FromResult(
                CommonSerializer.Serialize(
                    new DataCollection { Response = CommonSerializer.Serialize(Server.Response), Data = body }
                )
            );
        var season = Service<MkTowerService>();
        season.Run();
        // Waits for the season data, but for 120 steps at most, so a reply that never comes fails
        // the checks below and does not hang the run.
        for (var step = 0; step < 120 && !season.DataRecived; step++)
            World.Step();

        var screen = Show();

        var (day, hour, _, _) = Service<KorvoLib.Localization.LocalizationData>().GetTimerContainer();
        Assert.True(screen.ViewModel.ShowTimer);
        // The unit letters come from the localization, so the expected text holds in whatever
        // language is loaded.
        Assert.Equal($"2{day}:3{hour}", screen.ViewModel.TimeLeft);
    }

    private LeaderboardScreen Show()
    {
        var screen = Gui.Show<LeaderboardScreen>();
        // Two steps let the screen fill its view model before a test reads it.
        World.Step(2);
        return screen;
    }
}
