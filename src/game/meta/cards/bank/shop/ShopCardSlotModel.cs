using System.Globalization;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One slot of the card shop: the card on offer with its price, a bought card, or a slot that a later tier opens.</summary>
public sealed class ShopCardSlotModel
{
    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private SharedTime _sharedTime = null!;

    private readonly ShopCardsScreen _screen;
    private readonly bool _isFreeCard;

    /// <param name="firstBlocked">True until a closed slot has taken the unlock info; the first one sets it false.</param>
    public ShopCardSlotModel(ShopCardsScreen screen, int index, ShopCardSlot slot, ref bool firstBlocked)
    {
        ContainerHolder.Container.BuildUp(this);
        (_screen, Index) = (screen, index);
        ShopCardSlotContext = new ShopCardSlotContext(this);
        var shop = Shop;
        var context = ShopCardSlotContext;
        var requiredTier = shop.SlotDefs[index].RequiredTier;
        context.UnBlockLevel = requiredTier.ToString(CultureInfo.InvariantCulture);
        context.RomanNumber = RomanNumberConvertor.ToRoman(requiredTier);
        context.IsSlotBlocked = !shop.IsSlotAvailable(index);
        context.ShowBlockInfo = firstBlocked && context.IsSlotBlocked;
        if (context.ShowBlockInfo)
            firstBlocked = false;
        if (context.IsSlotBlocked)
        {
            CardModel = new CardModel();
            context.Card = CardModel.ViewModel;
            context.CanPurchase = false;
            context.ShowPurchaseButton = false;
            return;
        }

        var owned = _sharedLogic.Context.ItemCardModule.GetCardStateById(slot.CardId);
        Card =
            owned == null
                ? new Card(_sharedLogic, slot.CardId, slot.Quantity)
                : new Card(_sharedLogic, owned.Id, owned.Quantity);
        // An owned card shows its own level and progress, with the offered copies on its badge.
        CardModel = new CardModel(Card);
        CardModel.SetCopiesAmount(slot.Quantity);
        CardModel.ViewModel.IsShowCardsCountBar = true;
        context.Card = CardModel.ViewModel;
        context.CardName = CardModel.ViewModel.Name ?? "";
        context.Price = shop.GetSlotItemPrice(index);
        context.CanPurchase = !context.IsSlotBlocked;
        context.IsPurchased = slot.PurchaseState == ShopCardSlotPurchaseState.Purchased;
        context.ShowPurchaseButton = !context.IsPurchased;
        _isFreeCard = context.Price <= 0;
        context.OwnedText = _isFreeCard ? "bank_taken" : "bank_bought";
        if (
            context.Price == 0
            && !_sharedLogic.Context.TutorialModule.IsMetaTutorialStepPassed(
                MetaTutorialNewPlayersFlags.FreeCardGetted_
            )
        )
            context.IsPriceHighlighted = true;
    }

    /// <summary>The slot's place in the shop, its design row and the number the purchase names.</summary>
    public int Index { get; }

    public ShopCardSlotContext ShopCardSlotContext { get; }

    /// <summary>None for a slot that is not open yet.</summary>
    public Card? Card { get; }

    /// <summary>Face down for a slot that is not open yet.</summary>
    public CardModel CardModel { get; }

    public bool IsFreeCard => _isFreeCard;

    /// <summary>Until the next scheduled offer; the machine's clock stands in until the server's is known.</summary>
    public TimeSpan RefreshCardDelay => Shop.TargetDateTime - _sharedTime.GetNowDateTime(strict: false);

    private ShopCardsModule Shop => _sharedLogic.Context.ShopCardsModule;

    public void PurchaseCard() => _screen.PurchaseCard(this);

    public void OnCardButtonClick() => _screen.ShowCardInfo(this);

    public void ShowBlockInfo()
    {
        if (ShopCardSlotContext.ShowBlockInfo)
            _screen.ShowBlockInfo(this);
    }
}
