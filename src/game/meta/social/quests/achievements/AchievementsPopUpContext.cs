using UiData;

namespace Tavrel;

/// <summary>The toast of a finished achievement: its name.</summary>
public sealed class AchievementsPopUpContext(AchievementsPopUp popUp) : Context, IModelReference<AchievementsPopUp>
{
    public StringProperty NameProperty { get; } = new();

    public AchievementsPopUp Model => popUp;

    /// <summary>A text key.</summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }
}
