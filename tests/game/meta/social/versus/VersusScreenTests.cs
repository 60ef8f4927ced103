/*
 * Checks the versus screen that stands between the start of a campaign bout and the arena: its
 * countdown, its columns, its single closing, and its absence from the basics lesson. Begin sets
 * the mediator up from the level's definition, starts the bout and steps until the screen is
 * shown. Tests that depend on the stats flag call ShowingStats before Begin, because the flag
 * belongs to a definition shared by all tests and decides the countdown.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class VersusScreenTests : BoutTest
{
    private Gui Gui => Service<Gui>();

    /// <summary>
    /// A screen that exists but is inactive counts as none, so waiting for a value here means
    /// waiting until it is really shown.
    /// </summary>
    private RepertuarScreenTemp? Versus =>
        Gui.Get<RepertuarScreenTemp>() is { Owner.IsActive: true } shown ? shown : null;

    [Fact]
    public void A_campaign_bout_begins_only_when_the_versus_screen_has_counted_down()
    {
        using var _ = ShowingStats("test1", false);
        Begin("test1");
        var shownAt = World.World.Time.Now;
        // Read while the screen is up and asserted only after the wait: the arena must not have
        // begun to load behind the countdown.
        var loadingWhileShown = SceneLoader.IsLoading;

        for (var step = 0; step < 600 && FlowState is not GameBBMediatorFSM.FsmState.PrepareForBattle; step++)
            World.Step();

        // Two seconds of countdown without the stats, a fifth of a second of cover and a tenth of a wait.
        Assert.False(loadingWhileShown);
        // The parts add up to 2.3 seconds; the range leaves a little room for whole steps.
        Assert.InRange(World.World.Time.Now - shownAt, 2.2f, 2.6f);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void The_countdown_lasts_two_seconds_or_the_design_s_time_when_the_stats_are_shown(bool stats, int seconds)
    {
        using var _ = ShowingStats("test1", stats);
        Begin("test1");
        // The first count of a showing still goes by the last showing's flag.
        World.Step();

        Assert.Equal(seconds, Versus!.ViewModel.SecondsRemaining);
        // Half a second is then left and the screen shows 1, so the count is rounded up.
        World.Run(seconds - 0.5f);
        Assert.Equal(1, Versus.ViewModel.SecondsRemaining);
    }

    // The design is the shipped one that every test reads: a level's flag is set for one test and put back after it.
    private static Restorer ShowingStats(string level, bool shown)
    {
        // The shipped flag is kept in the closure, and the caller's using puts it back even when
        // an assertion throws.
        var def = Service<Definitions>().LevelDefsById[level];
        var shipped = def.ShowStats;
        def.ShowStats = shown;
        return new Restorer(() => def.ShowStats = shipped);
    }

    private sealed class Restorer(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    [Fact]
    public void The_opponent_s_column_shows_the_level_s_additions_and_the_player_s_their_name()
    {
        Begin("test1");
        var view = Versus!.ViewModel;

        // The three additions of 6 make up the power of 18.
        Assert.Equal(
            ("6", "6", "6", "18"),
            (view.OpponentAttack, view.OpponentDefence, view.OpponentEnergy, view.OpponentPower)
        );
        Assert.Equal(Mediator.Player.ViewModel.Name, view.PlayerName);
    }

    [Fact]
    public void A_second_start_during_the_cover_closes_the_screen_only_once()
    {
        Begin("test1");
        var closes = 0;
        Versus!.OnCloseClick += _ => closes++;

        Versus.StartBattle();
        // A tenth of a second is still within the cover, which lasts a fifth, so the second start
        // arrives before the screen has closed. The full second after it gives a second close time
        // to be counted.
        World.Run(0.1f);
        Versus.StartBattle();
        World.Run(1);

        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_basics_lesson_loads_without_the_versus_screen()
    {
        Mediator.StartTutorialFightBasics();

        for (var step = 0; step < 600 && !Mediator.IsInArena; step++)
        {
            World.Step();
            // Asked at every step, since a screen shown only briefly on the way would be missed by
            // one check at the end.
            Assert.Null(Versus);
        }

        Assert.True(Mediator.IsInArena);
    }

    /// <summary>
    /// Level, mode and opponent have to be set before StartBattle, which goes by them. The wait
    /// ends after 300 steps at most, and the last assertion reports a screen that never came.
    /// </summary>
    private void Begin(string level)
    {
        Mediator.CurrentLevelId = level;
        Mediator.CurrentGameMode = GameMode.Campaign;
        var row = Service<Definitions>().LevelDefsById[level];
        Mediator.SetBattleMode(row.EventType);
        Mediator.Opponent.SetBehaviourById(row.AiBehaviourPreset);
        Mediator.StartBattle();
        for (var step = 0; step < 300 && Versus == null; step++)
            World.Step();

        Assert.NotNull(Versus);
    }
}
