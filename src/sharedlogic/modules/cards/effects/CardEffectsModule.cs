/*
 * Scales a card's table row by the coefficient of the level that its quantity reaches on the
 * ladder of its rarity. AddValues adds unrounded amounts to the caller's container, so several
 * cards can share one; both factories call it through the context and round afterwards.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Turns a card's copies into its level and strength.</summary>
public sealed class CardEffectsModule(SharedLogicCore core)
{
    /// <summary>
    /// Each ladder takes the Defs present at construction, so replacing core.Defs later would not
    /// reach them.
    /// </summary>
    private readonly Dictionary<CardRarity, LevelLadder> _ladders = Enum.GetValues<CardRarity>()
        .ToDictionary(rarity => rarity, rarity => new LevelLadder(core.Defs, rarity));

    public CardEffectsContainerFactory CardEffectsFactory { get; } = new(core);

    public CardSetEffectsContainerFactory CardsEffectsFactory { get; } = new(core);

    public LevelInfo GetLevelOfCard(ItemCardState card) => LadderOf(card.Id).LevelOf(card.Quantity);

    /// <summary>
    /// Default cards keep their table values whatever their quantity.
    /// </summary>
    public float GetLevelBonusCoefOfCard(ItemCardState card) =>
        core.Defs.ItemCardsById[card.Id].IsDefault ? 1f : LadderOf(card.Id).RowAt(GetLevelOfCard(card).Level).Coef;

    internal LevelLadder LadderOf(CardRarity rarity) => _ladders[rarity];

    internal LevelLadder LadderOf(string cardId) => LadderOf(core.Defs.ItemCardsById[cardId].Rarity);

    internal void AddValues(ItemCardState card, CardEffectsContainer total)
    {
        var row = core.Defs.ItemCardsById[card.Id];
        var coefficient = GetLevelBonusCoefOfCard(card);
        total.Energy += coefficient * row.Energy;
        total.Protection += coefficient * row.Protection;
        total.Attack += coefficient * row.Attack;
    }
}
