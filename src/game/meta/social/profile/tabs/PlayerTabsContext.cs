/*
 * Holds the state that a tabbed screen shows: the open tab, the badge for rewards, and whether
 * contracts are unlocked. The open tab is kept twice, as a number and as one flag for each of four
 * tabs, and the CurrentTab setter writes them together. Change the tab through that setter, since
 * writing a single property would leave the others behind.
 */
using UiData;

namespace Tavrel;

/// <summary>The view model of a tabbed screen: which tab is open, its badges, and the screen whose toggles call it.</summary>
public sealed class PlayerTabsContext : Context, IModelReference<IPlayerTabs>
{
    public IntProperty CurrentTabProperty { get; } = new();

    public BoolProperty IsProfileTabProperty { get; } = new();

    public BoolProperty IsSettingsTabProperty { get; } = new();

    public BoolProperty IsContractsTabProperty { get; } = new();

    public BoolProperty IsAchievementsTabProperty { get; } = new();

    public BoolProperty HasUnusedAchievementsProperty { get; } = new();

    public BoolProperty IsContractsUnlockedProperty { get; } = new();

    /// <summary>
    /// Starts out null in spite of its type, so whoever creates the context has to set it before it
    /// is read.
    /// </summary>
    public IPlayerTabs Model { get; set; } = null!;

    /// <summary>An achievement's reward is ready and not taken.</summary>
    public bool HasUnusedAchievements
    {
        get => HasUnusedAchievementsProperty.GetValue();
        set => HasUnusedAchievementsProperty.SetValue(value);
    }

    public bool IsContractsUnlocked
    {
        get => IsContractsUnlockedProperty.GetValue();
        set => IsContractsUnlockedProperty.SetValue(value);
    }

    /// <summary>Marks the tab that is open.</summary>
    public TabState CurrentTab
    {
        get => (TabState)CurrentTabProperty.GetValue();
        set
        {
            // Each flag is written on every change, which also clears the tab that was open
            // before: going from Profile to Settings sets the first flag false and the second
            // true. A value equal to none of the four leaves them all false.
            CurrentTabProperty.SetValue((int)value);
            IsProfileTabProperty.SetValue(value == TabState.Profile);
            IsSettingsTabProperty.SetValue(value == TabState.Settings);
            IsContractsTabProperty.SetValue(value == TabState.Contracts);
            IsAchievementsTabProperty.SetValue(value == TabState.Achievements);
        }
    }

    public bool IsProfileTab => IsProfileTabProperty.GetValue();

    public bool IsSettingsTab => IsSettingsTabProperty.GetValue();

    public bool IsContractsTab => IsContractsTabProperty.GetValue();

    public bool IsAchievementsTab => IsAchievementsTabProperty.GetValue();
}
