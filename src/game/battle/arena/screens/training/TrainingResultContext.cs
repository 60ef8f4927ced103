/*
 * Holds what the training's result shows in property objects, each with a plain accessor that
 * stores nothing itself. TrainingResultScreen fills them in its Init and then changes the progress
 * and the two closing flags from a routine. Model gives the template a way back to that screen.
 */
using UiData;

namespace Tavrel;

/// <summary>What the training's result shows: the move, its stars and the progress bar.</summary>
public sealed class TrainingResultContext : BehaviourContext, IModelReference<TrainingResultScreen>
{
    public IntProperty ScoresProperty { get; } = new();

    public IntProperty ScoresToTrainProperty { get; } = new();

    /// <summary>
    /// A key or text taken from the action's name; empty when the result is opened without an
    /// action.
    /// </summary>
    public StringProperty ActionNameProperty { get; } = new();

    public IntProperty RatingProperty { get; } = new();

    public FloatProperty TrainingProgressProperty { get; } = new();

    /// <summary>
    /// False from Init until the progress bar has finished and a further second has passed; it is
    /// set right after TrainingCompleted.
    /// </summary>
    public BoolProperty ExitAvailableProperty { get; } = new();

    public BoolProperty TrainingCompletedProperty { get; } = new();

    public int Scores
    {
        get => ScoresProperty.GetValue();
        set => ScoresProperty.SetValue(value);
    }

    public int ScoresToTrain
    {
        get => ScoresToTrainProperty.GetValue();
        set => ScoresToTrainProperty.SetValue(value);
    }

    public string? ActionName
    {
        get => ActionNameProperty.GetValue();
        set => ActionNameProperty.SetValue(value);
    }

    /// <summary>Stars, 1 to 3.</summary>
    public int Rating
    {
        get => RatingProperty.GetValue();
        set => RatingProperty.SetValue(value);
    }

    public float TrainingProgress
    {
        get => TrainingProgressProperty.GetValue();
        set => TrainingProgressProperty.SetValue(value);
    }

    public bool ExitAvailable
    {
        get => ExitAvailableProperty.GetValue();
        set => ExitAvailableProperty.SetValue(value);
    }

    public bool TrainingCompleted
    {
        get => TrainingCompletedProperty.GetValue();
        set => TrainingCompletedProperty.SetValue(value);
    }

    /// <summary>The screen that the template's buttons call.</summary>
    public TrainingResultScreen? Model { get; set; }
}
