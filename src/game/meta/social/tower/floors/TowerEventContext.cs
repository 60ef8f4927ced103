using UiData;

namespace Tavrel;

/// <summary>One contest of the current floor, as a stop of the elevator.</summary>
public sealed class TowerEventContext(LeaderboardScreen screen) : Context, IModelReference<LeaderboardScreen>
{
    public StringProperty IconProperty { get; } = new();
    public StringProperty BackgroundProperty { get; } = new();
    public BoolProperty IsCurrentEventProperty { get; } = new();
    public BoolProperty IsPassedProperty { get; } = new();
    public StringProperty IdProperty { get; } = new();
    public BoolProperty IsBossEventProperty { get; } = new();
    public IntProperty AnimationStateProperty { get; } = new();

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public string? Background
    {
        get => BackgroundProperty.GetValue();
        set => BackgroundProperty.SetValue(value);
    }

    /// <summary>The next bout is this one.</summary>
    public bool IsCurrentEvent
    {
        get => IsCurrentEventProperty.GetValue();
        set => IsCurrentEventProperty.SetValue(value);
    }

    /// <summary>Won in this run.</summary>
    public bool IsPassed
    {
        get => IsPassedProperty.GetValue();
        set => IsPassedProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public string? Id
    {
        get => IdProperty.GetValue();
        set => IdProperty.SetValue(value);
    }

    public bool IsBossEvent
    {
        get => IsBossEventProperty.GetValue();
        set => IsBossEventProperty.SetValue(value);
    }

    /// <summary>0 at rest, then what the elevator last played here.</summary>
    public int AnimationState
    {
        get => AnimationStateProperty.GetValue();
        set => AnimationStateProperty.SetValue(value);
    }

    public LeaderboardScreen Model => screen;
}
