using UiData;

namespace Tavrel;

/// <summary>The view model of a tabbed screen: which tab is open, and the screen whose toggles call it.</summary>
public sealed class PlayerTabsContext : Context, IModelReference<ProfileTabsScreen>
{
    public IntProperty CurrentTabProperty { get; } = new();

    public BoolProperty IsProfileTabProperty { get; } = new();

    public BoolProperty IsSettingsTabProperty { get; } = new();

    public ProfileTabsScreen Model { get; set; } = null!;

    /// <summary>Marks the tab that is open.</summary>
    public TabState CurrentTab
    {
        get => (TabState)CurrentTabProperty.GetValue();
        set
        {
            CurrentTabProperty.SetValue((int)value);
            IsProfileTabProperty.SetValue(value == TabState.Profile);
            IsSettingsTabProperty.SetValue(value == TabState.Settings);
        }
    }

    public bool IsProfileTab => IsProfileTabProperty.GetValue();

    public bool IsSettingsTab => IsSettingsTabProperty.GetValue();
}
