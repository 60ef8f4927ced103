/*
 * Checks what follows the end of a bout: the victory shot, the moment its result is due, and the
 * tutorial step for a first win. The shot tests share WinInTheClubHall, which wins test1 and steps
 * the world until the cutscene plays. They then count OnResultDue, which may come from a tap or
 * from the passing of time.
 */
using S;

namespace Tavrel.Tests;

public sealed class VictoryShotTests : BoutTest
{
    [Fact]
    public void A_won_bout_plays_a_shot_of_the_winner_s_pose()
    {
        var cutscene = WinInTheClubHall();

        Assert.True(cutscene.IsPlaying);
        // The state name must be a man's win pose 01 or 02 on the left, in shot 1 or 2; which one
        // plays is left open.
        Assert.Matches("^M_Win_0[12]_Left_[12]$", cutscene.PlayedState);
    }

    [Fact]
    public void A_tap_brings_the_result_at_once_and_only_once()
    {
        var cutscene = WinInTheClubHall();
        var results = 0;
        cutscene.OnResultDue += () => results++;

        World.Run(0.2f);
        World.Click(Display.LogicalSize / 2);
        // The count is kept before two more seconds and a second tap, so (1, 1) shows that neither
        // the timer nor another tap raises the event again.
        var afterTap = results;
        World.Run(2);
        World.Click(Display.LogicalSize / 2);

        Assert.Equal((1, 1), (afterTap, results));
    }

    [Fact]
    public void Without_a_tap_the_result_is_due_after_a_second_and_a_half()
    {
        var cutscene = WinInTheClubHall();
        var results = 0;
        cutscene.OnResultDue += () => results++;

        // 1.4 seconds falls short of the 1.5 limit and 0.2 more makes 1.6, so the event must fall
        // between the two readings.
        World.Run(1.4f);
        var early = results;
        World.Run(0.2f);

        Assert.Equal((0, 1), (early, results));
    }

    [Theory]
    [InlineData(EloRatingGameResult.GameResultWin, true)]
    [InlineData(EloRatingGameResult.GameResultLoose, false)]
    public void Only_a_won_first_level_opens_the_newcomer_s_first_win_step(EloRatingGameResult result, bool opened)
    {
        StartLevel("test1");
        Round.DbgFinishBattle(result);
        WaitFor(GameBBMediatorFSM.FsmState.BattleResult);
        World.Step(10);

        // The step must be both passed in the local logic and sent as a command; after a loss
        // neither may happen.
        Assert.Equal(
            (opened, opened),
            (
                Logic.Context.TutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PVEFirstWin_),
                SentCommands.Any(command =>
                    command.CommandSetNewPlayerMetaTutorialStepPassed?.flag == MetaTutorialNewPlayersFlags.PVEFirstWin_
                )
            )
        );
    }

    private CutsceneController WinInTheClubHall()
    {
        StartLevel("test1");
        var cutscene = World.World.Scenes.FindByTag(CutsceneController.Tag)!.Require<CutsceneController>();
        Round.DbgFinishBattle(EloRatingGameResult.GameResultWin);
        // Gives up after 600 steps and returns the cutscene even if it is not playing, so a caller
        // that depends on the shot should check IsPlaying.
        for (var step = 0; step < 600 && !cutscene.IsPlaying; step++)
            World.Step();

        return cutscene;
    }
}
