/*
 * Holds what one slot of the versus screen shows, as property objects and two lists of moves for
 * the bindings to read. A click flips the selection, and RepertuarScreen.ClearSelection resets it
 * for the player's slots.
 */
using UiData;

namespace Tavrel;

/// <summary>One move slot on the versus screen: its icon, its moves and whether it is picked.</summary>
public sealed class RepertuarSlot : Context
{
    public StringProperty IconProperty { get; } = new();
    public BoolProperty IsNewProperty { get; } = new();
    public BoolProperty SelectionActiveProperty { get; } = new();

    public Collection<BattleActionContext> Actions { get; } = new();

    public Collection<BattleActionContext> InactiveActions { get; } = new();

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public bool IsNew
    {
        get => IsNewProperty.GetValue();
        set => IsNewProperty.SetValue(value);
    }

    public bool SelectionActive
    {
        get => SelectionActiveProperty.GetValue();
        set => SelectionActiveProperty.SetValue(value);
    }

    /// <summary>
    /// A second click takes the selection back. Other slots are not touched here, so several can be
    /// selected together.
    /// </summary>
    public void OnClick() => SelectionActive = !SelectionActive;
}
