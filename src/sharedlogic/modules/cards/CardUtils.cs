using S;

namespace Tavrel.SharedLogic;

/// <summary>Answers questions about a card: its level, power, move and place in a reward.</summary>
public static class CardUtils
{
    private const float Certain = 100f;

    public static ItemCardType ItemCardTypeById(SharedLogicCore core, string id) => core.Defs.ItemCardsById[id].Type;

    /// <summary>A new state with the copies owned; a default card, or one that is not owned, has one.</summary>
    public static ItemCardState GetCardState(string id, IEnumerable<ItemCardState> ownedCards, SharedLogicCore core)
    {
        var owned = core.Defs.ItemCardsById[id].IsDefault ? null : ownedCards.FirstOrDefault(card => card.Id == id);
        return new ItemCardState { Id = id, Quantity = owned?.Quantity ?? 1 };
    }

    public static List<ItemCardState> Convert(
        IEnumerable<ItemCardState> cards,
        IReadOnlyList<ItemCardState> ownedCards,
        SharedLogicCore core
    ) => [.. cards.Select(card => GetCardState(card.Id, ownedCards, core))];

    public static int GetMaxLevel(CardRarity rarity, SharedLogicCore core) =>
        core.Context.CardEffectsModule.LadderOf(rarity).MaxLevel;

    public static bool IsMaxLevel(ItemCardState card, SharedLogicCore core)
    {
        var ladder = core.Context.CardEffectsModule.LadderOf(card.Id);
        return ladder.LevelOf(card.Quantity).Level >= ladder.MaxLevel;
    }

    public static CardEffectsContainer GetEffects(ItemCardState state, SharedLogicCore core) =>
        core.Context.CardEffectsModule.CardEffectsFactory.GetContainer(state);

    public static CardSetEffectsContainer GetEffects(
        IReadOnlyList<ItemCardState> states,
        SharedLogicCore core,
        AdditionEffects? additionEffects = null
    ) => core.Context.CardEffectsModule.CardsEffectsFactory.GetContainer(states, additionEffects);

    public static float GetPowerDif(ItemCardState state1, ItemCardState state2, SharedLogicCore core) =>
        GetEffects(state1, core).Power - GetEffects(state2, core).Power;

    public static int GetPower(ItemCardDef def) => def.Protection + def.Attack + def.Energy;

    public static int GetPower(ItemCardDef def, float coefficient) =>
        KorvoMathf.RoundToInt(GetPower(def) * coefficient);

    /// <summary>The name of the move or the special bonus that the card grants.</summary>
    public static string GetTypeAction(ItemCardDef def) =>
        def switch
        {
            { ActionType: not BattleActionType.Null } => def.ActionType.ToString(),
            { SpecialBonus: not SpecialBonus.NoneBonus } => def.SpecialBonus.ToString(),
            _ => throw new InvalidOperationException($"{def.Id} ItemCard is default"),
        };

    /// <summary>True for a card that grants a move, false for one that grants a special bonus.</summary>
    public static bool IsActionType(ItemCardDef def) =>
        def switch
        {
            { ActionType: not BattleActionType.Null } => true,
            { SpecialBonus: not SpecialBonus.NoneBonus } => false,
            _ => throw new InvalidOperationException("ItemCard is default"),
        };

    /// <summary>Rewards are revealed in ascending order: soft money, hard money, items.</summary>
    public static int GetSortPriority(Card card) =>
        card switch
        {
            { Hard: not null } => 2,
            { Soft: not null } => 1,
            { Item: not null } => 3,
            _ => 0,
        };

    /// <summary>The count that a preview shows: the average sum of money, or the copies of a certain rarity.</summary>
    public static int GetCardQuantity(CardTagDef tag) =>
        tag switch
        {
            { Type: not CardTagType.Item } => (tag.MinMoneyDrop + tag.MaxMoneyDrop) / 2,
            { CommonDropChance: >= Certain } => tag.CommonDropFactor,
            { RareDropChance: >= Certain } => tag.RareDropFactor,
            { LegendaryDropChance: >= Certain } => tag.LegendaryDropFactor,
            _ => 1,
        };
}
