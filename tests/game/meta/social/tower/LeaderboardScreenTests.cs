using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class LeaderboardScreenTests : BoutTest
{
    // The bout's tests know the server's clock from a reply that gives none: tokens are set here, by that clock.
    public LeaderboardScreenTests() => SetTokens(3);

    private static Gui Gui => Service<Gui>();

    private DateTime Now => Service<SharedTime>().GetNowDateTime(false);

    private int Tokens => Logic.Context.EnergyModule.Amount(Now);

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
        Gui.Hide(screen.Owner);
        World.Run(0.5f);
        Assert.False(SceneLoader.IsLoading);

        Show();
        screen.ProceedMkTowerContest();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        Assert.Equal(GameMode.MkTower, Mediator.CurrentGameMode);
    }

    [Fact]
    public void A_bout_started_and_never_finished_is_counted_lost_on_the_next_visit()
    {
        var state = Logic.Context.MkTowerModule.CurrentTowerState!;
        state.TotalWins = 3;
        state.BattleStarted = true;

        var screen = Show();

        Assert.Equal(0, state.TotalWins);
        Assert.Equal(1, screen.ViewModel.TotalWins);
    }

    private void SetTokens(int amount)
    {
        Logic.State.MkEnergy!.Amount = amount;
        Logic.State.MkEnergy.LastSpentTimestamp = Now.Ticks;
    }

    private LeaderboardScreen Show()
    {
        var screen = Gui.Show<LeaderboardScreen>();
        World.Step(2);
        return screen;
    }
}
