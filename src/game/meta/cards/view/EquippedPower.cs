using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The power of the card worn in the same slot as a given card, for comparing the two.</summary>
internal static class EquippedPower
{
    /// <param name="ownPower">What to answer when the given card is the one worn.</param>
    public static float Of(ItemCardDef def, float ownPower, SharedLogicCore core)
    {
        var cards = core.Context.ItemCardModule;
        if (cards.GetEquippedCardDefByType(def.Type) is not { } equipped)
            return 0;
        if (equipped.Id == def.Id)
            return ownPower;

        var id = cards.GetEquippedCardIdByType(equipped.Type)!;
        var state = CardUtils.GetCardState(id, cards.OwnedCards, core);
        return (int)core.Context.CardEffectsModule.CardEffectsFactory.GetContainer(state).Power;
    }
}
