using S;

namespace Tavrel;

/// <summary>One recorded control of a fighter: the bout frame it came in, its place in the order, and what it was.</summary>
/// <param name="Slot">Only set for an action.</param>
public readonly record struct InputEvent(int Frame, int Order, InputEventType EventType, BattleActionSlot Slot);
