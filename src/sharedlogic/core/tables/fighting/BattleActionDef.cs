using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>An attack or a defence: its reach, slot, cooldown and cost.</summary>
public sealed class BattleActionDef
{
    [RowKey]
    public BattleActionType Type;

    public BattleActionType CounterAttackAction;
    public BattleActionFamily Family;
    public BattleActionSubset Subset;
    public BattleActionSlot Slot;
    public string Name = "";
    public string Description = "";
    public float MinAttackDistance;
    public float MaxAttackDistance;
    public float MinigameDistance;
    public float ConcentrationCost;

    /// <summary>In seconds, before the cards shorten it.</summary>
    public float Cooldown;

    public bool PassBlock;
    public bool AllowChangeSaberShape;
    public bool Critical;
    public bool IsInitialAction;
    public bool IsInterruptable;
}
