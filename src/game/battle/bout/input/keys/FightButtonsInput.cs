using S;

namespace Tavrel;

/// <summary>Fight buttons with no screen behind them, which turn presses into a fighter's controls as the screen's buttons do.</summary>
public sealed class FightButtonsInput : IPlayerInput, IFightButtons
{
    private static readonly BattleActionSlot[] s_slots =
    [
        BattleActionSlot.SlotAttack,
        BattleActionSlot.SlotFeint,
        BattleActionSlot.SlotParry,
        BattleActionSlot.SlotAttackCritical,
    ];

    public event Action<BattleActionSlot>? ActionSelected;

    public event Action<bool>? OnBackwardPressed;

    public event Action<bool>? OnForwardPressed;

    public event Action? OnResetMovement
    {
        add { }
        remove { }
    }

    /// <summary>How many of the action buttons there are; a sabre bout has only the first.</summary>
    public int ActionCount { get; set; } = s_slots.Length;

    public void ClickAction(int actionIndex)
    {
        if (actionIndex >= 0 && actionIndex < Math.Min(ActionCount, s_slots.Length))
            ActionSelected?.Invoke(s_slots[actionIndex]);
    }

    public void ClickLeft(bool press) => OnBackwardPressed?.Invoke(press);

    public void ClickRight(bool press) => OnForwardPressed?.Invoke(press);
}
