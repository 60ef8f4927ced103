/*
 * Draws the cards of a drop, slot by slot. DrawCards sends each tag to the method for its type and
 * remembers the items that came out, so that later item slots leave them out. An item takes a roll
 * for rarity, one for type and, if any card qualifies, one for the card itself. The rolls share
 * one random source, and the collection decides which cards qualify, so both must be in the same
 * state for a draw to be repeated.
 */
using S;
using static System.FormattableString;

namespace Tavrel.SharedLogic;

// The server repeats these draws, so their number and order must not change.
public sealed partial class CardDropModule
{
    private const float Eps = 0.0001f;
    private const float WholeChance = 100f;

    private RandomModule Random => core.Context.Random;

    /// <summary>
    /// The upper bound is exclusive, so the + 1 lets the maximum itself come out.
    /// </summary>
    public Card GetMoneyCard(CardTagDef tag, MoneyType moneyType) =>
        MoneyCardOf(moneyType, Random.RandomInt(tag.MinMoneyDrop, tag.MaxMoneyDrop + 1));

    public Card GetSoftMoneyCardFromTag(CardTagDef tag) => GetMoneyCard(tag, MoneyType.MoneyTypeIngame);

    /// <summary>
    /// The chance takes a roll even when it fails; the amount takes a second one only on success.
    /// </summary>
    public Card? GetHardMoneyCardFromTag(CardTagDef tag) =>
        Random.RandomFloat(0f, WholeChance + Eps) < tag.HardDropChance
            ? GetMoneyCard(tag, MoneyType.MoneyTypeReal)
            : null;

    /// <summary>Leaves out the cards already dropped and those at their top level; null when none remains.</summary>
    public Card? GetItemCardFromTag(CardTagDef tag, HashSet<ItemCardDef> droppedItems)
    {
        // Rarity is rolled before type, and both before the candidates are known. Swapping these
        // calls would give other cards from the same random state.
        var rarity = RandomCardRarityByTag(tag);
        var type = GetRandomEquipmentType();
        var finished = Collection.MaxLevelCardsIds;
        var candidates = Droppable(type, rarity)
            .FindAll(row => !droppedItems.Contains(row) && !finished.Contains(row.Id));
        // The copies depend on the rarity that was rolled, not on the card.
        return DrawOneOf(candidates, GetCardCountFromTagByRarity(tag, rarity));
    }

    /// <summary>
    /// Takes no roll and checks neither the cards already dropped nor the top level, so this card
    /// comes out each time.
    /// </summary>
    public Card GetCompulsoryItemCardFromTag(CardTagDef tag) => GetCompulsoryItem(tag.CompulsoryItemCardId, 1);

    public Card GetCompulsoryItem(string cardId, int quantity) => new(core, cardId, quantity);

    /// <summary>Cards at their top level can come out here.</summary>
    public Card? GenerateCardByRarity(CardRarity rarity, int quantity) =>
        GenerateCardByTypeAndRarity(GetRandomEquipmentType(), rarity, quantity);

    public Card? GenerateCardByTypeAndRarity(ItemCardType type, CardRarity rarity, int quantity) =>
        rarity is CardRarity.Common or CardRarity.Rare or CardRarity.Legendary
            ? DrawOneOf(Droppable(type, rarity), quantity)
            : throw new InvalidOperationException($"Rarity is not implemented {rarity}");

    /// <summary>
    /// The cast relies on the card types being numbered from 0 to 4.
    /// </summary>
    public ItemCardType GetRandomEquipmentType() => (ItemCardType)Random.RandomInt(ItemCardModule.ItemCardTypesCount);

    public CardRarity RandomCardRarityByTag(CardTagDef tag)
    {
        var (common, rare, legendary) = (tag.CommonDropChance, tag.RareDropChance, tag.LegendaryDropChance);
        var sum = rare + common + legendary;
        // The three chances must add up to 100, since the roll below is measured against their
        // sum; the tolerance absorbs float rounding.
        if (KorvoMathf.Abs(sum - WholeChance) > Eps)
            throw new InvalidOperationException(Invariant($"chance must be 100 +-{Eps} tag {tag.Id}"));

        // Keeping the roll off both ends matters: above 0, a rarity with chance 0 cannot be
        // picked, and below the sum, the last subtraction goes under 0.
        var rest = Random.RandomFloat(Eps, sum - Eps);
        ReadOnlySpan<(CardRarity, float)> chances =
        [
            (CardRarity.Common, common),
            (CardRarity.Rare, rare),
            (CardRarity.Legendary, legendary),
        ];
        // Each chance is taken off the roll until it falls below 0. With 70, 25 and 5, a roll of
        // 80 leaves 10 after common and -15 after rare, so rare is picked. Reordering the list
        // changes which roll gives which rarity.
        foreach (var (rarity, chance) in chances)
        {
            rest -= chance;
            if (rest < 0f)
                return rarity;
        }

        throw new InvalidOperationException(
            Invariant($"random out of range chance{rest} c{common} r{rare} l{legendary}")
        );
    }

    public int GetCardCountFromTagByRarity(CardTagDef tag, CardRarity cardRarity) =>
        cardRarity switch
        {
            CardRarity.Common => tag.CommonDropFactor,
            CardRarity.Rare => tag.RareDropFactor,
            CardRarity.Legendary => tag.LegendaryDropFactor,
            _ => throw new ArgumentOutOfRangeException(nameof(cardRarity), cardRarity, "This rarity never drops."),
        };

    private static Card MoneyCardOf(MoneyType type, int amount) =>
        new(new MoneyCard { value = amount, moneyType = type });

    private List<Card> DrawCards(CardDropDef drop)
    {
        List<Card> cards = [];
        HashSet<ItemCardDef> droppedItems = [];
        foreach (var tag in drop.GetAllSlot(core))
        {
            // A slot can come up empty, through a failed hard money roll or a lack of candidates,
            // so a drop may hold fewer cards than slots.
            if (DrawCard(tag, droppedItems) is not { } card)
                continue;

            cards.Add(card);
            // Compulsory items are remembered too, but this holds back only the slots after them.
            if (card.Item is { } item)
                droppedItems.Add(item.ItemCardDef);
        }

        return cards;
    }

    private Card? DrawCard(CardTagDef tag, HashSet<ItemCardDef> droppedItems) =>
        tag.Type switch
        {
            CardTagType.Soft => GetSoftMoneyCardFromTag(tag),
            CardTagType.Hard => GetHardMoneyCardFromTag(tag),
            CardTagType.Item => GetItemCardFromTag(tag, droppedItems),
            CardTagType.CompulsoryItem => GetCompulsoryItemCardFromTag(tag),
            _ => throw new ArgumentOutOfRangeException(nameof(tag), tag.Type, $"Tag '{tag.Id}' has an unknown type."),
        };

    private List<ItemCardDef> Droppable(ItemCardType type, CardRarity rarity) =>
        core.Defs.ItemCards.FindAll(row => row.AllowDrop && row.Type == type && row.Rarity == rarity);

    /// <summary>
    /// An empty list takes no roll, so the next draw gets the number that this one would have used.
    /// </summary>
    private Card? DrawOneOf(List<ItemCardDef> candidates, int quantity) =>
        candidates.Count == 0 ? null : new Card(core, candidates[Random.RandomInt(candidates.Count)].Id, quantity);
}
