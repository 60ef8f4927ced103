/*
 * Backs the fight buttons with bindable state that an input screen writes and hands to its root
 * context when it is created. Moves and switches are each stored in a variable or property object,
 * and the plain properties below only read and write through to it, so no second copy can drift.
 * The standard screen fills all four moves, the sabre screen only the attack, and the lesson
 * screen also sets the switches.
 */
using UiData;

namespace Tavrel;

/// <summary>What the fight's buttons show: the move behind each action button, and which buttons are switched off.</summary>
public sealed class BattleInputContext : Context
{
    /// <summary>
    /// The holders are created once and stay in place; only their value changes when a screen
    /// refills the moves.
    /// </summary>
    public readonly VariableContext<BattleActionContext> AttackActionVariableContext = new();
    public readonly VariableContext<BattleActionContext> DefenceActionVariableContext = new();
    public readonly VariableContext<BattleActionContext> CriticalActionVariableContext = new();
    public readonly VariableContext<BattleActionContext> SpecActionVariableContext = new();

    /// <summary>
    /// Stored as "disabled", so the lesson screen inverts its argument:
    /// SetAttackButtonEnabled(false) writes true here.
    /// </summary>
    public BoolProperty AttackActionDisabledProperty { get; } = new();

    public BoolProperty DefenceActionDisabledProperty { get; } = new();

    public BoolProperty CriticalActionDisabledProperty { get; } = new();

    public BoolProperty SpecActionDisabledProperty { get; } = new();

    public BoolProperty MoveRestrictedProperty { get; } = new();

    public BoolProperty ActionsHiddenProperty { get; } = new();

    /// <summary>
    /// Null when the player has no move for the slot, because the screens assign the result of a
    /// null-conditional lookup.
    /// </summary>
    public BattleActionContext? AttackAction
    {
        get => AttackActionVariableContext.Value;
        set => AttackActionVariableContext.Value = value;
    }

    public BattleActionContext? DefenceAction
    {
        get => DefenceActionVariableContext.Value;
        set => DefenceActionVariableContext.Value = value;
    }

    public BattleActionContext? CriticalAction
    {
        get => CriticalActionVariableContext.Value;
        set => CriticalActionVariableContext.Value = value;
    }

    /// <summary>
    /// Filled from SlotFeint, the slot at button index 1.
    /// </summary>
    public BattleActionContext? SpecAction
    {
        get => SpecActionVariableContext.Value;
        set => SpecActionVariableContext.Value = value;
    }

    public bool AttackActionDisabled
    {
        get => AttackActionDisabledProperty.GetValue();
        set => AttackActionDisabledProperty.SetValue(value);
    }

    public bool DefenceActionDisabled
    {
        get => DefenceActionDisabledProperty.GetValue();
        set => DefenceActionDisabledProperty.SetValue(value);
    }

    public bool CriticalActionDisabled
    {
        get => CriticalActionDisabledProperty.GetValue();
        set => CriticalActionDisabledProperty.SetValue(value);
    }

    public bool SpecActionDisabled
    {
        get => SpecActionDisabledProperty.GetValue();
        set => SpecActionDisabledProperty.SetValue(value);
    }

    /// <summary>The walking buttons are switched off.</summary>
    public bool MoveRestricted
    {
        get => MoveRestrictedProperty.GetValue();
        set => MoveRestrictedProperty.SetValue(value);
    }

    public bool ActionsHidden
    {
        get => ActionsHiddenProperty.GetValue();
        set => ActionsHiddenProperty.SetValue(value);
    }
}
