/*
 * Handles what the player does with the focused card. Trying on goes through SelectCard, which
 * refreshes the captions and the comparison with the worn set and then dresses the fencer.
 * Equipping sends a command first and then brings the view model, the totals and the lesson up to
 * date from the module's state. Topping up sends a command too, and its callback refreshes the
 * card and the upgrade panel. The view model's selected card is the shared input, and the methods
 * that need it do nothing to the card's state without one.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// Trying the focused card on, equipping it, and topping it up to its next level.
public sealed partial class CustomizationScreen
{
    private const float TryOnDelaySeconds = 0.15f;
    private const string TrainFallbackKey = "customization_train";

    /// <summary>Applies the focused card at once, and once more a moment later for the focus changes in between.</summary>
    public void TryOnSelectedCard()
    {
        // While a delayed call is pending, further focus changes are dropped here. None is lost:
        // the delayed SelectCard reads the focus when it runs. With card A focused at 0 s and B at
        // 0.05 s, A is applied at once and B at 0.15 s.
        if (_startingUpdate)
            return;

        SelectCard();
        _delayedInvoking.InvokeDelayed(SelectCard, TryOnDelaySeconds);
        // Must come after the direct SelectCard call, whose finally block clears the flag; set any
        // earlier, it would be gone before the delay began.
        _startingUpdate = true;
    }

    public void ShowDetailedCardPopup()
    {
        if (_viewModel.GetSelectedCard is { } card)
            _cardInfoPopup?.Show(card);
    }

    public void EquipSelectedCard()
    {
        World.Get<Audio>().Play(CustomizationEquipSoundName);
        if (_viewModel.GetSelectedCard is not { } card)
            return;

        var def = card.SelectedCardModel.CardDef;
        // Read before the command goes out, because the command changes what is equipped. With
        // nothing equipped in that slot the comparison below is against null, which counts as a
        // change of move.
        var equippedBefore = Modules.ItemCardModule.GetEquippedCardDefByType(def.Type);
        var changesAction = def.ActionType != equippedBefore?.ActionType;
        _commandProcessor.ExecuteCommand(new CommandEquipCard { itemCardState = card.SelectedCardModel.CardState });
        card.IsNew = false;
        _viewModel.EquippedCardInfo.EquipCard(card);
        if (!Modules.ItemCardModule.IsCardEquipped(def.Id))
            _stats.LogChangeEquipment();
        UpdatePlayerCharacteristics();
        // Computed again because the worn set has changed: once it includes this card, the swap
        // yields the same set and all four differences are zero.
        _viewModel.FocusedChange = ChangeOfPuttingOn(card);
        MetaTutorialEquipCard(changesAction);
        UpdatePowerContext();
    }

    /// <summary>
    /// Credits the copies that the focused card lacks for its next level, free of charge, so only developers have it.
    /// A card at its top level, an unowned one or no card at all gets nothing.
    /// </summary>
    public void UpgradeSelectedCard()
    {
        if (!_config.IsDebugUI || _viewModel.GetSelectedCard is not { } card)
            return;

        var module = Modules.ItemCardModule;
        if (module.GetCardStateById(card.CardId ?? "") is not { } owned)
            return;

        var progress = module.GetQuantityToLvlUp(owned);
        // A negative ToLevelUp marks a card with no further level.
        if (progress.ToLevelUp < 0)
            return;

        // For example, with 4 of 10 copies gathered 6 are missing. A card holding 34 copies in all
        // is then rebuilt with 40, while the command carries only the 6 to be added.
        var missing = progress.ToLevelUp - progress.Current;
        var upgraded = new ItemCard(SharedLogicCore, owned.Id, owned.Quantity + missing);
        _commandProcessor.ExecuteCommand(
            new CommandGetNewCard
            {
                itemCardState = new ItemCardState { Id = owned.Id, Quantity = missing },
            },
            () => OnUpgradeProcessed(card, upgraded)
        );
    }

    /// <summary>
    /// Leads to the card section of the bank screen and leaves the upgrade panel's flag alone;
    /// PopupVisibleInternal switches that one.
    /// </summary>
    public void PopUpUpgradeVisible()
    {
        Gui.Show<BankScreen>();
        Gui.Get<BankScreen>()?.SwitchToCardsShopScreen();
    }

    private void OnUpgradeProcessed(SelectedCardContext card, ItemCard upgraded)
    {
        // The model takes the new quantity first, since HasNextLevel then reads the level from the
        // card's context.
        card.SelectedCardModel.UpdateContextAfterUpgradeCard(upgraded);
        _viewModel.IsUpgradeCard = HasNextLevel(card);
        if (_viewModel.IsUpgradeCard)
            UpdateContextUpgrade();
        else
            _viewModel.IsUpgradePopUpVisible = !_viewModel.IsUpgradePopUpVisible;
    }

    private void PopupVisibleInternal()
    {
        _viewModel.IsUpgradePopUpVisible = !_viewModel.IsUpgradePopUpVisible;
        // The panel's figures are built only on opening, so they reflect the card focused at that
        // moment.
        if (_viewModel.IsUpgradePopUpVisible)
            UpdateContextUpgrade();
    }

    private void SelectCard()
    {
        try
        {
            if (_viewModel.GetSelectedCard is not { } card)
                return;

            var def = card.SelectedCardModel.CardDef;
            _viewModel.IsUpgradeCard = HasNextLevel(card);
            _viewModel.TrainString = TrainCaptionOf(def);
            _viewModel.IsInfoShowes = !card.IsNonStyle;
            _viewModel.ActionType = card.ActionType;
            _viewModel.FocusedChange = ChangeOfPuttingOn(card);
            DressIn(def);
        }
        finally
        {
            // Cleared on every way out, or a focus change arriving later would never be applied.
            _startingUpdate = false;
        }
    }

    /// <summary>The worn set against the same set with the card in place of its slot's: in the totals' own roundings.</summary>
    private KitChangeContext ChangeOfPuttingOn(SelectedCardContext card)
    {
        var defs = SharedLogicCore.Defs.ItemCardsById;
        var type = card.SelectedCardModel.CardDef.Type;
        var worn = Modules.ItemCardModule.EquippedCards;
        // Removing the worn card of the same type before adding the new one keeps one card per
        // slot; an empty slot simply gains the card.
        List<ItemCardState> swapped =
        [
            .. worn.Where(state => defs[state.Id].Type != type),
            card.SelectedCardModel.CardState,
        ];
        var before = CardUtils.GetEffects(worn, SharedLogicCore);
        var after = CardUtils.GetEffects(swapped, SharedLogicCore);
        // Each total is cut to a whole number before subtracting, so the difference matches the
        // figures on screen. Attack going from 10.6 to 12.4 shows as 10 and 12, a change of 2,
        // where cutting the raw 1.8 would give 1. Mastery is rounded to whole per cents in the
        // same way.
        return new KitChangeContext
        {
            Attack = (int)after.Attack - (int)before.Attack,
            Protection = (int)after.Protection - (int)before.Protection,
            Energy = (int)after.Energy - (int)before.Energy,
            Mastery = (int)(MathF.Round(after.Mastery * 100) - MathF.Round(before.Mastery * 100)),
        };
    }

    // The fencer's dresser hands a banner on to the room's board itself.
    private void DressIn(ItemCardDef def) => _player.Customization?.EquipItemCard(def);

    private string? TrainCaptionOf(ItemCardDef def)
    {
        // A school bonus takes precedence over the card's move. A card with neither, or whose move
        // has no row in the definitions, gets the general caption.
        if (def.SpecialBonus != 0)
            return ItemCardDefUtils.GetSchoolBonusInfo(def, _localization).name;

        if (
            def.ActionType != 0
            && SharedLogicCore.Defs.BattleActionsByType.GetValueOrDefault(def.ActionType) is { } row
        )
            return _localization.Get(row.Name);

        return _localization.Get(TrainFallbackKey);
    }

    private bool HasNextLevel(SelectedCardContext card) => RarityRow(card.CardRarity, card.Level + 1) != null;

    /// <summary>
    /// Null when the rarity has no such level, which is how HasNextLevel recognises the top one.
    /// </summary>
    private CardRarityDef? RarityRow(CardRarity rarity, int level) =>
        SharedLogicCore.Defs.CardsRarity.Find(row => row.Type == rarity && row.Level == level);

    /// <summary>The upgrade panel's two blocks: the card as it stands, and one level on.</summary>
    private void UpdateContextUpgrade()
    {
        if (_viewModel.GetSelectedCard is not { } card)
            return;

        _viewModel.CurrentCardInfo = new PopUpInfoContext
        {
            Attack = (int)card.Attack,
            Energy = (int)card.Energy,
            Protection = (int)card.Protection,
            Power = (int)card.CardPower,
            Level = card.Level,
        };
        var current = RarityRow(card.CardRarity, card.Level);
        var next = RarityRow(card.CardRarity, card.Level + 1);
        var owned = Modules.ItemCardModule.GetCardStateById(card.CardId ?? "")?.Quantity ?? 0;
        // A made-up state used only to calculate the preview; nothing is credited. With 12 copies
        // owned and 10 asked for by the current level's row, the effects are those of 22 copies.
        // An unowned card counts from 0, and a missing row adds 0.
        var state = new ItemCardState { Id = card.CardId ?? "", Quantity = owned + (current?.QuantityToLvlUp ?? 0) };
        var effects = Modules.CardEffectsModule.CardEffectsFactory.GetContainer(state);
        _viewModel.UpgradeCardInfo = new PopUpInfoContext
        {
            Attack = (int)effects.Attack,
            Energy = (int)effects.Energy,
            Protection = (int)effects.Protection,
            Power = (int)effects.Power,
            Level = (next ?? current)?.Level ?? card.Level,
        };
    }
}
