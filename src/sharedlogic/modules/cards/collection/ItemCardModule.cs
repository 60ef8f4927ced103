using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps the player's item cards: the copies owned, the five that are worn, and the "new" marks.</summary>
public sealed partial class ItemCardModule(SharedLogicCore core)
{
    public const int ItemCardTypesCount = 5;

    public event Action<ItemCardState>? EventCardStateUpdated;

    /// <summary>Not raised here: no card opens a locker.</summary>
    public Action<string>? LockerUnlocked { get; set; }

    public IReadOnlyList<ItemCardState> OwnedCards => State.OwnedCards;

    public HashSet<string> MaxLevelCardsIds =>
        [.. OwnedCards.Where(card => CardUtils.IsMaxLevel(card, core)).Select(card => card.Id)];

    private SportsmanState State => core.State;

    private CardEffectsModule Effects => core.Context.CardEffectsModule;

    public ItemCardState? GetCardStateById(string id) => State.OwnedCards.Find(card => card.Id == id);

    /// <summary>Adds copies of a card. One that is being worn is equipped again, at its new strength.</summary>
    public void GetNewCard(string id, int quantity)
    {
        var card = GetCardStateById(id);
        if (card is null)
            card = AddFirstCopies(id, quantity);
        else
            AddCopies(card, quantity);

        EventCardStateUpdated?.Invoke(card);
        if (IsCardEquipped(id))
            EquipCard(card);
    }

    /// <summary>Only a card that is not owned shows its mark, so this is true for shop offers alone.</summary>
    public bool IsNewCard(string id) => GetCardStateById(id) is null && State.NewCards.Contains(id);

    public void RemoveCardNewSign(string id) => State.NewCards.RemoveAll(marked => marked == id);

    public QuantityInfo GetQuantityToLvlUp(ItemCardState card)
    {
        var ladder = Effects.LadderOf(card.Id);
        var (spare, level) = ladder.LevelOf(card.Quantity);
        return new QuantityInfo(spare, ladder.RowAt(level + 1).QuantityToLvlUp);
    }

    /// <summary>The steps that a reward screen animates; none for a card that was at its top level.</summary>
    public List<UpgradeInfo> CalculateUpgrades(string cardId, int fromQuantity, int toQuantity) =>
        [.. Effects.LadderOf(cardId).Climb(fromQuantity, toQuantity)];

    public List<ItemCardState> GetCardsByPresetDef(ItemCardPresetDef preset) =>
        SingleCopies([
            preset.HeadCardId,
            preset.BodyCardId,
            preset.LegsCardId,
            preset.BannerCardId,
            preset.WeaponCardId,
        ]);

    private static List<ItemCardState> SingleCopies(string[] ids) =>
        [.. ids.Select(id => new ItemCardState { Id = id, Quantity = 1 })];

    private ItemCardState AddFirstCopies(string id, int quantity)
    {
        var type = RowOf(id).Type;
        var card = new ItemCardState { Id = id, Quantity = quantity };
        State.NewCards.Add(id);
        State.OwnedCards.Add(card);
        if (BeatsEquipped(card, type))
            UpdateSlotState(new SlotState { Type = type, IsNew = true });
        return card;
    }

    private void AddCopies(ItemCardState card, int quantity)
    {
        card.Quantity += quantity;
        if (Effects.GetLevelOfCard(card).Level > 1)
            State.NewCards.Remove(card.Id);
    }

    // Default cards are worn without being owned, and any card beats them.
    private bool BeatsEquipped(ItemCardState card, ItemCardType type) =>
        GetEquippedCardIdByType(type) is not { } wornId
        || GetCardStateById(wornId) is not { } worn
        || CardUtils.GetPowerDif(worn, card, core) < 0f;

    private ItemCardDef RowOf(string id) => core.Defs.ItemCardsById[id];
}
