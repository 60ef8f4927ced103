/*
 * Checks the screens that open a round: StartBattleScreen before the first one and
 * StartRoundScreen before later ones. OpenLevel stops as the first start screen opens, so the
 * times a test runs are counted from there. Tests of later rounds use StartLevel instead, then
 * score a player's hit and wait for the StartRound state to come again. They compare the state of
 * the bout's flow with what the screens show, also when the bout is left while a screen is still
 * up.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class StartScreensTests : BoutTest
{
    /// <summary>
    /// The screen is looked up at each use, and a missing one fails with a message of its own. A
    /// hidden screen is still found, which lets tests check that it is inactive.
    /// </summary>
    private static StartBattleScreen BattleScreen =>
        Service<Gui>().Get<StartBattleScreen>() ?? throw new InvalidOperationException("No battle start screen.");

    [Fact]
    public void The_first_round_waits_two_and_a_half_seconds_behind_its_start_screen()
    {
        OpenLevel("test1");

        // The two runs end at 2.4 and 2.6 s, on either side of the wait of two and a half seconds.
        World.Run(2.4f);
        var waiting = (FlowState, BattleScreen.Owner.IsActive, BattleScreen.ViewModel.RoundNum);
        World.Run(0.2f);

        Assert.Equal((GameBBMediatorFSM.FsmState.StartRound, true, 1), waiting);
        Assert.Equal(GameBBMediatorFSM.FsmState.Fight, FlowState);
        Assert.False(BattleScreen.Owner.IsActive);
    }

    [Fact]
    public void A_suspended_start_screen_holds_the_round_and_going_on_waits_the_whole_time_again()
    {
        OpenLevel("test1");
        World.Run(2);

        // Each call is made twice, because a repeated hold or release must not upset the wait.
        BattleScreen.Suspend(true);
        BattleScreen.Suspend(true);
        World.Run(5);
        var held = (FlowState, BattleScreen.ViewModel.IsSuspended);
        BattleScreen.Suspend(false);
        BattleScreen.Suspend(false);
        // Two seconds had passed before the hold. If only the remaining half second were waited
        // out, the fight would have begun by now, so still being in StartRound shows that the wait
        // began anew.
        World.Run(2.4f);
        var again = FlowState;
        World.Run(0.2f);

        Assert.Equal((GameBBMediatorFSM.FsmState.StartRound, true), held);
        Assert.Equal(GameBBMediatorFSM.FsmState.StartRound, again);
        Assert.Equal(GameBBMediatorFSM.FsmState.Fight, FlowState);
    }

    [Fact]
    public void A_bout_left_while_its_start_screen_was_held_does_not_leave_the_next_one_unable_to_hold()
    {
        OpenLevel("test1");
        BattleScreen.Suspend(true);
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);
        OpenLevel("test1");

        // Read before the new hold, so a flag left over from the first bout would show here. The
        // five seconds that follow are twice the normal wait and prove that the second hold works.
        var fresh = BattleScreen.ViewModel.IsSuspended;
        BattleScreen.Suspend(true);
        World.Run(5);

        Assert.False(fresh);
        Assert.Equal(GameBBMediatorFSM.FsmState.StartRound, FlowState);
    }

    [Fact]
    public void A_later_round_opens_with_its_number_and_the_fencers_back_on_their_marks()
    {
        StartLevel("test1");
        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        WaitFor(GameBBMediatorFSM.FsmState.StartRound);
        var screen = Service<Gui>().Get<StartRoundScreen>();
        var start = Mediator.Player.Transform.Position;
        // The player is moved one unit off the mark while the start screen is up, so finding the
        // old X again in the fight shows that something put the fencer back.
        Mediator.Player.Transform.Position = start + new System.Numerics.Vector3(1, 0, 0);

        WaitFor(GameBBMediatorFSM.FsmState.Fight);

        Assert.Equal((2, "start_round_text"), (screen!.ViewModel.RoundNum, screen.ViewModel.RoundName));
        Assert.Equal(start.X, Mediator.Player.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_bout_left_during_a_later_round_s_start_screen_leaves_the_hud_above_no_dialog()
    {
        StartLevel("test1");
        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        WaitFor(GameBBMediatorFSM.FsmState.StartRound);
        // Taken while the start screen is up. Without the check that it is not null, the null
        // expected at the end would prove nothing.
        var focused = FocusedScreen();

        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);

        Assert.NotNull(focused);
        Assert.Null(FocusedScreen());
    }

    [Fact]
    public void A_bout_left_during_its_start_screen_is_not_prepared_by_it_afterwards()
    {
        OpenLevel("test1");
        var prepared = 0;
        // Subscribed only after the level has opened, so it counts just the preparations that come
        // after leaving. Three seconds outlast the wait of the start screen, which would have run
        // out by then.
        Mediator.RoundPrepared += () => prepared++;

        Mediator.CleanUpAndExitFromBattle();
        World.Run(3);

        Assert.Equal(0, prepared);
        Assert.False(BattleScreen.Owner.IsActive);
    }

    /// <summary>
    /// The moments are spread so that each falls in the time of a different call.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.4f)]
    public void Each_call_of_the_first_round_stands_alone_over_the_start_band(float seconds)
    {
        OpenLevel("test1");

        World.Run(seconds);
        var hud = Service<Gui>().Get<HUDScreen>()!;
        // Labels of the display and of the band are searched together. A call shown on both would
        // give two entries and fail the check for a single one.
        var words = hud
            .Owner.GetAllBelow<Label>()
            .Concat(BattleScreen.Owner.GetAllBelow<Label>())
            .Where(label => label.Owner.IsActiveInScene && label.Text is { Length: > 0 } text && IsCall(text))
            .Select(label => label.Text)
            .ToList();

        Assert.True(BattleScreen.Owner.IsActiveInScene);
        Assert.Single(words);
    }

    [Fact]
    public void A_later_round_s_call_stands_alone_on_its_band_and_a_band_left_early_keeps_none()
    {
        StartLevel("test1");
        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        WaitFor(GameBBMediatorFSM.FsmState.StartRound);
        World.Run(0.3f);
        var band = Service<Gui>().Get<StartRoundScreen>()!;
        var hud = Service<Gui>().Get<HUDScreen>()!;
        // Keeps the screen that owns each label rather than its text, so the check tells where the
        // call stands as well as how many there are.
        var calls = new[] { hud.Owner, band.Owner }
            .SelectMany(screen => screen.GetAllBelow<Label>().Select(label => (screen, label)))
            .Where(each => each.label.Owner.IsActiveInScene && each.label.Text is { Length: > 0 } text && IsCall(text))
            .Select(each => each.screen)
            .ToList();

        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);

        Assert.Equal([band.Owner], calls);
        // Null and an empty text both count as no call.
        Assert.Equal("", band.ViewModel.Call ?? "");
    }

    // The words are read from the moment the band shows until it has gone, so they hold still in the middle.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    [InlineData(2.35f)]
    public void The_first_round_s_words_stand_in_the_middle_while_the_band_shows(float seconds)
    {
        OpenLevel("test1");

        // The last case, 2.35 s, is shortly before the band goes. The check of the alpha makes
        // sure that the positions are read while the band can be seen.
        World.Run(seconds);
        var placed = new[] { "Call", "Number" }
            .Select(name => BattleScreen.Owner.FindChild(name)!.Require<Box>().AnchoredPosition.X)
            .ToList();

        Assert.True(BattleScreen.Owner.Require<CanvasGroup>().Alpha > 0);
        Assert.Equal([0f, 0f], placed);
    }

    /// <summary>
    /// Compares only the beginning and ignores case, so "Prêts?" is found by "Prêt" and the
    /// punctuation after a call does not matter.
    /// </summary>
    private static bool IsCall(string text) =>
        text.StartsWith("En garde", StringComparison.OrdinalIgnoreCase)
        || text.StartsWith("Prêt", StringComparison.OrdinalIgnoreCase)
        || text.StartsWith("Allez", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Reads a private field by its name. The compiler does not check that name, so renaming the
    /// field in Gui breaks the tests only when they run.
    /// </summary>
    private static object? FocusedScreen() =>
        typeof(Gui)
            .GetField(
                "_focusedScreen",
                System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic
            )!
            .GetValue(Service<Gui>());

    // Starts the bout as the event screens do, and stops as its first start screen opens.
    private void OpenLevel(string levelId)
    {
        Mediator.CurrentLevelId = levelId;
        Mediator.CurrentGameMode = GameMode.Campaign;
        var level = Service<Tavrel.SharedLogic.Definitions>().LevelDefsById[levelId];
        // The mode and the opponent's behaviour come from the level's definition and are set
        // before StartBattle, so that the bout begins with them.
        Mediator.SetBattleMode(level.EventType);
        Mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        Mediator.StartBattle();
        WaitFor(GameBBMediatorFSM.FsmState.StartRound);
    }
}
