/*
 * Checks the scoring and ending rules of the round kinds other than the plain bout: non-stop,
 * duel, time trial, drill, practice and first tutorial battle. Tests either call StartLevel or, to
 * force a battle mode, set the level, the game mode and the battle mode on the Mediator before
 * StartBattle, in that order. Touches are then injected with Contact, and the flow is followed by
 * waiting for a state. The last tests cover what leaving a battle restores or opens.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class RoundVariantTests : BoutTest
{
    [Fact]
    public void In_a_non_stop_bout_each_fencers_points_are_its_touches_as_of_its_own_last()
    {
        StartLevel("test8b");

        // Three touches follow one another with no wait for a new round between them, and must add
        // up to 2 to 1 both on the sportsmen and in the round itself.
        Contact(PlayerAttack, HitResult.HIT);
        Contact(PlayerAttack, HitResult.HIT);
        Contact(OpponentAttack, HitResult.HIT);

        Assert.Equal((2, 1), (Mediator.Player.Points, Mediator.Opponent.Points));
        Assert.Equal((2, 1), (Round.GetPlayerPoints(), Round.GetOpponentPoints()));
    }

    [Fact]
    public void A_duel_round_tied_at_the_time_out_goes_to_the_opponent_and_the_next_round_has_the_full_time()
    {
        StartLevel("facebook_pvp_weak", GameMode.Duel);
        Contact(PlayerAttack, HitResult.HIT);
        Contact(OpponentAttack, HitResult.HIT);

        // The timer is cut to its last second so that the 1 to 1 tie reaches the time-out without
        // playing the round through.
        Round.RoundTimer!.RemainTime = 1;
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();

        Assert.Equal(GameBBMediatorFSM.FsmState.Fight, FlowState);
        // The tie is worth a duel round to the opponent, 0 to 1, while the touches of the finished
        // round go back to zero.
        Assert.Equal((0, 1), (Mediator.Player.DuelRounds, Mediator.Opponent.DuelRounds));
        Assert.Equal((0, 0), (Mediator.Player.Points, Mediator.Opponent.Points));
        // The half second allows for time that has already run off the new round's clock by the
        // time it is read.
        Assert.InRange(Round.RemainTime, Round.RoundTime - 0.5f, Round.RoundTime);
    }

    [Fact]
    public void A_time_trial_tied_at_the_end_goes_on_until_the_next_touch_which_decides_it()
    {
        StartLevel("test3c");
        Contact(PlayerAttack, HitResult.HIT);
        Contact(OpponentAttack, HitResult.HIT);
        Round.RoundTimer!.RemainTime = 1;

        // Running one second uses up what was left on the timer. The state has to be read here,
        // before the next touch, because that touch ends the bout and the flow moves on.
        World.Run(1);
        var tied = FlowState;
        Contact(OpponentAttack, HitResult.HIT);
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();

        Assert.Equal(GameBBMediatorFSM.FsmState.Fight, tied);
        Assert.Equal(GameBBMediatorFSM.FsmState.BattleResult, FlowState);
        // The 1 to 1 tie plus the opponent's deciding touch makes 1 to 2, hence the loss checked
        // next.
        Assert.Equal((1, 2), (Mediator.Player.Points, Mediator.Opponent.Points));
        Assert.Equal(EloRatingGameResult.GameResultLoose, Round.GetResultCode());
    }

    [Theory]
    [InlineData(false, EloRatingGameResult.GameResultLoose)]
    [InlineData(true, EloRatingGameResult.GameResultWin)]
    public void A_drill_is_won_by_lasting_the_time_and_lost_by_failing(bool lasts, EloRatingGameResult result)
    {
        StartLevel("test5c");
        var drill = Assert.IsType<SlideTapRound>(Round);

        // The drill's start and failure are triggered by calling its handlers directly, so no
        // minigame has to be played. Lasting is reached by leaving one second on the timer, which
        // OnGameStarted must not be allowed to follow.
        drill.OnGameStarted();
        if (lasts)
            drill.RoundTimer!.RemainTime = 1;
        else
            drill.OnGameFailed();
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();

        Assert.Equal(GameBBMediatorFSM.FsmState.BattleResult, FlowState);
        Assert.Equal(result, Round.GetResultCode());
    }

    [Fact]
    public void A_practice_touch_counts_once_however_many_rounds_have_gone_before()
    {
        Mediator.CurrentLevelId = "test1";
        Mediator.CurrentGameMode = GameMode.Campaign;
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeDebug);
        Mediator.StartBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        // Ending the first round as a draw puts the touch below in the second round, index 1. If a
        // touch were counted once for each round played so far, Hits would read 2 there instead of
        // 1.
        Round.DbgFinishBattle(EloRatingGameResult.GameResultDraw);
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();

        Contact(PlayerAttack, HitResult.HIT);

        Assert.Equal((1, 1), (Round.RoundIdx, Mediator.Player.Hits));
    }

    [Theory]
    [InlineData(CampaignEventType.CampaignEventTypeSlideTap, AIMode.Normal)]
    // The practice bout leaves the brain off, for the developer to switch on.
    [InlineData(CampaignEventType.CampaignEventTypeDebug, AIMode.Off)]
    public void The_opponent_of_a_drill_or_a_practice_bout_is_hidden_and_idle_until_the_bout_is_left(
        CampaignEventType type,
        AIMode afterwards
    )
    {
        Mediator.CurrentLevelId = "test1";
        Mediator.CurrentGameMode = GameMode.Campaign;
        Mediator.SetBattleMode(type);
        Mediator.StartBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        var opponent = Mediator.Opponent;
        // Both values are sampled during the fight because leaving the bout changes them on the
        // same opponent object.
        var during = (opponent.BodyConstructor!.IsVisible(), opponent.BrainMode);

        Mediator.CleanUpAndExitFromBattle();
        World.Step(3);

        Assert.Equal((false, AIMode.Off), during);
        Assert.Equal((true, afterwards), (opponent.BodyConstructor.IsVisible(), opponent.BrainMode));
    }

    [Fact]
    public void After_the_first_battle_a_tap_on_the_coach_s_box_opens_the_registration()
    {
        Mediator.CurrentLevelId = "test1";
        Mediator.CurrentGameMode = GameMode.Campaign;
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeTutorialFirstBattle);
        // This battle is started by hand and not through StartLevel, so the opponent is given the
        // behaviour of test1 explicitly before the start.
        Mediator.Opponent.SetBehaviourById(
            Service<Tavrel.SharedLogic.Definitions>().LevelDefsById["test1"].AiBehaviourPreset
        );
        Mediator.StartBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        // Whether the exit is enabled is read before the battle is left, since it concerns the
        // input screen of the running fight.
        var exitDuring = ExitEnabled();
        Mediator.CleanUpAndExitFromBattle();
        World.Step(3);
        var gui = Service<KorvoLib.UI.Gui>();
        var box = gui.Get<MessageBoxScreen>("MessageBoxEventScreen")!;
        // A registration screen that does not exist counts as closed, so the tap below has to be
        // what opens it.
        var registrationBefore = gui.Get<RegistrationScreen>()?.Owner.IsActive ?? false;

        World.Run(2);
        World.Click(Display.LogicalSize / 2);
        World.Step(3);

        Assert.False(exitDuring);
        Assert.Equal((true, false), (box.ViewModel.Description?.Length > 0, registrationBefore));
        Assert.True(gui.Get<RegistrationScreen>()?.Owner.IsActive);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_first_battle_invites_the_player_to_register_when_it_is_left_and_not_over_its_rematch(
        bool fencedAgain,
        bool invited
    )
    {
        Mediator.CurrentLevelId = "test1";
        Mediator.CurrentGameMode = GameMode.Campaign;
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeTutorialFirstBattle);
        Mediator.Opponent.SetBehaviourById(Service<Definitions>().LevelDefsById["test1"].AiBehaviourPreset);
        Mediator.StartBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        // The first round object is kept so that the rematch can be told from it by reference.
        var first = Round;
        first.DbgFinishBattle(EloRatingGameResult.GameResultLoose);
        WaitFor(GameBBMediatorFSM.FsmState.BattleResult);

        if (fencedAgain)
        {
            Mediator.RestartLevel();
            // The loop ends only when a different round object is in place and its fight has
            // begun, or after 1200 steps, when the assertion below reports a rematch that never
            // reached its fight.
            for (var step = 0; step < 1200 && (Mediator.RoundLogic == first || !Mediator.IsInFight); step++)
                World.Step();
            Assert.True(Mediator.IsInFight);
        }
        else
        {
            Mediator.CleanUpAndExitFromBattle();
            World.Step(3);
        }

        // No dialog may be visible over the rematch, while leaving after the first battle must
        // show one.
        Assert.Equal(invited, Service<KorvoLib.UI.Gui>().AnyVisibleDialog);
    }

    /// <summary>
    /// A missing screen reads as enabled, so the test's False check passes only when the input
    /// screen exists and really has its exit disabled.
    /// </summary>
    private static bool ExitEnabled() =>
        Service<KorvoLib.UI.Gui>().Get<BattleInputContainerScreen>()?.InputScreen?.IsExitEnabled ?? true;
}
