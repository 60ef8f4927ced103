using S;

namespace Tavrel.SharedLogic;

/// <summary>Copies the card list of a set; the cards themselves stay shared.</summary>
public static class CardEffectsContainerUtils
{
    public static List<ItemCardState> Clone(IEnumerable<ItemCardState> cardStates) => [.. cardStates];
}
