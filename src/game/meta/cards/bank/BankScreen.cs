/*
 * Switches between three shops shown as overlays and keeps the flags in BankContext in step with
 * them. Every switch goes through SetSubScreenActive, whether it comes from Show, the SwitchTo
 * methods, the tutorial or the return to a shop left earlier. Hiding the bank notes the open shop
 * and closes it; showing it runs the tutorial check and, a frame later, reopens the noted shop if
 * no other is open. Without the game's services the screen only sets its context, and the event
 * and start handlers do nothing.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The way into the three shops: one tab each for money, cards and packages, over the wallet.</summary>
public sealed class BankScreen : AnimatedGuiScreen, IScreen, IReturnable
{
    /// <summary>
    /// While this one is locked, a player who has not passed the concentration tutorial gets the
    /// money shop alone. The highlight locker is opened on the first real visit, and the buttons
    /// locker once the lesson's message is closed.
    /// </summary>
    public const string BankLockerId = "bank_lock";
    public const string ShopHighlightLockerId = "shop_toolbar_button_highlight";
    public const string ShopButtonsLockerId = "shop_buttons_lock";
    public const string ShopTutorialMessage = "tutorial_shop";

    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency]
    private Money _money = null!;

    private const string ReopenRoutine = "ReopenLeftShop";

    private BankContext _viewModel = null!;

    // The shop that was open when the bank was left for another screen, as money, package, cards.
    private (bool Money, bool Package, bool Cards) _leftShop;
    private TutorialModule _tutorialModule = null!;
    private bool _isInGame;

    public BankContext ViewModel => _viewModel;

    /// <summary>Opens the bank, then the shop asked for; <see cref="BankScreenSubType.None"/> leaves the bank's own choice.</summary>
    public static BankScreen Show(BankScreenSubType screenSubType)
    {
        var bank = ContainerHolder.Container.Require<Gui>().Show<BankScreen>(GuiScreenType.Screen);
        // The switch is made within this call, before the one-frame wait in ReopenLeftShop is
        // over, so the shop asked for wins over the one left earlier.
        switch (screenSubType)
        {
            case BankScreenSubType.MoneyShopScreen:
                bank.SwitchToMoneyShopScreen();
                break;
            case BankScreenSubType.CardsShopScreen:
                bank.SwitchToCardsShopScreen();
                break;
            case BankScreenSubType.PackageShopScreen:
                bank.SwitchToPackageShopScreen();
                break;
        }

        return bank;
    }

    /// <summary>Where a purchase that the money does not cover leads.</summary>
    public static void ShowAtMoney() => Show(BankScreenSubType.MoneyShopScreen);

    public void SwitchToMoneyShopScreen() => SetSubScreenActive(money: true, package: false, cards: false);

    public void SwitchToCardsShopScreen() => SetSubScreenActive(money: false, package: false, cards: true);

    public void SwitchToPackageShopScreen() => SetSubScreenActive(money: false, package: true, cards: false);

    public void GoBack()
    {
        // While a dialog is visible the press is dropped, so the bank does not go away beneath it.
        if (Gui.AnyVisibleDialog)
            return;

        if (Gui.CanGoBack)
            Gui.GoBack();
        else
            Gui.Show<MainMenuScreen>(GuiScreenType.Screen);
    }

    public void Wait() => Gui.Hide(Owner);

    public void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            case ScreenEvent.Show:
                if (_isInGame)
                {
                    TryToStartMetaTutorial();
                    // Started after the tutorial check, which may open a shop itself; the routine
                    // then finds that shop's flag set and leaves it alone.
                    StartRoutine(ReopenLeftShop(), ReopenRoutine);
                }
                break;
            case ScreenEvent.Hide or ScreenEvent.Close:
                if (_isInGame)
                {
                    // Has to be read before the next line, which clears these flags.
                    _leftShop = (_viewModel.IsMoney, _viewModel.IsPackage, _viewModel.IsCards);
                    SetSubScreenActive(money: false, package: false, cards: false);
                }
                break;
            // The preload events need no work, but they are named so that only an unknown event
            // reaches the throw.
            case ScreenEvent.ShowPreload or ScreenEvent.HidePreload:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(evt), evt, null);
        }
    }

    /// <summary>Shows the wanted shop and hides the others; the badge is read after the card shop had its say.</summary>
    public void SetSubScreenActive(bool money, bool package, bool cards)
    {
        // The flags must still hold the old state here, which is why they are written last. Going
        // from money to cards, the first call hides the money shop, the second does nothing and
        // the third shows the cards.
        Toggle<MoneyShopScreenViewModel>(money, _viewModel.IsMoney);
        Toggle<PackageShopScreen>(package, _viewModel.IsPackage);
        Toggle<ShopCardsScreen>(cards, _viewModel.IsCards);
        _viewModel.HasNewCards = SharedLogicCore.Context.ShopCardsModule.IsNewCards(
            _sharedTime.GetNowDateTime(strict: false)
        );
        _viewModel.IsPackage = package;
        _viewModel.IsMoney = money;
        _viewModel.IsCards = cards;
    }

    /// <summary>Decides which tabs a new player sees, and starts the shop lesson on the first real visit.</summary>
    public void TryToStartMetaTutorial()
    {
        // Any state but NotPassed_ means that the player is past this stage: all tabs are offered
        // and no lesson starts.
        if (_tutorialModule.ConcentrationTutorialState != ConcentrationTutorialPassedState.NotPassed_)
        {
            ShowTabs(true);
            return;
        }

        if (IsLocked(BankLockerId))
        {
            SetSubScreenActive(money: true, package: false, cards: false);
            ShowTabs(false);
            return;
        }

        // The lesson was finished on an earlier visit, so the tabs are shown and the choice of
        // shop is left to others.
        if (_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.ShopFirstEnter_))
        {
            ShowTabs(true);
            return;
        }

        // The step counts as passed only when the message is closed, so a player who leaves before
        // that gets the lesson again at the next visit.
        SetSubScreenActive(money: false, package: false, cards: true);
        ShowTabs(true);
        // Unlocking the highlight closes this branch for later visits, so a repeated lesson does
        // not log the transition again.
        if (IsLocked(ShopHighlightLockerId))
        {
            Gui.Get<PlayerStatsScreen>()?.IsShopButtonHighlighted = false;
            _commandProcessor.ExecuteCommand(new CommandUnlockLocker { LockerId = ShopHighlightLockerId });
            _stats.LogTransitionInShopByTutorial();
        }

        if (SharedLogicCore.Defs.MessageEventsById.GetValueOrDefault(ShopTutorialMessage) is { } message)
            MessageBoxScreen.ShowMessageEvent(message, OnTutorialMessageClosed);
    }

    protected override void OnCreate()
    {
        // Made and set before the check for services, so the view has its context even when the
        // screen is only a picture.
        _viewModel = new BankContext(this);
        Get<UIRootContext>()?.SetContext(_viewModel);
        // Shown without the game's services, as a picture of the screen, it stays as its template draws it.
        _isInGame = ContainerHolder.Container.Resolve<ITavrelStats>() != null;
        if (!_isInGame)
            return;

        ContainerHolder.Container.BuildUp(this);
        _tutorialModule = SharedLogicCore.Context.TutorialModule;
    }

    protected override void OnStart()
    {
        if (!_isInGame)
            return;

        base.OnStart();
        _viewModel.RealAmount = _money.ViewModel;
    }

    /// <summary>
    /// Acts only when the wanted and the present state differ. A shop that the Gui does not hold,
    /// or that is no Component, is passed over when hiding.
    /// </summary>
    private void Toggle<T>(bool wanted, bool shown)
        where T : class
    {
        if (wanted && !shown)
            Gui.Show<T>(GuiScreenType.Overlay);
        else if (!wanted && shown && Gui.Get<T>() is Component screen)
            Gui.Hide(screen.Owner);
    }

    // Coming back to the bank, as from the equipment, finds the shop that was left, unless the bank was opened at one.
    private IEnumerator<Engine.Wait> ReopenLeftShop()
    {
        yield return Engine.Wait.Frame;
        // After the wait the bank may be hidden again or a shop may have been opened, and either
        // one cancels the return. A default value, all three false, means that no shop was open
        // when the bank was left.
        if (
            Owner.IsActive
            && _viewModel is { IsMoney: false, IsPackage: false, IsCards: false }
            && _leftShop != default
        )
            SetSubScreenActive(_leftShop.Money, _leftShop.Package, _leftShop.Cards);
    }

    private void ShowTabs(bool visible)
    {
        _viewModel.IsCardsShopVisible = visible;
        _viewModel.IsPackageShopVisible = visible;
    }

    /// <summary>
    /// Marking the step makes TryToStartMetaTutorial return early from now on; the shop buttons are
    /// unlocked only after that.
    /// </summary>
    private void OnTutorialMessageClosed()
    {
        _commandProcessor.ExecuteCommand(
            new CommandSetNewPlayerMetaTutorialStepPassed { flag = MetaTutorialNewPlayersFlags.ShopFirstEnter_ }
        );
        _commandProcessor.ExecuteCommand(new CommandUnlockLocker { LockerId = ShopButtonsLockerId });
    }

    private bool IsLocked(string lockerId) => SharedLogicCore.Context.LockerModule.IsLocked(lockerId);
}
