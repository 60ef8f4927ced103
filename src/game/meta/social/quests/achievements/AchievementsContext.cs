using UiData;

namespace Tavrel;

/// <summary>What the achievements page shows: the cups on their shelves, the points and the rewards waiting.</summary>
public sealed class AchievementsContext(AchievementsScreen screen) : Context, IModelReference<AchievementsScreen>
{
    /// <summary>The cups and the empty cells that fill their shelves; the selected item is the selected cup.</summary>
    public Collection<QuestContext> Quests { get; } = new();

    public IntProperty AchievementPointsProperty { get; } = new();
    public IntProperty RevenueUnusedProperty { get; } = new();
    public BoolProperty LoggedInProperty { get; } = new();
    public BoolProperty IsLoggingInFBProperty { get; } = new();
    public BoolProperty GooglePlayAvailableProperty { get; } = new();

    public AchievementsScreen Model => screen;

    public int AchievementPoints
    {
        get => AchievementPointsProperty.GetValue();
        set => AchievementPointsProperty.SetValue(value);
    }

    /// <summary>Achievements whose reward is ready and not taken.</summary>
    public int RevenueUnused
    {
        get => RevenueUnusedProperty.GetValue();
        set => RevenueUnusedProperty.SetValue(value);
    }

    public bool LoggedIn
    {
        get => LoggedInProperty.GetValue();
        set => LoggedInProperty.SetValue(value);
    }

    public bool IsLoggingInFB
    {
        get => IsLoggingInFBProperty.GetValue();
        set => IsLoggingInFBProperty.SetValue(value);
    }

    public bool GooglePlayAvailable
    {
        get => GooglePlayAvailableProperty.GetValue();
        set => GooglePlayAvailableProperty.SetValue(value);
    }
}
