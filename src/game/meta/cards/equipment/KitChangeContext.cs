using UiData;

namespace Tavrel;

/// <summary>How the kit's totals would move if the focused card were put on: zero for the card already worn.</summary>
public sealed class KitChangeContext : Context
{
    public IntProperty AttackProperty { get; } = new();

    public IntProperty ProtectionProperty { get; } = new();

    public IntProperty EnergyProperty { get; } = new();

    /// <summary>In whole percent.</summary>
    public IntProperty MasteryProperty { get; } = new();

    public int Attack
    {
        get => AttackProperty.GetValue();
        set => AttackProperty.SetValue(value);
    }

    public int Protection
    {
        get => ProtectionProperty.GetValue();
        set => ProtectionProperty.SetValue(value);
    }

    public int Energy
    {
        get => EnergyProperty.GetValue();
        set => EnergyProperty.SetValue(value);
    }

    public int Mastery
    {
        get => MasteryProperty.GetValue();
        set => MasteryProperty.SetValue(value);
    }
}
