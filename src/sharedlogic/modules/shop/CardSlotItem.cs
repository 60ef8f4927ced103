using S;

namespace Tavrel.SharedLogic;

/// <summary>An offer chosen for a shop slot, before it is written into the profile.</summary>
public sealed record CardSlotItem(int SlotIndex, ItemCardState ItemCardState);
