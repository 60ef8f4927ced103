using S;

namespace Tavrel.SharedLogic;

/// <summary>The move that a set of cards puts in each action slot.</summary>
public sealed class BattleActions : ICloneable
{
    private readonly OrderedDictionary<BattleActionSlot, BattleActionDef?> _bySlot = [];

    public BattleActions()
    {
        foreach (var slot in ActionsType)
            this[slot] = null;
    }

    /// <summary>Copies the standard slots only.</summary>
    public BattleActions(BattleActions other)
    {
        foreach (var slot in ActionsType)
            this[slot] = other[slot];
    }

    /// <summary>The standard slots.</summary>
    public static IReadOnlyList<BattleActionSlot> ActionsType { get; } =
    [
        BattleActionSlot.SlotAttack,
        BattleActionSlot.SlotAttackCritical,
        BattleActionSlot.SlotFeint,
        BattleActionSlot.SlotParry,
    ];

    /// <summary>The standard slots first, null where empty, then any others in the order they were filled.</summary>
    public IReadOnlyList<BattleActionDef?> ActionDefs => _bySlot.Values;

    public BattleActionDef? this[BattleActionSlot slot]
    {
        get => _bySlot.GetValueOrDefault(slot);
        set => _bySlot[slot] = value;
    }

    public BattleActions Clone() => new(this);

    object ICloneable.Clone() => Clone();
}
