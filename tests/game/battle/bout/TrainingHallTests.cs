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
        World.Step(10);
        Assert.NotNull(World.World.Scenes.Find<TrainingHallWiring>());
        Assert.False(Mediator.Opponent.Owner.IsActive);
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
        Hall.OnTrainingComplete();

        Hall.ReturnFromTraining();
        World.Step();

        Assert.True(Mediator.Opponent.Owner.IsActive);
        Assert.Null(Hall.CurrentTrainingData);
        Assert.Null(World.World.Scenes.FindByTag("Arena"));
    }

    [Fact]
    public void A_drill_without_a_training_to_practise_is_an_error()
    {
        Hall.OnStartTraining();

        Assert.Contains(World.TakeFailures(), entry => entry.Message.Contains("Training data was not setted up"));
    }
}
