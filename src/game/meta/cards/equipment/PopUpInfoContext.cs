/*
 * Carries five whole numbers for binding, each held once in its property object, which the plain
 * member of the same name reads and writes.
 */
using UiData;

namespace Tavrel;

/// <summary>One block of a card's figures in the upgrade panel: as the card stands, or one level on.</summary>
public sealed class PopUpInfoContext : Context
{
    public IntProperty EnergyProperty { get; } = new();

    public IntProperty AttackProperty { get; } = new();

    public IntProperty ProtectionProperty { get; } = new();

    /// <summary>
    /// Not worked out from attack, protection and energy here: a change to those leaves it as it
    /// was, so whoever fills the block sets it as well.
    /// </summary>
    public IntProperty PowerProperty { get; } = new();

    public IntProperty LevelProperty { get; } = new();

    public int Energy
    {
        get => EnergyProperty.GetValue();
        set => EnergyProperty.SetValue(value);
    }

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

    public int Power
    {
        get => PowerProperty.GetValue();
        set => PowerProperty.SetValue(value);
    }

    public int Level
    {
        get => LevelProperty.GetValue();
        set => LevelProperty.SetValue(value);
    }
}
