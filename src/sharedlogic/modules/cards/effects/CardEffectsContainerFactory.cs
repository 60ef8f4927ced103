using S;

namespace Tavrel.SharedLogic;

/// <summary>Works out the values of one card at the level that its copies reach.</summary>
public sealed class CardEffectsContainerFactory(SharedLogicCore core)
{
    public CardEffectsContainer GetContainer(string cardId, int quantity) =>
        GetContainer(new ItemCardState { Id = cardId, Quantity = quantity });

    public CardEffectsContainer GetContainer(ItemCardState cardState)
    {
        var effects = new CardEffectsContainer();
        core.Context.CardEffectsModule.AddValues(cardState, effects);
        effects.RoundValues();
        return effects;
    }
}
