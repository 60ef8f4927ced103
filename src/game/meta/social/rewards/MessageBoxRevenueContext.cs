using UiData;

namespace Tavrel;

/// <summary>A message box's texts, with the reward that it presents.</summary>
public sealed class MessageBoxRevenueContext(MessageBoxRevenueScreen model) : MessageBoxContext(model)
{
    public readonly VariableContext<RevenueContext> RevenueVariableContext = new(new RevenueContext());

    public RevenueContext? Revenue
    {
        get => RevenueVariableContext.Value;
        set => RevenueVariableContext.Value = value;
    }

    public BoolProperty IsLockerProperty { get; } = new();
    public BoolProperty ShowAsRewardProperty { get; } = new();
    public BoolProperty SkipDisabledProperty { get; } = new();

    /// <summary>The player has a social service to tell of the reward.</summary>
    public BoolProperty CanShareProperty { get; } = new();

    /// <summary>The move that a lesson's box teaches, by its type; empty on any other box.</summary>
    public StringProperty MoveProperty { get; } = new();

    /// <summary>The picture of a reward that is money of one kind alone ("coin" or "gem"); empty for anything else.</summary>
    public StringProperty MoneyProperty { get; } = new();

    public bool IsLocker
    {
        get => IsLockerProperty.GetValue();
        set => IsLockerProperty.SetValue(value);
    }

    public bool ShowAsReward
    {
        get => ShowAsRewardProperty.GetValue();
        set => ShowAsRewardProperty.SetValue(value);
    }

    public bool SkipDisabled
    {
        get => SkipDisabledProperty.GetValue();
        set => SkipDisabledProperty.SetValue(value);
    }

    public bool CanShare
    {
        get => CanShareProperty.GetValue();
        set => CanShareProperty.SetValue(value);
    }

    public string? Move
    {
        get => MoveProperty.GetValue();
        set => MoveProperty.SetValue(value);
    }

    public string? Money
    {
        get => MoneyProperty.GetValue();
        set => MoneyProperty.SetValue(value);
    }
}
