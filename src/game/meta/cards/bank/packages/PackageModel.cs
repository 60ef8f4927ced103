using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One package on the shelf of the package shop: what it shows, its details and its purchase.</summary>
public sealed class PackageModel
{
    public const string TutorialPackageId = "random_tutorial";

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    private readonly CardPackageDef _def;

    public PackageModel(CardPackageDef def)
    {
        ContainerHolder.Container.BuildUp(this);
        _def = def;
        ViewModel = new PackageContext(this)
        {
            Name = def.Name,
            Image = def.Image,
            Price = def.Price.ToString(CultureInfo.InvariantCulture),
            Free = def.Price == 0,
            IsHard = def.MoneyType == MoneyType.MoneyTypeReal,
            IsPackageHighlighted = def.Id == TutorialPackageId && !IsTutorialPackageTaken,
        };
    }

    public CardPackageDef Def => _def;

    public PackageContext ViewModel { get; }

    /// <summary>The wallet covers the price; a package priced in tower money is never sold here.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The row names no known money.</exception>
    public bool IsCanBuy =>
        _def.MoneyType switch
        {
            MoneyType.MoneyTypeIngame => Wallet.Ingame >= _def.Price,
            MoneyType.MoneyTypeReal => Wallet.Real >= _def.Price,
            MoneyType.MoneyTower => false,
            _ => throw new ArgumentOutOfRangeException(nameof(_def.MoneyType), _def.MoneyType, null),
        };

    private bool IsTutorialPurchase => _def.Id == TutorialPackageId && !IsTutorialPackageTaken;

    private bool IsTutorialPackageTaken =>
        _sharedLogic.Context.TutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeGetted_);

    private MoneyModule Wallet => _sharedLogic.Context.MoneyModule;

    /// <summary>Shows what the package holds, with a way to buy it; a popup already open is left as it is.</summary>
    public void OnInfo()
    {
        if (_gui.Get<PackagePopupScreen>() is { Owner.IsActiveInScene: true, Enabled: true })
            return;

        _gui.Show<PackagePopupScreen>(GuiScreenType.Dialog).Setup(_def, OnStartBuy, BoosterPackType.Store, true);
    }

    /// <summary>Asks before buying; a wallet that falls short is offered the money shop, and nothing is sent.</summary>
    public void OnStartBuy()
    {
        var success = IsCanBuy;
        if (!IsTutorialPurchase)
        {
            MessageBoxScreen.ShowPurchaseConform(success, Offer, Buy, null, BankScreen.ShowAtMoney, null, free: IsFree);
            return;
        }

        ViewModel.IsPackageHighlighted = false;
        MessageBoxScreen.ShowPurchaseConform(
            success,
            Offer,
            Buy,
            RestoreHighlight,
            BankScreen.ShowAtMoney,
            null,
            RestoreHighlight,
            free: IsFree
        );
    }

    private bool IsFree => _def.Price <= 0;

    private PurchaseOffer Offer => new(_def.Name, _def.Price, _def.MoneyType);

    private void RestoreHighlight()
    {
        if (_gui.Get<PackageShopScreen>() is { } shop)
            shop.RestoreHighlight(ViewModel);
        else
            ViewModel.IsPackageHighlighted = true;
    }

    private void Buy()
    {
        // The wallet may have changed while the box was up, and the shared logic would then take nothing.
        if (!IsCanBuy)
            return;

        if (IsTutorialPurchase)
        {
            _commandProcessor.ExecuteCommand(
                new CommandSetNewPlayerMetaTutorialStepPassed { flag = MetaTutorialNewPlayersFlags.PackageFreeGetted_ }
            );
            ViewModel.IsPackageHighlighted = false;
            _gui.Get<PackageShopScreen>()?.InitCardsPackages();
            _gui.Get<BankScreen>()?.TryToStartMetaTutorial();
        }

        _commandProcessor.ExecuteCommand(new BuyCardsPackage { PackageId = _def.Id });
        _stats.LogShopPurchase(
            ProductCategory.BoosterPack,
            _sharedLogic.Context.AnalyticsModule.PurchasesToRealCounter,
            _def.Name,
            _def.MoneyType == MoneyType.MoneyTypeReal ? CurrencyPay.Hard : CurrencyPay.Soft,
            _def.Price,
            "",
            ""
        );
        _notificationManager.ShowNotifications();
        _stats.LogBuyCardPackage(_def);
    }
}
