/*
 * Carries the pause screen's values to its bindings, and the screen itself through Model.
 * GamePauseScreen makes it in OnCreate, and refreshes the texts and flags each time it is shown.
 */
using UiData;

namespace Tavrel;

/// <summary>What the pause screen shows, and the screen that its buttons call.</summary>
public sealed class GamePauseContext(GamePauseScreen screen) : Context, IModelReference<GamePauseScreen>
{
    public BoolProperty IsExitAllowedProperty { get; } = new();

    public BoolProperty IsDebugUIProperty { get; } = new();

    public StringProperty CaptionProperty { get; } = new();

    public StringProperty DescriptionProperty { get; } = new();

    public BoolProperty IsTutorialProperty { get; } = new();

    /// <summary>
    /// TogglePause sets it after showing the screen, from its caller's exitEnabled.
    /// </summary>
    public bool IsExitAllowed
    {
        get => IsExitAllowedProperty.GetValue();
        set => IsExitAllowedProperty.SetValue(value);
    }

    /// <summary>The developer's win button is shown.</summary>
    public bool IsDebugUI
    {
        // Governs only what is shown: DebugWin checks the configuration itself.
        get => IsDebugUIProperty.GetValue();
        set => IsDebugUIProperty.SetValue(value);
    }

    /// <summary>A text key.</summary>
    public string? Caption
    {
        get => CaptionProperty.GetValue();
        set => CaptionProperty.SetValue(value);
    }

    /// <summary>A text key.</summary>
    public string? Description
    {
        // Built from a fixed prefix and the name of the level's event type.
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    /// <summary>
    /// False also when there is no bout or no round to ask.
    /// </summary>
    public bool IsTutorial
    {
        get => IsTutorialProperty.GetValue();
        set => IsTutorialProperty.SetValue(value);
    }

    public GamePauseScreen Model => screen;
}
