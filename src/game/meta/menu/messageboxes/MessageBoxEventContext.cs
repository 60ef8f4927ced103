/*
 * Holds the bindable state that the event box adds to the texts of its base: which kind of sender
 * speaks, whether the rival is a man, and whether anyone speaks. Each plain property reads and
 * writes the bound property of the same name, so a write reaches whatever is bound to it.
 * MessageBoxEventScreen sets the sender flags together from one value.
 */
using UiData;

namespace Tavrel;

/// <summary>What a person says, and whose portrait goes with it; with nobody speaking, a lock stands there.</summary>
public sealed class MessageBoxEventContext(MessageBoxEventScreen model) : MessageBoxContext(model)
{
    /// <summary>
    /// The screen reads this back to choose the sitter, so it must be set before a rival is seated.
    /// </summary>
    public BoolProperty IsMaleFencerProperty { get; } = new();
    public BoolProperty IsTrainerProperty { get; } = new();
    public BoolProperty IsManagerProperty { get; } = new();
    public BoolProperty IsFencerProperty { get; } = new();
    public BoolProperty IsLetterProperty { get; } = new();
    public BoolProperty SkipDisabledProperty { get; } = new();
    public BoolProperty HasSpeakerProperty { get; } = new();

    public bool IsMaleFencer
    {
        get => IsMaleFencerProperty.GetValue();
        set => IsMaleFencerProperty.SetValue(value);
    }

    public bool IsTrainer
    {
        get => IsTrainerProperty.GetValue();
        set => IsTrainerProperty.SetValue(value);
    }

    public bool IsManager
    {
        get => IsManagerProperty.GetValue();
        set => IsManagerProperty.SetValue(value);
    }

    public bool IsFencer
    {
        get => IsFencerProperty.GetValue();
        set => IsFencerProperty.SetValue(value);
    }

    public bool IsLetter
    {
        get => IsLetterProperty.GetValue();
        set => IsLetterProperty.SetValue(value);
    }

    public bool HasSpeaker
    {
        get => HasSpeakerProperty.GetValue();
        set => HasSpeakerProperty.SetValue(value);
    }

    public bool SkipDisabled
    {
        get => SkipDisabledProperty.GetValue();
        set => SkipDisabledProperty.SetValue(value);
    }
}
