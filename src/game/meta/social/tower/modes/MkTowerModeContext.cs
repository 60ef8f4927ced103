using S;
using UiData;

namespace Tavrel;

/// <summary>One entry of the mode picker.</summary>
public sealed class MkTowerModeContext : Context
{
    public StringProperty MkTowerModeNameProperty { get; } = new();
    public BoolProperty ActiveModeProperty { get; } = new();
    public BoolProperty IsUnlockedModeProperty { get; } = new();
    public StringProperty ImagePositionProperty { get; } = new();

    /// <summary>Already in the player's language.</summary>
    public string? MkTowerModeName
    {
        get => MkTowerModeNameProperty.GetValue();
        set => MkTowerModeNameProperty.SetValue(value);
    }

    public bool ActiveMode
    {
        get => ActiveModeProperty.GetValue();
        set => ActiveModeProperty.SetValue(value);
    }

    public bool IsUnlockedMode
    {
        get => IsUnlockedModeProperty.GetValue();
        set => IsUnlockedModeProperty.SetValue(value);
    }

    /// <summary>"Top", "Middle" or "Bottom": the entry's place in the list, for its picture.</summary>
    public string? ImagePosition
    {
        get => ImagePositionProperty.GetValue();
        set => ImagePositionProperty.SetValue(value);
    }

    public MkTowerMode MkTowerMode { get; set; }
}
