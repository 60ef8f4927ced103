/*
 * Picks one card for each of five slots, scales its stats by the card's level coefficient, and
 * passes the cards and the stat totals to CardUtils. Nothing is stored, so the opponent changes
 * with the player's collection from call to call.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Equips a tower opponent with the player's own strongest cards, plus the contest's bonus.</summary>
internal sealed class TowerOpponent(SharedLogicCore core)
{
    private const float ValuesPerCard = 3f;

    private static readonly ItemCardType[] Slots =
    [
        ItemCardType.Head,
        ItemCardType.Body,
        ItemCardType.Legs,
        ItemCardType.Banner,
        ItemCardType.Weapon,
    ];

    public CardSetEffectsContainer EffectsFor(TowerLevelDef contest)
    {
        var cards = Slots.Select(slot => StrongestOwned(slot) ?? DefaultCard(slot)).ToList();
        // The bonus is shared among attack, energy and protection and rounded once: 10 gives 3 to
        // each, 9 in all.
        var bonus = KorvoMathf.RoundToInt(contest.OpponentPowerBonus / ValuesPerCard);
        var addition = new AdditionEffects
        {
            Attack = Total(row => row.Attack),
            Energy = Total(row => row.Energy),
            Protection = Total(row => row.Protection),
        };
        return CardUtils.GetEffects(cards, core, addition);

        // Each card is rounded before the sum, so two cards worth 11.4 add 22, not 23.
        int Total(Func<ItemCardDef, int> value) =>
            bonus + cards.Sum(card => KorvoMathf.RoundToInt(Coefficient(card) * value(RowOf(card))));
    }

    /// <summary>
    /// The definition is looked up first because Strength would throw on an unknown id. Cards of
    /// zero strength are passed over, and null sends the slot to DefaultCard.
    /// </summary>
    private ItemCardState? StrongestOwned(ItemCardType slot) =>
        core
            .State.OwnedCards.Where(card =>
                core.Defs.ItemCardsById.TryGetValue(card.Id, out var row) && row.Type == slot && Strength(card) > 0f
            )
            .MaxBy(Strength);

    private ItemCardState DefaultCard(ItemCardType slot)
    {
        var row =
            core.Defs.ItemCards.FirstOrDefault(card => card.Type == slot && card.IsDefault)
            ?? throw new InvalidOperationException($"There is no default {slot} card.");
        return new ItemCardState { Id = row.Id, Quantity = 1 };
    }

    private float Strength(ItemCardState card)
    {
        var row = RowOf(card);
        return Coefficient(card) * (row.Protection + row.Attack + row.Energy);
    }

    private float Coefficient(ItemCardState card) => core.Context.CardEffectsModule.GetLevelBonusCoefOfCard(card);

    private ItemCardDef RowOf(ItemCardState card) => core.Defs.ItemCardsById[card.Id];
}
