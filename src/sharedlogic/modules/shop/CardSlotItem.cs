using S;

namespace Tavrel.SharedLogic;

/// <summary>An offer chosen for a shop slot, before it is written into the profile.</summary>
public sealed class CardSlotItem(int slotIndex)
{
    public int SlotIndex { get; } = slotIndex;

    public ItemCardState ItemCardState { get; set; } = new();
}
