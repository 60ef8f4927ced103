/*
 * Holds the values behind the feedback form, where each plain property reads and writes the value
 * inside its matching property object, so there is no second copy to keep in step. Nothing is
 * validated here: HasMissing changes only when a caller sets it, and Model hands back the screen
 * given at construction.
 */
using UiData;

namespace Tavrel;

/// <summary>The three fields of the feedback form, and whether a send found one of them missing.</summary>
public sealed class FeedbackScreenContext(FeedbackScreen screen) : Context, IModelReference<FeedbackScreen>
{
    public StringProperty EmailProperty { get; } = new();
    public StringProperty SubjectProperty { get; } = new();
    public StringProperty MessageProperty { get; } = new();
    public BoolProperty HasMissingProperty { get; } = new();

    public string? Email
    {
        get => EmailProperty.GetValue();
        set => EmailProperty.SetValue(value);
    }

    public string? Subject
    {
        get => SubjectProperty.GetValue();
        set => SubjectProperty.SetValue(value);
    }

    public string? Message
    {
        get => MessageProperty.GetValue();
        set => MessageProperty.SetValue(value);
    }

    public bool HasMissing
    {
        get => HasMissingProperty.GetValue();
        set => HasMissingProperty.SetValue(value);
    }

    public FeedbackScreen Model => screen;
}
