/*
 * Holds the values that a fencer's focus bar binds to. Each plain property reads and writes
 * straight through its matching Property object, so there is no second copy to keep in step.
 * SportsmanFocus fills the context when it is built and again on each focus update; nothing is
 * calculated here.
 */
using UiData;

namespace Tavrel;

/// <summary>What the focus bar of one fencer shows.</summary>
public sealed class SportsmanFocusContext : Context
{
    public BoolProperty IsEnabledProperty { get; } = new();

    /// <summary>
    /// SportsmanFocus first writes this on the meter's first update, so a reader that comes earlier
    /// gets the property's initial value.
    /// </summary>
    public FloatProperty RelativeValueProperty { get; } = new();

    public FloatProperty AbilityCostProperty { get; } = new();

    public FloatProperty ThresholdProperty { get; } = new();

    public FloatProperty InvertedThresholdProperty { get; } = new();

    public BoolProperty IsEnoughProperty { get; } = new();

    public BoolProperty StopFocuseReplenishmentProperty { get; } = new();

    public BoolProperty AdditionFocusProperty { get; } = new();

    public BoolProperty IncombustibleFocusProperty { get; } = new();

    public BoolProperty IsFocusTutorialProperty { get; } = new();

    public BoolProperty ShowFocusArrowProperty { get; } = new();

    /// <summary>
    /// Set from SportsmanFocus.IsAvailable while that object is built, so a later change of
    /// availability does not reach the bar by itself.
    /// </summary>
    public bool IsEnabled
    {
        get => IsEnabledProperty.GetValue();
        set => IsEnabledProperty.SetValue(value);
    }

    /// <summary>Current over maximum, not clamped.</summary>
    public float RelativeValue
    {
        get => RelativeValueProperty.GetValue();
        set => RelativeValueProperty.SetValue(value);
    }

    /// <summary>
    /// Gets the same value as RelativeValue on each focus update, not the price of a particular
    /// move.
    /// </summary>
    public float AbilityCost
    {
        get => AbilityCostProperty.GetValue();
        set => AbilityCostProperty.SetValue(value);
    }

    /// <summary>
    /// Rewritten as 0 on each focus update, with InvertedThreshold as 1, so another value set here
    /// lasts only until the next one.
    /// </summary>
    public float Threshold
    {
        get => ThresholdProperty.GetValue();
        set => ThresholdProperty.SetValue(value);
    }

    public float InvertedThreshold
    {
        get => InvertedThresholdProperty.GetValue();
        set => InvertedThresholdProperty.SetValue(value);
    }

    public bool IsEnough
    {
        get => IsEnoughProperty.GetValue();
        set => IsEnoughProperty.SetValue(value);
    }

    /// <summary>
    /// Follows the stop switch after a short delay. The delayed write reads the switch as it stands
    /// then, so two quick changes both show the latest value.
    /// </summary>
    public bool StopFocuseReplenishment
    {
        get => StopFocuseReplenishmentProperty.GetValue();
        set => StopFocuseReplenishmentProperty.SetValue(value);
    }

    /// <summary>Chooses the variant of the full and low effects.</summary>
    public bool AdditionFocus
    {
        get => AdditionFocusProperty.GetValue();
        set => AdditionFocusProperty.SetValue(value);
    }

    public bool IncombustibleFocus
    {
        get => IncombustibleFocusProperty.GetValue();
        set => IncombustibleFocusProperty.SetValue(value);
    }

    public bool IsFocusTutorial
    {
        get => IsFocusTutorialProperty.GetValue();
        set => IsFocusTutorialProperty.SetValue(value);
    }

    public bool ShowFocusArrow
    {
        get => ShowFocusArrowProperty.GetValue();
        set => ShowFocusArrowProperty.SetValue(value);
    }
}
