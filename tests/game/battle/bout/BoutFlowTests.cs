/*
 * Follows a bout's flow from its start through rounds, timeout, restart and early leaving.
 * StartLevel brings the flow to Fight; a hit given to the round logic leads to RoundEnd, and from
 * there to the next round or to BattleResult. The flow moves as the world is stepped, so the tests
 * copy FlowState into locals between steps and compare them at the end. Tests that look at the
 * time before Fight set the mediator up themselves, because StartLevel returns only once the fight
 * has begun.
 */
using KorvoLib.Localization;
using KorvoLib.Replay;
using S;
using Tavrel.SharedLogic;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class BoutFlowTests : BoutTest
{
    [Fact]
    public void A_round_ends_on_the_next_frame_and_the_next_one_opens_a_second_later_with_its_start_screen()
    {
        StartLevel("test1");

        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        // The hit is scored but no frame has passed, so the flow must still be in Fight.
        var roundEnded = FlowState;
        World.Step();
        var nextFrame = FlowState;
        // 0.9 seconds stays just short of the one-second wait, and the 0.2 after it makes 1.1,
        // when the start screen has to be up.
        World.Run(0.9f);
        var beforeTheSecond = FlowState;
        World.Run(0.2f);
        var opening = FlowState;
        var screen = Service<KorvoLib.UI.Gui>().Get<StartRoundScreen>();
        // Waits exactly as long as the screen asks. Without a screen the wait is zero, and the
        // check on DisplayTime below fails instead of a null reference here.
        World.Run(screen?.DisplayTime ?? 0);

        Assert.Equal(
            (FsmState.Fight, FsmState.RoundEnd, FsmState.RoundEnd, FsmState.StartRound),
            (roundEnded, nextFrame, beforeTheSecond, opening)
        );
        Assert.True(screen?.DisplayTime > 0);
        // RoundIdx counts from 0, so 1 is the second round.
        Assert.Equal((FsmState.Fight, 1, 1), (FlowState, Round.RoundIdx, Mediator.Player.Points));
    }

    [Fact]
    public void Neither_fencer_acts_before_the_fencing_starts_and_both_may_from_its_first_step()
    {
        // The same setup as StartLevel but without its wait for Fight, so that the loop below can
        // watch each step of the lead-in.
        Mediator.CurrentLevelId = "test1";
        Mediator.CurrentGameMode = GameMode.Campaign;
        var level = Service<Definitions>().LevelDefsById["test1"];
        Mediator.SetBattleMode(level.EventType);
        Mediator.Opponent.SetBehaviourById(level.AiBehaviourPreset);
        Mediator.StartBattle();
        var keys = World.World.Input;
        var early = new List<string>();
        var opponentAt = Mediator.Opponent.Transform.Position.X;
        // A new player hammering the attack key through the versus screen, the intro and the referee's calls.
        for (var step = 0; step < 1200 && FlowState != FsmState.Fight; step++)
        {
            // The key goes down on steps 0, 10, 20 and up on 5, 15, 25, which makes a new press
            // every ten steps instead of one long hold.
            if (step % 10 == 0)
                keys.PostDown(Key.J);
            else if (step % 10 == 5)
                keys.PostUp(Key.J);
            World.Step();
            // Leaves before the checks, because from the first step of Fight both fencers may act.
            if (FlowState == FsmState.Fight)
                break;
            if (Mediator.Opponent.Decision != null)
                early.Add($"the opponent decides in {FlowState}");
            if (OpponentAttack.CurrentAction is { } theirs)
                early.Add($"the opponent starts {theirs.Def?.Type} in {FlowState}");
            if (PlayerAttack.CurrentAction is { } mine)
                early.Add($"the player starts {mine.Def?.Type} in {FlowState}");
        }
        // The loop can end with the key still down; releasing it makes the later press a new one.
        keys.PostUp(Key.J);
        var walked = Mediator.Opponent.Transform.Position.X - opponentAt;

        Assert.Equal(FsmState.Fight, FlowState);
        // An early action would be noted again on each step it lasts, so Distinct keeps the
        // failure message short.
        Assert.Empty(early.Distinct());
        Assert.NotNull(Mediator.Opponent.Decision);
        World.Press(Key.J);
        Assert.Equal(BattleActionType.Jab, PlayerAttack.CurrentAction?.Def?.Type);
        Assert.Equal(0, walked, 0.01f);
    }

    [Fact]
    public void The_intro_goes_on_by_itself_under_a_hint_that_a_click_skips_it_and_the_map_s_overlay_asks_to_go_on()
    {
        var gui = Service<KorvoLib.UI.Gui>();
        Mediator.CurrentLevelId = "test1";
        Mediator.CurrentGameMode = GameMode.Campaign;
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeRegular);
        Mediator.Opponent.SetBehaviourById(Service<Definitions>().LevelDefsById["test1"].AiBehaviourPreset);
        Mediator.StartBattle();
        // The intro runs in this state; the step after it gives the screen a frame to set its
        // hint.
        WaitFor(FsmState.PrepareForBattle);
        World.Step();
        var duringTheIntro = Hints(gui.Get<IntroScreen>()!);

        WaitFor(FsmState.Fight);
        // The same screen is now shown during Fight, as an overlay, and there it must word its
        // hint differently.
        var overlay = gui.Show<IntroScreen>(KorvoLib.UI.GuiScreenType.Overlay);
        overlay.SetTouchStatus(true);
        World.Step();
        var afterwards = Hints(overlay);

        Assert.Equal(["Click to skip"], duringTheIntro);
        Assert.Equal(["Click to continue"], afterwards);
    }

    /// <summary>
    /// Gathers the texts that can really be seen: labels on inactive objects and empty labels are
    /// left out, so a hidden hint does not count.
    /// </summary>
    private static List<string> Hints(IntroScreen screen) =>
        [
            .. screen
                .Owner.GetAllBelow<Label>()
                .Where(label => label.Owner.IsActiveInScene && label.Text.Length > 0)
                .Select(label => label.Text),
        ];

    [Fact]
    public void A_card_that_no_lesson_teaches_gets_the_coach_s_word_in_words_and_no_bout()
    {
        Mediator.StartMoveTutorial("");
        World.Step(3);

        var box = Service<KorvoLib.UI.Gui>().Get<MessageBoxScreen>("MessageBoxEventScreen")!;
        var localization = Service<LocalizationData>();
        Assert.Equal(
            (localization.Get("wip_label"), localization.Get("no_tutorial_for_move_available")),
            (box.ViewModel.Caption, box.ViewModel.Description)
        );
        // The comparison above would hold even if Get returned the keys themselves. Both keys
        // contain underscores, so this makes sure that real words came back.
        Assert.DoesNotContain("_", box.ViewModel.Caption + box.ViewModel.Description);
        Assert.Equal(FsmState.Menu, FlowState);
    }

    [Fact]
    public void When_the_clock_runs_out_the_bout_is_decided_by_the_points_already_won_after_two_seconds()
    {
        StartLevel("test1");
        // One touch before the timeout gives the score of 1 to 0 that has to decide the bout.
        PlayerTouches();
        // Leaves one second on the clock, so that the timeout falls well within WaitFor's limit.
        Round.RoundTimer!.RemainTime = 1;

        WaitFor(FsmState.RoundEnd);
        // Just short of the two seconds, so the flow must still be in RoundEnd; WaitForNext then
        // carries it to the result.
        World.Run(1.9f);
        var waiting = FlowState;
        WaitForNext();

        Assert.Equal(FsmState.RoundEnd, waiting);
        Assert.Equal(FsmState.BattleResult, FlowState);
        Assert.True(Round.IsEndedByTimeout);
        Assert.Equal((1, 0), (Mediator.Player.Points, Mediator.Opponent.Points));
        Assert.Equal(EloRatingGameResult.GameResultWin, Round.GetResultCode());
    }

    [Fact]
    public void A_restart_plays_the_level_again_with_a_new_round_logic_and_the_same_statistics()
    {
        StartLevel("test1");
        // The opponent wins every round. The last call returns at BattleResult, which WaitForNext
        // accepts as well as Fight.
        for (var round = 0; round < Round.MaxPoints; round++)
            OpponentTouches();
        // Both references are kept from before the restart, as the checks below compare identity
        // and not content.
        var (firstRound, statistics) = (Round, Mediator.BattleStatisticsContainer);

        Assert.True(Mediator.RestartLevel());
        WaitFor(FsmState.Fight);

        Assert.NotSame(firstRound, Round);
        Assert.Same(statistics, Mediator.BattleStatisticsContainer);
        Assert.Equal((0, 0, 0), (Round.RoundIdx, Mediator.Player.Points, Mediator.Opponent.Points));
    }

    [Fact]
    public void A_restart_closes_the_last_bout_s_outro()
    {
        StartLevel("test1");
        for (var round = 0; round < Round.MaxPoints; round++)
            OpponentTouches();
        WaitFor(FsmState.BattleResult);
        var outro = World.World.Scenes.Find<OutroCamera>();
        // Copied before the restart, because the same camera is asked again afterwards.
        var wasPlaying = outro?.IsActive;

        Assert.True(Mediator.RestartLevel());
        WaitFor(FsmState.Fight);

        Assert.Equal((true, false), (wasPlaying, outro!.IsActive));
    }

    [Fact]
    public void A_bout_left_before_its_winning_touch_is_replayed_replays_nothing()
    {
        StartLevel("test1");
        // Starts at 1 and so stops one touch short of the win. The winning touch is added by hand,
        // since PlayerTouches would wait on until the result.
        for (var round = 1; round < Round.MaxPoints; round++)
            PlayerTouches();
        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        WaitFor(FsmState.RoundEnd);
        var replay = Service<ReplayManager>();
        var replayed = false;
        // The flag catches a replay that begins and ends within the three seconds; IsPlaying
        // catches one that is still running.
        replay.OnReplayBegin += () => replayed = true;

        Mediator.CleanUpBattle();
        World.Run(3);

        Assert.False(replayed || replay.IsPlaying);
    }

    [Theory]
    [InlineData(false, typeof(StandardRound))]
    [InlineData(true, typeof(DebugNoOpponentRound))]
    public void Holding_left_shift_at_the_start_gives_the_practice_bout_only_to_a_developer(bool isDebugUI, Type round)
    {
        // Set before StartLevel, together with the held key, because the kind of round is settled
        // by the time the fight begins.
        Service<Config>().IsDebugUI = isDebugUI;
        // The key is never released, so it is still down when the bout starts.
        World.World.Input.PostDown(Key.LeftShift);
        World.Step();

        StartLevel("test1");

        Assert.IsType(round, Round);
    }

    [Fact]
    public void A_lesson_s_opponent_bears_the_name_of_its_level_row()
    {
        Mediator.StartTutorialFightBasics();

        // No step is run before this, so the name has to be set within the call that starts the
        // lesson.
        Assert.Equal(Service<LocalizationData>().Get("coach_name"), Mediator.Opponent.ViewModel.Name);
    }
}
