/*
 * Holds the state of one loading screen, where each plain property reads and writes the UiData
 * property paired with it, so the two cannot differ.
 */
using UiData;

namespace Tavrel;

/// <summary>What a loading screen says, and whether it is still waiting.</summary>
public sealed class LoadingScreenContext(LoadingScreen model) : Context, IModelReference<LoadingScreen>
{
    public LoadingScreen Model => model;

    public StringProperty TitleProperty { get; } = new();
    public StringProperty DescriptionProperty { get; } = new();

    public string? Title
    {
        get => TitleProperty.GetValue();
        set => TitleProperty.SetValue(value);
    }

    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public BoolProperty IsLoadingProperty { get; } = new();
    public BoolProperty IsAutoCloseProperty { get; } = new();
    public BoolProperty HasDescriptionProperty { get; } = new();

    /// <summary>
    /// LoadingScreen.Init sets this and LoadComplete clears it; while it is true, OnClick raises no
    /// close event.
    /// </summary>
    public bool IsLoading
    {
        get => IsLoadingProperty.GetValue();
        set => IsLoadingProperty.SetValue(value);
    }

    public bool IsAutoClose
    {
        get => IsAutoCloseProperty.GetValue();
        set => IsAutoCloseProperty.SetValue(value);
    }

    /// <summary>
    /// Init makes this true if either text is non-empty, so a title with a null description still
    /// counts.
    /// </summary>
    public bool HasDescription
    {
        get => HasDescriptionProperty.GetValue();
        set => HasDescriptionProperty.SetValue(value);
    }
}
