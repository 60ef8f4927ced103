using S;

namespace Tavrel.SharedLogic;

/// <summary>Opens rewards. Cards are announced before they are credited, so listeners see the old collection.</summary>
public sealed partial class CardDropModule(SharedLogicCore core)
{
    private const string TutorialJacketId = "LightningJacketBlue";

    /// <summary>Carries the cards and the bonus tags.</summary>
    public event Action<IReadOnlyList<Card>, IReadOnlyList<string>>? OnGiveReward;

    /// <summary>Carries the cards, the package, the bonus tags and whether the player paid for the package.</summary>
    public event Action<IReadOnlyList<Card>, string, IReadOnlyList<string>, bool>? EventGivePackage;

    /// <summary>Carries the items of a reward that the player did not own.</summary>
    public event Action<IReadOnlyList<Card>>? EventNewCardsRewards;

    /// <summary>Carries the drop and its cards.</summary>
    public event Action<string, IReadOnlyList<Card>>? OnLogEventBusterPack;

    private ItemCardModule Collection => core.Context.ItemCardModule;

    /// <summary>Draws, announces and credits a drop. <paramref name="onReward"/> replaces the announcement.</summary>
    /// <param name="isPurchase">The drop is a package that the player paid for.</param>
    public List<Card> GetCardFromDrop(
        string setId,
        string? packageType = null,
        Action<IReadOnlyList<Card>, IReadOnlyList<string>, string?>? onReward = null,
        bool isPurchase = false
    )
    {
        var drop = core.Defs.CardDropById[setId];
        var cards = DrawCards(drop);
        string[] bonusTags = string.IsNullOrEmpty(drop.BonusTag) ? [] : [drop.BonusTag];

        if (onReward is not null)
            onReward(cards, bonusTags, packageType);
        else if (packageType is not null)
            EventGivePackage?.Invoke(cards, packageType, bonusTags, isPurchase);
        else
            OnGiveReward?.Invoke(cards, bonusTags);
        OnLogEventBusterPack?.Invoke(drop.Id, cards);
        SaveProgress(cards);
        return cards;
    }

    public void GiveTutorialPackage(string idPackage)
    {
        var package = core.Defs.CardPackageById[idPackage];
        var cards = Present(
            AnotherCopyOrFirstCard(ItemCardType.Banner),
            AnotherCopyOrFirstCard(ItemCardType.Weapon),
            GetCompulsoryItem(TutorialJacketId, 1),
            GenerateCardByRarity(CardRarity.Common, 1)
        );
        EventGivePackage?.Invoke(cards, package.Id, [], false);
        SaveProgress(cards);
    }

    public void GiveTicketPackage(string transactionId)
    {
        var cards = Present(
            MoneyCardOf(MoneyType.MoneyTypeReal, core.ConstantSettings.TicketHardToValue),
            MoneyCardOf(MoneyType.MoneyTypeIngame, core.ConstantSettings.TicketSoftToValue),
            GenerateCardByRarity(CardRarity.Rare, 1)
        );
        core.State.Transactions.Add(transactionId);
        OnGiveReward?.Invoke(cards, []);
        SaveProgress(cards);
    }

    public void SaveProgress(IReadOnlyList<Card> droppedCards)
    {
        EventNewCardsRewards?.Invoke([.. droppedCards.Where(IsUnownedItem)]);
        foreach (var card in droppedCards)
            SaveCard(card);
    }

    public void SaveCard(Card card) => Credit(card.Item?.ItemCardState, card.Hard, card.Soft);

    public void SaveCard(CardState cardState) =>
        Credit(cardState.itemCardState, cardState.hardMoneyCard, cardState.softMoneyCard);

    private static List<Card> Present(params Card?[] cards) => [.. cards.OfType<Card>()];

    private Card? AnotherCopyOrFirstCard(ItemCardType type) =>
        Collection.OwnedCards.FirstOrDefault(card => CardUtils.ItemCardTypeById(core, card.Id) == type) is { } owned
            ? GetCompulsoryItem(owned.Id, 1)
            : GenerateCardByTypeAndRarity(type, CardRarity.Common, 1);

    private bool IsUnownedItem(Card card) =>
        card.Item is { } item && Collection.GetCardStateById(item.ItemCardDef.Id) is null;

    private void Credit(ItemCardState? item, MoneyCard? hard, MoneyCard? soft)
    {
        if (item is not null)
            Collection.GetNewCard(item.Id, item.Quantity);
        if (hard is not null)
            core.Context.MoneyModule.AddReal(hard.value);
        if (soft is not null)
            core.Context.MoneyModule.AddIngame(soft.value);
    }
}
