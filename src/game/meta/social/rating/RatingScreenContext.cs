using KorvoLib.Localization;
using UiData;

namespace Tavrel;

/// <summary>The step of the rating dialog that is shown, and its header and message.</summary>
public sealed class RatingScreenContext(RatingScreen screen, LocalizationData? localization)
    : Context,
        IModelReference<RatingScreen>
{
    public BoolProperty IsFirstStepProperty { get; } = new();
    public BoolProperty IsRateStepProperty { get; } = new();
    public BoolProperty IsProblemStepProperty { get; } = new();
    public StringProperty HeaderProperty { get; } = new();
    public StringProperty MessageProperty { get; } = new();

    public bool IsFirstStep
    {
        get => IsFirstStepProperty.GetValue();
        set => IsFirstStepProperty.SetValue(value);
    }

    public bool IsRateStep
    {
        get => IsRateStepProperty.GetValue();
        set => IsRateStepProperty.SetValue(value);
    }

    public bool IsProblemStep
    {
        get => IsProblemStepProperty.GetValue();
        set => IsProblemStepProperty.SetValue(value);
    }

    /// <summary>Set with a text key; holds its text.</summary>
    public string? Header
    {
        get => HeaderProperty.GetValue();
        set => HeaderProperty.SetValue(localization?.Get(value) ?? value);
    }

    /// <summary>Set with a text key; holds its text.</summary>
    public string? Message
    {
        get => MessageProperty.GetValue();
        set => MessageProperty.SetValue(localization?.Get(value) ?? value);
    }

    public RatingScreen Model => screen;
}
