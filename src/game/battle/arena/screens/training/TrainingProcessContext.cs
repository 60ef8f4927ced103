/*
 * Holds the drill's values in property objects, with a plain accessor over each one so that code
 * can use ordinary reads and writes. The accessors keep no copy, so the property is the single
 * store. TrainingProcessScreen writes the values and also reads some back to steer the drill, so
 * changing them here changes its behaviour and not just its look. Model leads the other way, from
 * the template to the screen.
 */
using UiData;

namespace Tavrel;

/// <summary>What the rhythm minigame shows: its countdown, the time left, the mistakes left and the feedback flashes.</summary>
public sealed class TrainingProcessContext : BehaviourContext, IModelReference<TrainingProcessScreen>
{
    /// <summary>
    /// Turns true together with IsMinigameActive when the countdown ends, but stays true after
    /// FinishGame; the next drill's setup clears it.
    /// </summary>
    public BoolProperty IsMinigameStartedProperty { get; } = new();

    /// <summary>
    /// The drill's gate: while it is false the screen ignores answers, holds the markers still and
    /// stops the training clock.
    /// </summary>
    public BoolProperty IsMinigameActiveProperty { get; } = new();

    public IntProperty StartCountdownProperty { get; } = new();

    /// <summary>
    /// Minutes and two digits of seconds, so 75 seconds left reads 1:15.
    /// </summary>
    public StringProperty RemainingTimeProperty { get; } = new();

    public IntProperty ScoresProperty { get; } = new();

    public FloatProperty MultiplicatorProgressProperty { get; } = new();

    public IntProperty MultiplicatorProperty { get; } = new();

    public BoolProperty MultiplicatorIncreasedProperty { get; } = new();

    /// <summary>
    /// Raised one frame after a mistake and lowered half a second later.
    /// </summary>
    public BoolProperty FailActionProperty { get; } = new();

    /// <summary>
    /// Goes from 5 down to 0 and no lower; a mistake made at 0 fails the drill.
    /// </summary>
    public IntProperty MistakesProperty { get; } = new();

    public bool IsMinigameStarted
    {
        get => IsMinigameStartedProperty.GetValue();
        set => IsMinigameStartedProperty.SetValue(value);
    }

    public bool IsMinigameActive
    {
        get => IsMinigameActiveProperty.GetValue();
        set => IsMinigameActiveProperty.SetValue(value);
    }

    /// <summary>Whole seconds before the start, rounded up.</summary>
    public int StartCountdown
    {
        get => StartCountdownProperty.GetValue();
        set => StartCountdownProperty.SetValue(value);
    }

    public string? RemainingTime
    {
        get => RemainingTimeProperty.GetValue();
        set => RemainingTimeProperty.SetValue(value);
    }

    public int Scores
    {
        get => ScoresProperty.GetValue();
        set => ScoresProperty.SetValue(value);
    }

    public float MultiplicatorProgress
    {
        get => MultiplicatorProgressProperty.GetValue();
        set => MultiplicatorProgressProperty.SetValue(value);
    }

    public int Multiplicator
    {
        get => MultiplicatorProperty.GetValue();
        set => MultiplicatorProperty.SetValue(value);
    }

    public bool MultiplicatorIncreased
    {
        get => MultiplicatorIncreasedProperty.GetValue();
        set => MultiplicatorIncreasedProperty.SetValue(value);
    }

    public bool FailAction
    {
        get => FailActionProperty.GetValue();
        set => FailActionProperty.SetValue(value);
    }

    /// <summary>Mistakes still forgiven.</summary>
    public int Mistakes
    {
        get => MistakesProperty.GetValue();
        set => MistakesProperty.SetValue(value);
    }

    /// <summary>The screen that the template's buttons call.</summary>
    public TrainingProcessScreen? Model { get; set; }
}
