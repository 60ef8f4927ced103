/*
 * Follows a training from its start, through the versus screen, intro and countdown, to the drill,
 * its result and the return to the menu. A test first picks the action on the Hall, since the
 * training data must exist before the drill starts, then calls StartTraining on the Mediator. The
 * drill is either answered marker by marker, left to fail, or skipped by calling the Hall's
 * completion directly.
 */
using S;

namespace Tavrel.Tests;

public sealed class TrainingHallTests : BoutTest
{
    private static TrainingBBMediator Hall => Service<TrainingBBMediator>();

    [Fact]
    public void A_developer_s_training_practises_the_jab_and_its_drill_begins_five_seconds_into_the_intro()
    {
        var started = 0;
        Hall.StartTraining += () => started++;
        Hall.SetTrainDebug();

        Mediator.StartTraining();
        PastTheVersusScreen();
        Assert.NotNull(World.World.Scenes.Find<TrainingHallWiring>());
        Assert.False(Mediator.Opponent.Owner.IsActive);
        // The two runs stop at about 4.5 and 5.5 seconds of the intro, on either side of the fifth
        // second at which the drill must begin.
        World.Run(4.5f);
        Assert.Equal(0, started);
        World.Run(1f);

        Assert.Equal(1, started);
        Assert.Equal(BattleActionType.Jab, Hall.CurrentTrainingData?.ActionType);
        Assert.True(Hall.CurrentTrainingData?.IsDebugMode);
    }

    [Fact]
    public void Returning_from_the_result_brings_the_opponent_back_and_leaves_no_training()
    {
        Hall.SetActionToTrain(BattleActionType.Lunge);
        Mediator.StartTraining();
        World.Step(10);
        // Completion is reported directly, so the return can be checked without playing the drill.
        Hall.OnTrainingComplete();

        Hall.ReturnFromTraining();
        World.Step();

        Assert.True(Mediator.Opponent.Owner.IsActive);
        Assert.Null(Hall.CurrentTrainingData);
        Assert.Null(World.World.Scenes.FindByTag("Arena"));
    }

    // The intro, then the drill's countdown.
    private const float UntilTheMarkers = 5 + 3 + 0.1f;

    [Fact]
    public void A_drill_answered_throughout_runs_its_whole_time_and_then_shows_the_training_s_result()
    {
        var gui = Service<KorvoLib.UI.Gui>();
        Hall.SetTrainDebug();
        Mediator.StartTraining();
        PastTheVersusScreen();
        World.Run(UntilTheMarkers);
        var drill = gui.Get<TrainingProcessScreen>()!;
        Assert.True(drill.IsMinigameActive);

        var seconds = 0f;
        // The pattern treats a missing result screen like an inactive one, and the 30 second limit
        // stops a drill that never finishes.
        while (gui.Get<TrainingResultScreen>() is not { Owner.IsActive: true } && seconds < 30)
        {
            // Where is lazy, so each marker's activity is checked only when its turn comes, and
            // one that an earlier answer has switched off is passed over.
            foreach (var marker in World.World.Scenes.FindAll<QTESequenceElementModel>().Where(each => each.IsActive()))
            {
                if (marker.Type == QTESequenceElementType.Attack)
                    drill.ExecuteAttack();
                else
                    drill.ExecuteParry();
            }

            World.Step();
            seconds += Clock.StepSeconds;
        }

        // A drill answered throughout lasts about ten seconds, with half a second allowed on
        // either side.
        Assert.InRange(seconds, 9.5f, 10.5f);
        Assert.Equal(5, drill.ViewModel.Mistakes);
        Assert.False(drill.Owner.IsActive);
        Assert.Equal(BattleActionType.Jab, Hall.CurrentTrainingData?.ActionType);
    }

    [Fact]
    public void A_drill_left_unanswered_ends_at_the_sixth_miss_with_the_training_s_result()
    {
        var gui = Service<KorvoLib.UI.Gui>();
        Hall.SetActionToTrain(BattleActionType.Lunge);
        Mediator.StartTraining();
        PastTheVersusScreen();
        World.Run(UntilTheMarkers);
        var drill = gui.Get<TrainingProcessScreen>()!;
        var failed = 0;
        // The counter shows that failure is announced exactly once, and the time check below that
        // it comes before the full ten seconds.
        drill.OnGameFailed += () => failed++;

        var seconds = 0f;
        while (gui.Get<TrainingResultScreen>() is not { Owner.IsActive: true } && seconds < 30)
        {
            World.Step();
            seconds += Clock.StepSeconds;
        }

        Assert.Equal(1, failed);
        Assert.True(seconds < 10, $"the drill ran {seconds} s");
        Assert.NotNull(Hall.CurrentTrainingData);
        // The training data outlives the failed drill and is cleared only on going back to the
        // main menu from the result.
        gui.Get<TrainingResultScreen>()!.ToMainMenu();
        World.Step();
        Assert.Null(Hall.CurrentTrainingData);
    }

    [Fact]
    public void A_drill_without_a_training_to_practise_is_an_error()
    {
        // No action was chosen beforehand, so there is no training data. The error arrives as a
        // recorded failure and not as an exception, and taking it from the world is how the test
        // reads it.
        Hall.OnStartTraining();

        Assert.Contains(World.TakeFailures(), entry => entry.Message.Contains("Training data was not setted up"));
    }

    // The hall loads behind the versus screen, and its intro begins when that has counted down.
    private void PastTheVersusScreen()
    {
        // The opponent being switched off marks the end of the versus screen. After 600 steps the
        // wait gives up silently, leaving the caller's own checks to fail.
        for (var step = 0; step < 600 && Mediator.Opponent.Owner.IsActive; step++)
            World.Step();
    }
}
