using S;

namespace Tavrel;

/// <summary>A press that came while an action ran, kept for a moment in case the action ends soon enough.</summary>
public sealed record RememberedInput(BattleActionSlot Slot, float Timestamp);
