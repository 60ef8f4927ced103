using S;

namespace Tavrel;

/// <summary>Finds the move that a control starts, by the rules of the round.</summary>
public abstract class BattleActionDispatcherBase
{
    public abstract BattleAction? GetActionBySlot(Sportsman sportsman, BattleActionSlot slot);

    public abstract bool HasSlotAction(Sportsman sportsman, BattleActionSlot slot);
}
