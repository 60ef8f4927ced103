using S;

namespace Tavrel.SharedLogic;

/// <summary>Some copies of an item card, with the card's design row.</summary>
public sealed class ItemCard(SharedLogicCore core, string id, int quantity)
{
    public ItemCardDef ItemCardDef { get; } = core.Defs.ItemCardsById[id];

    public ItemCardState ItemCardState { get; } = new() { Id = id, Quantity = quantity };
}
