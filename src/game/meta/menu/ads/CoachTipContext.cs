using UiData;

namespace Tavrel;

/// <summary>How far the coach's tip has played, and whether it has been heard to its end.</summary>
public sealed class CoachTipContext(CoachTipScreen model) : MessageBoxContext(model)
{
    /// <summary>From 0 when the tip starts to 1 at its end.</summary>
    public FloatProperty ProgressProperty { get; } = new();

    public BoolProperty IsOverProperty { get; } = new();

    public float Progress
    {
        get => ProgressProperty.GetValue();
        set => ProgressProperty.SetValue(value);
    }

    public bool IsOver
    {
        get => IsOverProperty.GetValue();
        set => IsOverProperty.SetValue(value);
    }
}
