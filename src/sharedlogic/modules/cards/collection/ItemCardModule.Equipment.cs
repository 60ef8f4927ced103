/*
 * Keeps the worn set in the saved state and reports changes to it. EquipCard is the path for owned
 * cards and EquipCardWithoutOwning the one for cards that need not be owned; both end in Wear,
 * which replaces the entry of the same type and then raises the events. Effects are not cached:
 * each read of CardSetEffects calculates them again from the worn ids and the copy counts of the
 * collection.
 */
using S;

namespace Tavrel.SharedLogic;

// The cards that are worn, one for each slot.
public sealed partial class ItemCardModule
{
    private static readonly string[] DefaultCardIds =
    [
        "default_head_card",
        "default_body_card",
        "default_legs_card",
        "default_weapon_card",
        "default_banner_card",
    ];

    public event Action<ItemCardDef>? NewCardEquipped;

    /// <summary>Carries the whole set and its power.</summary>
    public event Action<IReadOnlyList<ItemCardDef>, int>? OnLogEquipCard;

    /// <summary>Raised on every calculation, so a listener must not read <see cref="CardSetEffects"/>.</summary>
    public event Action<CardSetEffectsContainer>? PlayerEffectsUpdated;
    public event Action? SlotStatesUpdated;

    public IReadOnlyList<ItemCardType> ItemSlotTypes { get; } = Enum.GetValues<ItemCardType>();

    /// <summary>
    /// DistinctBy keeps the first default card of each type, as a second one would make
    /// ToDictionary throw on a duplicate key.
    /// </summary>
    public IReadOnlyDictionary<ItemCardType, ItemCardDef> DefaultItems { get; } =
        core.Defs.ItemCards.Where(card => card.IsDefault).DistinctBy(card => card.Type).ToDictionary(card => card.Type);

    public IReadOnlyList<SlotState> SlotStates => State.SlotStates;

    /// <summary>A new list, with the copy counts of the collection.</summary>
    public List<ItemCardState> EquippedCards => CardUtils.Convert(State.EquippedCards, OwnedCards, core);

    public List<ItemCardDef> EquippedCardDefs => State.EquippedCards.ConvertAll(card => RowOf(card.Id));

    public CardSetEffectsContainer CardSetEffects => CalculateCardsEffects();

    public CardSetEffectsContainer CalculateCardsEffects()
    {
        // Strength comes from the collection, not from the quantity stored in the worn entry: a
        // card worn at 3 copies and now owned at 8 counts as 8, and one that is not owned counts
        // as 1.
        var effects = CardUtils.GetEffects(EquippedCards, core);
        PlayerEffectsUpdated?.Invoke(effects);
        return effects;
    }

    public ItemCardDef? GetEquippedCardDefByType(ItemCardType type) => EquippedCardDefs.Find(card => card.Type == type);

    public string? GetEquippedCardIdByType(ItemCardType type) => GetEquippedCardDefByType(type)?.Id;

    public bool IsCardEquipped(string id) => State.EquippedCards.Exists(card => card.Id == id);

    public void EquipCard(ItemCardState newCard)
    {
        // An unowned card is logged and refused without an exception, so the caller gets no sign
        // that nothing changed.
        if (GetCardStateById(newCard.Id) is null)
        {
            core.Log($"Can't set card {newCard.Id} as active - you must buy it before");
            return;
        }

        RemoveCardNewSign(newCard.Id);
        Wear(newCard);
    }

    public void EquipCardWithoutOwning(ItemCardState newCard)
    {
        // Wearing the same card again does nothing here and raises no events, whereas EquipCard
        // runs in full so that added copies take effect.
        if (GetEquippedCardIdByType(RowOf(newCard.Id).Type) != newCard.Id)
            Wear(newCard);
    }

    public void EquipDefaultItems()
    {
        // Replaces the whole set directly, so neither the equip events nor PlayerEffectsUpdated
        // are raised.
        State.EquippedCards.Clear();
        State.EquippedCards.AddRange(SingleCopies(DefaultCardIds));
    }

    public void UpdateSlotState(SlotState newSlotState)
    {
        // A type with no stored slot is ignored, and listeners are not told.
        if (State.SlotStates.Find(slot => slot.Type == newSlotState.Type) is not { } stored)
            return;

        stored.IsNew = newSlotState.IsNew;
        SlotStatesUpdated?.Invoke();
    }

    private void Wear(ItemCardState card)
    {
        var row = RowOf(card.Id);
        var worn = State.EquippedCards;
        // The slot is found by card type, not by position, so the order of the worn list carries
        // no meaning.
        var slot = worn.FindIndex(other => RowOf(other.Id).Type == row.Type);
        if (slot < 0 && worn.Count > ItemCardTypesCount)
            throw new InvalidOperationException("Try to set card in unexisted slot");

        // A copy: an object shared with the collection or a command would act differently after a reload.
        var entry = new ItemCardState { Id = card.Id, Quantity = card.Quantity };
        if (slot < 0)
            worn.Add(entry);
        else
            worn[slot] = entry;
        OnNewCardEquipped(row);
    }

    private void OnNewCardEquipped(ItemCardDef cardDef)
    {
        // Runs after the worn list has changed, so listeners see the new set.
        // CalculateCardsEffects raises PlayerEffectsUpdated between these two events.
        NewCardEquipped?.Invoke(cardDef);
        var power = KorvoMathf.RoundToInt(CalculateCardsEffects().Power);
        OnLogEquipCard?.Invoke(EquippedCardDefs, power);
    }
}
