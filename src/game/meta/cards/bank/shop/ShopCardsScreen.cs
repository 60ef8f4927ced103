/*
 * Runs the card shop while it is on show: it sends commands to the shared logic and redraws the
 * slots from what the logic then holds. OnCreate must fill the dependencies before anything reads
 * Shop, Wallet or Tutorial, and _isInGame guards the screen events for that reason. Showing the
 * screen asks for a soft refresh and starts the countdown, which renews the offer when its time
 * has passed. Purchases and paid refreshes go through a confirmation box and are checked again
 * once confirmed. Rebuild replaces every slot model, so a model held from before it no longer
 * stands behind a slot on the screen.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// The card shop of the bank: a row of slots that the shared logic fills, bought for coins, offered anew by the day or
/// at once for gems.
/// </summary>
public sealed partial class ShopCardsScreen : Behaviour, IScreen
{
    /// <summary>Seconds for which the details and the unlock info stay up.</summary>
    public const int PopupWaitTime = 7;

    public const string FreeSlotNotification = "FreeSlot";
    public const string FreeCardNotificationKey = "free_card_notification";
    public const string RefreshItemName = "RefreshShop";

    /// <summary>
    /// Routines are stopped by name, so these names must differ from each other and from
    /// DialogRoutine in the card details part of the class.
    /// </summary>
    private const string UpdateRoutine = "Update";
    private const string NewOfferName = "shop_new_offer";
    private const string BlockInfoRoutine = "BlockInfo";
    private const float UpdateSeconds = 1;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    [Authored]
    private ClickRaycastPopup? _BlockInfoClickRaycast;

    private ShopCardsScreenContext _viewModel = null!;
    /// <summary>
    /// The end of the current offer as last read from the shop. The countdown works from this copy,
    /// so whatever moves the shop's date must also read it again here.
    /// </summary>
    private DateTime _targetDatetime;
    private List<ShopCardSlotModel>? _slotModels;
    /// <summary>
    /// The slot whose unlock info was last opened. It stays set after the info has timed out, until
    /// HideBlockInfo clears it.
    /// </summary>
    private ShopCardSlotModel? _blockInfoSlotModel;
    /// <summary>
    /// Set once in OnCreate; while it is false the dependency fields are empty and the shop must
    /// not be touched.
    /// </summary>
    private bool _isInGame;

    public ShopCardsScreenContext ViewModel => _viewModel;

    /// <summary>None until the first refresh has been processed.</summary>
    public IReadOnlyList<ShopCardSlotModel>? SlotModels => _slotModels;

    private ShopCardsModule Shop => _sharedLogic.Context.ShopCardsModule;

    private MoneyModule Wallet => _sharedLogic.Context.MoneyModule;

    private TutorialModule Tutorial => _sharedLogic.Context.TutorialModule;

    /// <summary>The server's clock is known, or the game keeps its profile to itself and uses the machine's.</summary>
    private bool IsTimeKnown => _sharedTime.ServerTimeSynced || _config.UseLocalState;

    /// <summary>
    /// Hide and Close share one handler, so OnHide has to bear running for either or for both.
    /// </summary>
    public void OnScreenEvent(ScreenEvent evt)
    {
        if (!_isInGame)
            return;

        switch (evt)
        {
            case ScreenEvent.Show:
                OnShow();
                break;
            case ScreenEvent.Hide or ScreenEvent.Close:
                OnHide();
                break;
        }
    }

    /// <summary>
    /// Does nothing while a dialog is visible, so the shop cannot be left from under an open
    /// question.
    /// </summary>
    public void CloseButtonClick()
    {
        if (!_gui.AnyVisibleDialog)
            _gui.GoBack();
    }

    /// <summary>Asks before a new offer for gems; a wallet that falls short is offered the money shop.</summary>
    public void RefreshButtonClick()
    {
        // Only chooses which form the box takes; RefreshForMoney compares the gems with the price
        // again before it spends them.
        var success = Wallet.Real >= _sharedLogic.ConstantSettings.ShopCardsRefreshCost;
        MessageBoxScreen.ShowPurchaseConform(
            success,
            new PurchaseOffer(NewOfferName, Shop.RefreshPrice, MoneyType.MoneyTypeReal),
            RefreshForMoney,
            null,
            BankScreen.ShowAtMoney,
            null
        );
        HideCardInfo();
    }

    public void OnPointerDownClick() => HideBlockInfo();

    /// <summary>Asks before buying a slot's card; a wallet that falls short is offered the money shop.</summary>
    public void PurchaseCard(ShopCardSlotModel slot)
    {
        HideCardInfo();
        // A free card passes with an empty wallet, since 0 >= 0; a card for 100 coins with 99 in
        // the wallet gives false, and the box then offers the money shop.
        var success = Wallet.Ingame >= slot.ShopCardSlotContext.Price;
        var free = slot.ShopCardSlotContext.Price <= 0;
        var offer = new PurchaseOffer(
            slot.ShopCardSlotContext.CardName ?? "",
            slot.ShopCardSlotContext.Price,
            MoneyType.MoneyTypeIngame,
            Shop.ShopSlots[slot.Index].Quantity
        );
        // Once the free card step is passed there is no highlight to look after, so the box gets
        // no callback for being dismissed.
        if (Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FreeCardGetted_))
        {
            MessageBoxScreen.ShowPurchaseConform(
                success,
                offer,
                () => PerformPurchase(slot),
                null,
                BankScreen.ShowAtMoney,
                null,
                free: free
            );
            return;
        }

        // During the lesson the price highlight goes out while the box is up. Restore is handed
        // over for the ways out that buy nothing, so that the lesson points at the price again.
        slot.ShopCardSlotContext.IsPriceHighlighted = false;
        void Restore() => slot.ShopCardSlotContext.IsPriceHighlighted = true;
        MessageBoxScreen.ShowPurchaseConform(
            success,
            offer,
            () => PerformPurchase(slot),
            Restore,
            BankScreen.ShowAtMoney,
            null,
            Restore,
            free: free
        );
    }

    /// <summary>Shows, for a while, which tier opens the first closed slot.</summary>
    public void ShowBlockInfo(ShopCardSlotModel slot)
    {
        // Puts away any earlier info first. This has to precede Activate below, because
        // HideBlockInfo also switches the click catcher off.
        HideBlockInfo();
        _blockInfoSlotModel = slot;
        StartRoutine(BlockInfo(slot), BlockInfoRoutine);
        _BlockInfoClickRaycast?.Activate();
    }

    /// <summary>
    /// Stopping the routine cuts it off before its own last lines, so the flag and the click
    /// catcher are reset here as well. With no info open it changes nothing that shows, which lets
    /// OnHide and ShowBlockInfo call it unasked.
    /// </summary>
    public void HideBlockInfo()
    {
        StopRoutine(BlockInfoRoutine);
        _blockInfoSlotModel?.ShopCardSlotContext.ShowUnlockCityInfo = false;
        _blockInfoSlotModel = null;
        _BlockInfoClickRaycast?.Deactivate();
    }

    protected override void OnCreate()
    {
        // The context is made and bound before the check for services, so ViewModel exists even
        // when the screen is only a picture.
        _viewModel = new ShopCardsScreenContext(this);
        Get<UIRootContext>()?.SetContext(_viewModel);
        // Shown without the game's services, as a picture of the screen, it stays as its template draws it.
        _isInGame = ContainerHolder.Container.Resolve<ITavrelStats>() != null;
        if (!_isInGame)
            return;

        // Fills the dependency fields; the refresh price below is read through _sharedLogic and
        // would fail before this.
        ContainerHolder.Container.BuildUp(this);
        CreateCardInfo();
        if (_BlockInfoClickRaycast is { } catcher)
        {
            catcher.BaseInitialize(Require<CanvasRaycaster>());
            catcher.Clicked += HideBlockInfo;
        }

        _viewModel.RefreshPrice = Shop.RefreshPrice;
    }

    protected override void OnDestroy()
    {
        if (!_isInGame)
            return;

        DestroyCardInfo();
        // Takes back the subscription made in OnCreate; the early return above matches the one
        // there, where nothing was subscribed.
        _BlockInfoClickRaycast?.Clicked -= HideBlockInfo;
    }

    private void OnShow()
    {
        _commandProcessor.ExecuteCommand(new CommandCardShopIsViseted());
        // The slots are drawn by the callback, so they appear only when this command has been
        // processed.
        _commandProcessor.ExecuteCommand(new CommandRefreshShopCardsSoft(), Rebuild);
        UpdateCanRefresh();
        _targetDatetime = Shop.TargetDateTime;
        // Ends the countdown of an earlier showing, so that two of them never run side by side and
        // renew the offer twice.
        StopRoutine(UpdateRoutine);
        StartRoutine(UpdateTimer(), UpdateRoutine);
    }

    private void OnHide()
    {
        // Leaving the shop during the free card lesson passes its step even if the card was not
        // taken. The flag therefore means that the lesson is over, not that the player has the
        // card.
        if (
            Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.ShopFirstEnter_)
            && !Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FreeCardGetted_)
        )
            PassFreeCardStep();
        HideBlockInfo();
        HideCardInfo();
    }

    /// <summary>
    /// Serves as the callback of the refresh commands. A model's index is its place in ShopSlots,
    /// which PurchaseCard and PerformPurchase use to find the slot again, so the order must be
    /// kept.
    /// </summary>
    private void Rebuild()
    {
        _viewModel.Slots.Clear();
        // Handed by reference from slot to slot: if slots 0 to 2 are open and 3 and 4 closed, slot
        // 3 takes the unlock info and sets it false, and slot 4 gets none.
        var firstBlocked = true;
        var shopSlots = Shop.ShopSlots;
        _slotModels = new List<ShopCardSlotModel>(shopSlots.Count);
        for (var index = 0; index < shopSlots.Count; index++)
        {
            var model = new ShopCardSlotModel(this, index, shopSlots[index], ref firstBlocked);
            _slotModels.Add(model);
            _viewModel.Slots.Add(model.ShopCardSlotContext);
        }
    }

    /// <summary>
    /// Runs when the box is confirmed, which may be long after PurchaseCard looked at the wallet.
    /// It checks again, sends the purchase, marks the slot as bought at once and then asks for a
    /// soft refresh, whose callback rebuilds the row.
    /// </summary>
    private void PerformPurchase(ShopCardSlotModel slot)
    {
        var context = slot.ShopCardSlotContext;
        // A second confirmation of the same slot, or one that the wallet no longer covers, must pay nothing.
        if (
            Shop.ShopSlots[slot.Index].PurchaseState != ShopCardSlotPurchaseState.Available
            || Wallet.Ingame < context.Price
            || context.IsSlotBlocked
        )
            return;

        _commandProcessor.ExecuteCommand(new CommandPurchaseShopCard { SlotId = slot.Index });
        _stats.LogShopPurchase(
            ProductCategory.Card,
            _sharedLogic.Context.AnalyticsModule.PurchasesToRealCounter,
            context.CardName ?? "",
            CurrencyPay.Soft,
            context.Price,
            "",
            ""
        );
        context.IsPurchased = true;
        context.ShowPurchaseButton = false;
        // Buying any card during the lesson ends it, by the same test as in OnHide.
        if (
            Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.ShopFirstEnter_)
            && !Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FreeCardGetted_)
        )
        {
            context.IsPriceHighlighted = false;
            PassFreeCardStep();
        }

        foreach (var each in _slotModels ?? [])
            each.ShopCardSlotContext.CanPurchase = !each.ShopCardSlotContext.IsSlotBlocked;
        _notificationManager.ShowNotifications();
        UpdateCardProgress(slot);
        _commandProcessor.ExecuteCommand(new CommandRefreshShopCardsSoft(), Rebuild);
        _stats.LogPurchaseCard(context.Price);
        // Only a free card schedules the reminder, and only with a known clock, since the delay is
        // counted to the next offer. It is rounded to whole seconds, halves upwards: 59.5 seconds
        // become 60.
        if (slot.IsFreeCard && IsTimeKnown && ContainerHolder.Container.Resolve<PushNotificationsTracker>() is { } push)
            push.SendNotification(
                push.IdsContainer.Get(FreeSlotNotification),
                FreeCardNotificationKey,
                (long)Math.Round(slot.RefreshCardDelay.TotalSeconds, MidpointRounding.AwayFromZero)
            );
    }

    private void RefreshForMoney()
    {
        // The box may have stayed up while the gems were spent elsewhere.
        if (Wallet.Real < Shop.RefreshPrice)
            return;

        // The new end date is read in the callback, when the paid offer is in place.
        _commandProcessor.ExecuteCommand(new CommandRefreshShopCardsForMoney(), OnPaidRefresh);
        UpdateCanRefresh();
        _stats.LogUpdatedShopCards();
        _stats.LogShopPurchase(
            ProductCategory.Refresh,
            _sharedLogic.Context.AnalyticsModule.PurchasesToRealCounter,
            RefreshItemName,
            CurrencyPay.Hard,
            Shop.RefreshPrice,
            "",
            ""
        );
    }

    // The paid offer starts a new period, so the countdown reads its end again.
    private void OnPaidRefresh()
    {
        _targetDatetime = Shop.TargetDateTime;
        Rebuild();
    }

    /// <summary>
    /// CanRefreshCards is a stored value that does not follow the wallet, so this has to run again
    /// after gems are spent.
    /// </summary>
    private void UpdateCanRefresh() => _viewModel.CanRefreshCards = Wallet.Real >= Shop.RefreshPrice;

    private void PassFreeCardStep() =>
        _commandProcessor.ExecuteCommand(
            new CommandSetNewPlayerMetaTutorialStepPassed { flag = MetaTutorialNewPlayersFlags.FreeCardGetted_ }
        );

    // Until the server's clock is known the shop neither counts down nor renews its offer: the time would be a guess.
    private IEnumerator<Wait> UpdateTimer()
    {
        while (true)
        {
            if (IsTimeKnown)
            {
                // Exactly zero still counts as running; the offer is renewed on the first pass
                // that finds the date behind it, such as one second past.
                var remaining = _targetDatetime - _sharedTime.GetNowDateTime(strict: true);
                if (remaining < TimeSpan.Zero)
                {
                    _commandProcessor.ExecuteCommand(new CommandRefreshShopCards(), Rebuild);
                    // Reads the end again so that the text below shows the new period. If the date
                    // is still in the past, the next pass sends the command once more.
                    _targetDatetime = Shop.TargetDateTime;
                    remaining = _targetDatetime - _sharedTime.GetNowDateTime(strict: true);
                }

                _viewModel.TimeToRefresh = remaining.ToDaysPrettyString(_localization.GetTimerContainer());
            }
            else
                _viewModel.TimeToRefresh = "";

            yield return Wait.Seconds(UpdateSeconds);
        }
    }

    /// <summary>
    /// Shows the info at the routine's first step and takes it down after PopupWaitTime, unless
    /// HideBlockInfo stops it earlier.
    /// </summary>
    private IEnumerator<Wait> BlockInfo(ShopCardSlotModel slot)
    {
        slot.ShopCardSlotContext.ShowUnlockCityInfo = true;
        yield return Wait.Seconds(PopupWaitTime);
        slot.ShopCardSlotContext.ShowUnlockCityInfo = false;
        _BlockInfoClickRaycast?.Deactivate();
    }
}
