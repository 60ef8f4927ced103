using UiData;

namespace Tavrel;

/// <summary>The daily-quest panel of the main menu: duel wins toward the target, the wait for the next quest, and the claim.</summary>
public sealed class DailyQuestContext : Context
{
    public readonly VariableContext<LockerContext> LockerVariableContext = new();

    public StringProperty ProgressProperty { get; } = new();

    public FloatProperty SliderProgressProperty { get; } = new();

    public BoolProperty IsRewardAvailableProperty { get; } = new();

    public BoolProperty IsActiveProperty { get; } = new();

    public StringProperty EndTimerProperty { get; } = new();

    /// <summary>Wins so far, capped at the target, over the target.</summary>
    public string? Progress
    {
        get => ProgressProperty.GetValue();
        set => ProgressProperty.SetValue(value);
    }

    /// <summary>Not capped: above 1 once more rounds were won than needed.</summary>
    public float SliderProgress
    {
        get => SliderProgressProperty.GetValue();
        set => SliderProgressProperty.SetValue(value);
    }

    public bool IsRewardAvailable
    {
        get => IsRewardAvailableProperty.GetValue();
        set => IsRewardAvailableProperty.SetValue(value);
    }

    /// <summary>Wins count again: the wait since the last claim is over.</summary>
    public bool IsActive
    {
        get => IsActiveProperty.GetValue();
        set => IsActiveProperty.SetValue(value);
    }

    public string? EndTimer
    {
        get => EndTimerProperty.GetValue();
        set => EndTimerProperty.SetValue(value);
    }

    /// <summary>The duel button's lock, since the quest counts duel wins.</summary>
    public LockerContext? Locker
    {
        get => LockerVariableContext.Value;
        set => LockerVariableContext.Value = value;
    }

    /// <summary>Stays null.</summary>
    public object? Model { get; set; }
}
