/*
 * Translates a Card into the values of its CardContext, which the model creates once and refills
 * on each Init. FillItem and FillMoney each write the values that matter to their kind, and
 * IsMoneyCard tells the view which set to read. For items, UpdateProgress adds level and progress
 * from the shared logic, and may send a quest command. SetEquivalentStats then overwrites the
 * displayed stats for a given number of copies without touching the stored state.
 */
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Fills one card view from a card of the player's collection or from an amount of money.</summary>
public sealed class CardModel
{
    /// <summary>
    /// Card type and rarity joined by an underscore; the result is a localization key, not display
    /// text.
    /// </summary>
    private const string RarityTypeTextFormat = "{0}_{1}";
    private const string MaxUpgradeCheckWarning = "SendCommandCheckQuestMaxUpgradeEquip";

    /// <summary>
    /// Without a processor the quest command is skipped and the card still fills.
    /// </summary>
    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private LocalizationData? _localizationData;

    private readonly SharedLogicCore _sharedLogicCore;
    /// <summary>
    /// Null until an item has been shown; SetEquivalentStats does nothing before that.
    /// </summary>
    private string? _cardId;
    private ItemCardDef? _cardDef;

    /// <summary>A face-down card with nothing else shown.</summary>
    public CardModel()
    {
        ContainerHolder.Container.BuildUp(this);
        _sharedLogicCore = ContainerHolder.Container.Require<SharedLogicCore>();
        ViewModel = new CardContext(this) { HideCard = true };
    }

    public CardModel(Card card)
    {
        ContainerHolder.Container.BuildUp(this);
        _sharedLogicCore = ContainerHolder.Container.Require<SharedLogicCore>();
        ViewModel = new CardContext(this);
        Init(card);
    }

    public event Action<CardModel>? CardClicked;

    public CardContext ViewModel { get; }

    /// <summary>The profile's own state of the item card shown; never written here.</summary>
    public ItemCardState? CardState { get; private set; }

    public string? CardId => _cardId;

    public ItemCardDef? CardDef => _cardDef;

    /// <summary>Shows another card in the same view; a card of neither kind leaves the rest as it was.</summary>
    public void Init(Card card)
    {
        ViewModel.HideCard = false;
        if (card.Item is { } item)
            FillItem(item);
        else if (card.AnyMoney is { } money)
            FillMoney(money);
    }

    /// <summary>
    /// Recomputes from the state kept by the last item; a model that has had none does nothing.
    /// </summary>
    public void UpdateCardProgress()
    {
        if (CardState is { } state)
            UpdateProgress(state);
    }

    public void SetCopiesAmount(int quantity)
    {
        // A single copy shows no count: 1 gives false, 2 gives true.
        ViewModel.ShowCopies = quantity > 1;
        ViewModel.CopiesAmount = quantity;
    }

    /// <summary>Shows the card as it would be with so many copies, while copies are being counted up.</summary>
    public void SetEquivalentStats(int quantity, bool updateLevel)
    {
        if (_cardId is not { } id)
            return;

        // Effects are worked out from id and quantity alone, so the player's real state stays out
        // of the preview.
        var effects = _sharedLogicCore.Context.CardEffectsModule.CardEffectsFactory.GetContainer(id, quantity);
        ViewModel.CardPower = (int)effects.Power;
        ViewModel.Attack = (int)effects.Attack;
        ViewModel.Protection = (int)effects.Protection;
        // Has to follow the new CardPower: when this very card is the one worn, its equipped power
        // is copied from there.
        UpdateEquippedPower();
        // The level comes from a temporary state with the same id. With false the old level stays
        // beside the new stats; progress and copy count are not changed either way.
        if (updateLevel)
            ViewModel.Level = _sharedLogicCore
                .Context.CardEffectsModule.GetLevelOfCard(new ItemCardState { Id = id, Quantity = quantity })
                .Level;
    }

    public void OnClick() => CardClicked?.Invoke(this);

    private void FillItem(ItemCard item)
    {
        var def = item.ItemCardDef;
        var state = item.ItemCardState;
        (_cardId, _cardDef, CardState) = (state.Id, def, state);
        var effects = _sharedLogicCore.Context.CardEffectsModule.CardEffectsFactory.GetContainer(state);
        var context = ViewModel;
        context.Name = def.Name;
        context.CardPower = (int)effects.Power;
        context.CardTypeIcon = def.Type.ToString();
        context.CardIcon = def.Icon;
        context.Interactable = false;
        context.IsEquipped = false;
        context.AdditionalInfo = "";
        context.IsMoneyCard = false;
        context.Attack = (int)effects.Attack;
        context.Protection = (int)effects.Protection;
        context.CardRarity = def.Rarity;
        context.HideCard = false;
        context.ShowCopies = state.Quantity > 1;
        context.CopiesAmount = state.Quantity;
        context.CardRarityTypeText = Localized(string.Format(RarityTypeTextFormat, def.Type, def.Rarity));
        context.IsNew = _sharedLogicCore.Context.ItemCardModule.IsNewCard(def.Id);
        context.ShowLvl = true;
        context.SchoolGroupName = def.SchoolType.ToString();
        context.ActionType = CardUtils.GetTypeAction(def);
        // A card of a style school; the selected card's flag of the same name means the opposite.
        context.IsNonStyle = def.SchoolType != StyleSchoolType.NoneStyle;
        // Level, progress and ratio are set here, apart from the rest, so UpdateCardProgress can
        // refresh them alone.
        UpdateProgress(state);
    }

    /// <summary>
    /// Stats, rarity and progress are not reset, so after an item they keep its values; the view
    /// must go by IsMoneyCard.
    /// </summary>
    private void FillMoney(MoneyCard money)
    {
        var context = ViewModel;
        context.Name = null;
        context.CardTypeIcon = money.moneyType.ToString();
        context.Interactable = false;
        context.IsEquipped = false;
        context.IsMoneyCard = true;
        context.MoneyValue = money.value;
        context.ShowCopies = false;
        context.IsHard = money.moneyType == MoneyType.MoneyTypeReal;
        context.CardRarityTypeText = null;
    }

    private void UpdateProgress(ItemCardState state)
    {
        var module = _sharedLogicCore.Context;
        var quantity = module.ItemCardModule.GetQuantityToLvlUp(state);
        ViewModel.CardProgress = quantity.Current;
        ViewModel.ToLvlUp = quantity.ToLevelUp;
        // The cast comes before the division; in whole numbers 3 of 4 would give 0 instead of
        // 0.75.
        ViewModel.UpgradeRatio = (float)quantity.Current / quantity.ToLevelUp;
        ViewModel.Level = module.CardEffectsModule.GetLevelOfCard(state).Level;
        // 3 of 4 stops here, while 4 of 4 goes on to the command. Filling or refreshing such a
        // card sends it again each time.
        if (quantity.Current < quantity.ToLevelUp)
            return;

        // Only a card at its top level gets here; the quest decides whether that counts.
        Debug.LogWarning(MaxUpgradeCheckWarning);
        _commandProcessor?.ExecuteCommand(new CommandCheckQuestMaxUpgradeEquip());
    }

    private void UpdateEquippedPower()
    {
        // The definition gives the slot to compare with, so with no item shown there is nothing to
        // work out.
        if (_cardDef is not { } def)
            return;

        ViewModel.EquippedCardPower = EquippedPower.Of(def, ViewModel.CardPower, _sharedLogicCore);
    }

    /// <summary>
    /// Falls back to the key itself when there is no localization data or no text for the key.
    /// </summary>
    private string Localized(string key) => _localizationData?.Get(key) ?? key;
}
