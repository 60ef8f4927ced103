/*
 * Rebuilds the slots from the profile at each showing of the screen, and follows the choice of a
 * slot. Selecting an item in the Slots collection raises OnSelectedItemSlotChanged, which does the
 * real work: it dresses the fencer back from the slot left behind, then sorts the new slot's
 * cards, focuses the equipped one and tells the carousel. The Select methods therefore only pick a
 * position. Positions are indexes into Slots, and NoSlot stands for none.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// Building the slots from the profile, and choosing one.
public sealed partial class CustomizationScreen
{
    private const int NoSlot = -1;

    private void InitializeItemCardSlots()
    {
        _viewModel.Slots.Clear();
        var module = Modules.ItemCardModule;
        var defs = SharedLogicCore.Defs.ItemCardsById;
        // Owned cards whose id has no definition are left out here, so the grouping by type below
        // can rely on each card having one.
        _cards =
        [
            .. module
                .OwnedCards.Where(state => defs.ContainsKey(state.Id))
                .Select(state => new Card(SharedLogicCore, state.Id, state.Quantity)),
        ];

        // Slots keep the order of SlotStates. BodySlotPosition and the remembered position are
        // indexes into that order, so another order would make them point at other slots.
        foreach (var slotState in module.SlotStates)
        {
            var slot = new ItemCardSlotContext(slotState.Type, null);
            foreach (var card in _cards.Where(card => card.Item!.ItemCardDef.Type == slotState.Type))
                slot.Cards.Add(new SelectedCardModel(card).Context);
            slot.IsNew = slotState.IsNew;
            _viewModel.Slots.Add(slot);
        }

        foreach (var equipped in module.EquippedCards)
        {
            if (!defs.TryGetValue(equipped.Id, out var def))
                continue;

            var slot = _viewModel.Slots.FirstOrDefault(each => each.CardType == def.Type);
            // An equipped card that is not among the slot's owned cards is recorded as the default
            // one, which ResetPlayerView falls back on.
            if (slot?.Cards.FirstOrDefault(card => card.CardId == equipped.Id) is { } owned)
                _viewModel.EquippedCardInfo.EquipCard(owned);
            else
                _viewModel.EquippedCardInfo.AddDefaultCard(def);
        }

        UpdatePlayerCharacteristics();
    }

    private void UpdatePlayerCharacteristics()
    {
        var effects = Modules.ItemCardModule.CardSetEffects;
        _viewModel.PlayerFullPower = effects.Power;
        // A mastery of 0.124 becomes 12 per cent, while the casts below drop the fraction, 10.9
        // becoming 10. ChangeOfPuttingOn repeats these roundings, so change them in both places.
        _viewModel.MasteryBonusPercent = MathF.Round(effects.Mastery * 100);
        _viewModel.Energy = (int)effects.Energy;
        _viewModel.Attack = (int)effects.Attack;
        _viewModel.Protection = (int)effects.Protection;
        _viewModel.CdInfoString = (int)effects.CriticalActionBoost;
    }

    private void UpdatePowerContext() => _viewModel.Power = (int)Modules.ItemCardModule.CardSetEffects.Power;

    /// <summary>
    /// False for an empty slot or a position that holds none, and the selection then stays as it
    /// was; OnShowScreen uses this to fall back on another slot.
    /// </summary>
    private bool TrySelectCardSlot(int position)
    {
        if (_viewModel.Slots.GetItem(position) is not { Cards.Count: > 0 })
            return false;

        _viewModel.Slots.SelectItem(position);
        return true;
    }

    /// <summary>Chooses the slot of the given kind, when it holds cards; the one chosen before stays otherwise,
    /// and so does the jacket while the first lesson here points at it.</summary>
    public void SelectSlotOf(ItemCardType type)
    {
        if (
            IsNewPlayer
            && !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.CustomizationFirstEnter_)
        )
            return;

        for (var position = 0; position < _viewModel.Slots.Count; position++)
        {
            if (_viewModel.Slots.GetItem(position)?.CardType == type)
            {
                TrySelectCardSlot(position);
                return;
            }
        }
    }

    private void SelectAnySlotWithItems()
    {
        // The pattern binds the result to position and at the same time rejects NoSlot.
        if (FirstSlotWithCards() is var position and not NoSlot)
            _viewModel.Slots.SelectItem(position);
    }

    private int FirstSlotWithCards()
    {
        for (var position = 0; position < _viewModel.Slots.Count; position++)
        {
            if (_viewModel.Slots.GetItem(position) is { Cards.Count: > 0 })
                return position;
        }

        return NoSlot;
    }

    /// <summary>With no slot selected, the first that holds cards is the one to come back to.</summary>
    private int SlotPositionToRemember() =>
        _viewModel.Slots.SelectedIndex >= 0 ? _viewModel.Slots.SelectedIndex : FirstSlotWithCards();

    private void OnSelectedItemSlotChanged()
    {
        // SelectedItemCardSlot is assigned only at the end of this method, so here it still holds
        // the slot handled last time.
        if (_viewModel.SelectedItemCardSlot is { } previous)
        {
            previous.ToggleSelected();
            ResetPlayerView(previous);
        }

        var slot = _viewModel.Slots.SelectedItem;
        if (slot == null)
            return;

        slot.ToggleSelected();
        UpdateSlotStateIfNeed(slot);
        // Sorting comes before selecting because the selection is made by index, and the carousel
        // is told last so that it receives the cards in order with the equipped one focused.
        slot.Cards.Sort(new SelectedCardContextComparer());
        SelectEquipedItemInSlot(slot);
        SelectedItemSlotChanged?.Invoke(slot.Cards);
        _viewModel.SelectedItemCardSlot = slot;
    }

    /// <summary>The fencer wears again what the slot holds: its equipped card, or the default one.</summary>
    private void ResetPlayerView(ItemCardSlotContext slot)
    {
        var info = _viewModel.EquippedCardInfo;
        var def = info.GetEquippedCard(slot.CardType)?.SelectedCardModel.CardDef ?? info.GetDefaultCard(slot.CardType);
        if (def != null)
            DressIn(def);
    }

    private void UpdateSlotStateIfNeed(ItemCardSlotContext slot)
    {
        if (!slot.IsNew)
            return;

        // Cleared on the slot at once, so choosing it again sends no second command; the command
        // carries the change to the profile, from which the slots are rebuilt.
        slot.IsNew = false;
        _commandProcessor.ExecuteCommand(
            new CommandChangeSlotState
            {
                slotState = new SlotState { Type = slot.CardType, IsNew = false },
            }
        );
    }

    private void SelectEquipedItemInSlot(ItemCardSlotContext slot)
    {
        var equippedId = Modules.ItemCardModule.GetEquippedCardIdByType(slot.CardType);
        // With no equipped card in the slot, the focus in its cards is left alone.
        if (slot.Cards.FirstOrDefault(card => card.CardId == equippedId) is { } equipped)
            slot.Cards.SelectItem(slot.Cards.IndexOf(equipped));
    }
}
