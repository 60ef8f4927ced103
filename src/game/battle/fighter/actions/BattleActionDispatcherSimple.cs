using S;

namespace Tavrel;

/// <summary>Each control starts the fencer's first move of its slot.</summary>
public sealed class BattleActionDispatcherSimple : BattleActionDispatcherBase
{
    public override BattleAction? GetActionBySlot(Sportsman sportsman, BattleActionSlot slot) =>
        sportsman.GetSlotAction(slot);

    public override bool HasSlotAction(Sportsman sportsman, BattleActionSlot slot) => sportsman.HasSlotAction(slot);
}
