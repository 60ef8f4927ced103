using UiData;

namespace Tavrel;

/// <summary>The mode picker: the active mode's caption and the list of modes, the active one first.</summary>
public sealed class MkTowerModesContext : Context
{
    public Collection<MkTowerModeContext> MkTowerModes { get; } = new();

    public StringProperty MkModeActiveProperty { get; } = new();
    public BoolProperty IsVIsibleModeListProperty { get; } = new();

    /// <summary>Already in the player's language.</summary>
    public string? MkModeActive
    {
        get => MkModeActiveProperty.GetValue();
        set => MkModeActiveProperty.SetValue(value);
    }

    public bool IsVIsibleModeList
    {
        get => IsVIsibleModeListProperty.GetValue();
        set => IsVIsibleModeListProperty.SetValue(value);
    }

    public object? Model => null;
}
