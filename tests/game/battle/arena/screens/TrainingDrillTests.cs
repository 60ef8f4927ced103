/*
 * Checks the reflex drill of level test5c, from its countdown to its end. The constructor prepares
 * the screen, starts the level and counts how often the drill reports a failure. Answers count
 * only after a countdown of three seconds, so most tests that give answers first run 3.1 s. The
 * results are read from the screen's view model, the round's timer and the opponent's hits.
 */
using KorvoLib.UI;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class TrainingDrillTests : BoutTest
{
    private readonly TrainingProcessScreen _drill;
    private int _failed;

    public TrainingDrillTests()
    {
        // As start-up preloads it, before the fencers exist.
        Service<Gui>().Show<TrainingProcessScreen>(GuiScreenType.InBattleScreen, preload: true, addToStack: false);
        Service<Gui>().Hide<TrainingProcessScreen>(preload: true);
        StartLevel("test5c");
        _drill = Service<Gui>().Get<TrainingProcessScreen>() ?? throw new InvalidOperationException("No drill.");
        _drill.OnGameFailed += () => _failed++;
    }

    private TrainingProcessContext View => _drill.ViewModel;

    [Fact]
    public void The_drill_counts_down_three_seconds_ignoring_answers_then_runs_the_clock()
    {
        _drill.ExecuteAttack();
        // Half of the three seconds is left, and the countdown shows 1.5 as 2. The attack made
        // before it must cost nothing, so all five mistakes are still there at the end.
        World.Run(1.5f);
        var counting = (View.StartCountdown, View.IsMinigameActive, Round.RoundTimer!.IsRun);
        World.Run(1.6f);

        Assert.Equal((2, false, false), counting);
        Assert.Equal(5, View.Mistakes);
        Assert.Equal((true, true, true), (View.IsMinigameStarted, View.IsMinigameActive, Round.RoundTimer.IsRun));
    }

    [Fact]
    public void Five_mistakes_are_forgiven_and_the_sixth_fails_the_drill()
    {
        World.Run(3.1f);

        // Mistakes holds the number still allowed. Five wrong answers take it from 5 to 0 without
        // a failure, and the next one fails the drill once and gives the opponent a hit.
        for (var mistake = 0; mistake < 5; mistake++)
            _drill.ExecuteParry();
        var forgiven = (View.Mistakes, _failed);
        _drill.ExecuteAttack();

        Assert.Equal((0, 0), forgiven);
        Assert.Equal(1, _failed);
        Assert.Equal(1, Mediator.Opponent.Hits);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_fight_s_attack_and_parry_buttons_answer_the_drill(int button)
    {
        World.Run(3.1f);

        // Goes through the fight's own input screen instead of calling the drill. One answer
        // reaching it lowers the allowance from 5 to 4.
        Service<Gui>().Get<BattleInputContainerScreen>()!.InputScreen!.ClickAction(button);

        Assert.Equal(4, View.Mistakes);
    }

    [Fact]
    public void A_second_mistake_keeps_the_red_flash_for_half_a_second_after_it()
    {
        World.Run(3.1f);

        _drill.ExecuteAttack();
        World.Run(0.3f);
        _drill.ExecuteAttack();
        // This is 0.7 s after the first mistake but 0.4 s after the second, so the flash is still
        // on only if the second restarted its half second. At 0.6 s after the second it must be
        // off.
        World.Run(0.4f);
        var stillRed = View.FailAction;
        World.Run(0.2f);

        Assert.True(stillRed);
        Assert.False(View.FailAction);
    }

    [Fact]
    public void Every_drill_of_a_run_shows_the_display_of_a_lesson_not_the_bout_s_clock()
    {
        // The view model is fetched once and read again after the second start, so the flag must
        // also hold after a bout has been left.
        var hud = Service<Gui>().Get<HUDScreen>()!.ViewModel!;
        var first = hud.IsTutorial;
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);

        StartLevel("test5c");

        Assert.Equal((true, true), (first, hud.IsTutorial));
    }

    [Fact]
    public void A_drills_scoreboard_names_the_drill_and_leaves_out_the_opponent_who_is_not_on_the_piste()
    {
        World.Step();
        var hud = Service<Gui>().Get<HUDScreen>()!.Owner;
        var shown = hud.GetAllBelow<Label>()
            .Where(label => label.Owner.IsActiveInScene)
            .Select(label => label.Text)
            .ToList();

        // Whole label texts are compared, without regard to case. A longer text that merely
        // contains one of these words does not match.
        Assert.Contains("Reflex drill", shown, StringComparer.OrdinalIgnoreCase);
        Assert.DoesNotContain("Lesson", shown, StringComparer.OrdinalIgnoreCase);
        Assert.DoesNotContain(Mediator.Opponent.ViewModel!.Name, shown, StringComparer.OrdinalIgnoreCase);
        Assert.Contains(Mediator.Player.ViewModel!.Name, shown, StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_finished_drill_takes_no_answer_and_shows_the_time_left()
    {
        World.Run(3.1f);
        // The timer is stopped first, so that the step below cannot run the 12.3 s down before
        // they are shown as 0:12.
        Round.RoundTimer!.StopTimer();
        Round.RoundTimer.RemainTime = 12.3f;

        _drill.FinishGame();
        _drill.ExecuteAttack();
        World.Step();

        Assert.Equal((5, "0:12"), (View.Mistakes, View.RemainingTime));
    }
}
