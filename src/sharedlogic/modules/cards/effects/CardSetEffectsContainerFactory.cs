/*
 * Builds one container for a set of cards in a fixed order: values first, then the rarity bonuses,
 * then moves and special bonuses, and rounding last. Per-card scaling is left to
 * CardEffectsModule.AddValues. Rounding also sets Power, so each change to attack, energy or
 * protection has to come before it; Mastery and CriticalActionBoost are not rounded.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Works out what a set of cards brings to a bout. Values are rounded once, after they are summed.</summary>
public sealed class CardSetEffectsContainerFactory(SharedLogicCore core)
{
    /// <summary>Addition effects replace the values; without them, either flag voids the values. Moves stay.</summary>
    public CardSetEffectsContainer GetContainer(
        IReadOnlyList<ItemCardState> cardStates,
        AdditionEffects? additionEffects = null,
        bool isSponsoredEvent = false,
        bool isPvp = false
    )
    {
        // The container keeps the caller's list itself, so later changes to that list show here
        // until the container is cloned.
        var set = new CardSetEffectsContainer { ItemCardState = cardStates };
        if (additionEffects is not null)
        {
            set.Attack = additionEffects.Attack;
            set.Energy = additionEffects.Energy;
            set.Protection = additionEffects.Protection;
        }
        else if (!isSponsoredEvent && !isPvp)
        {
            foreach (var card in cardStates)
                core.Context.CardEffectsModule.AddValues(card, set);
        }

        var rows = cardStates.Select(card => core.Defs.ItemCardsById[card.Id]).ToList();
        GrantRarityBonuses(rows, set);
        foreach (var row in rows)
            GrantAbilities(row, set);
        set.RoundValues();
        return set;
    }

    private void GrantRarityBonuses(List<ItemCardDef> cards, CardSetEffectsContainer set)
    {
        // A legendary card counts towards both bonuses: two rare and one legendary give three
        // times MasterBonus and one SpecialActionBoostBonus.
        var rare = cards.Count(card => card.Rarity == CardRarity.Rare);
        var legendary = cards.Count(card => card.Rarity == CardRarity.Legendary);
        set.Mastery = core.ConstantSettings.MasterBonus * (rare + legendary);
        set.CriticalActionBoost = core.ConstantSettings.SpecialActionBoostBonus * legendary;
    }

    private void GrantAbilities(ItemCardDef card, CardSetEffectsContainer set)
    {
        if (card.ActionType != BattleActionType.Null)
        {
            var action = core.Defs.BattleActionsByType[card.ActionType];
            // When two cards fill the same slot, the later one in the list wins.
            set.BattleActions[action.Slot] = action;
        }

        if (card.SpecialBonus != SpecialBonus.NoneBonus)
            set.EquipmentBonuses[card.SpecialBonus] = true;
    }
}
