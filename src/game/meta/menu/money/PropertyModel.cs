/*
 * Ties one row of the property table to the player's balances and ownership, and publishes the
 * result through a bindable context. Update writes prices and ownership into that context, and Buy
 * reads the prices back from it, not from the row, so an Update has to come first; the constructor
 * sees to that. Buy then ends in one of three ways: a box naming the missing amount, a
 * confirmation box, or the purchase itself.
 */
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One buyable property of the profile, with its prices, and a purchase that checks each balance and asks first.</summary>
public sealed class PropertyModel
{
    private const string ConfirmationTemplate = "CoachPriceConfirmationScreen";

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    private PropertyDef? _def;
    private string? _propertyId;

    public PropertyModel(string propertyId)
    {
        // The injected fields are filled here, and Update reads them, so this has to stay ahead of
        // it.
        ContainerHolder.Container.BuildUp(this);
        ViewModel = new PropertyContext(this);
        Update(propertyId);
    }

    public PropertyModel(string propertyId, string propertyName)
        : this(propertyId) => ViewModel.Name = propertyName;

    public PropertyContext ViewModel { get; }

    /// <summary>A property that the tables do not sell shows as owned.</summary>
    public void Update(string propertyId)
    {
        // The table is searched only when the id changes; calling again with the same id just
        // refreshes prices and ownership.
        if (propertyId != _propertyId)
        {
            _propertyId = propertyId;
            _def = _sharedLogic.Defs.PropertyDefs.Find(row => row.Id == propertyId);
        }

        if (_def is { } def)
        {
            ViewModel.PriceIngame = def.PriceIngame;
            ViewModel.PriceReal = def.PriceReal;
            ViewModel.PriceTower = def.PriceTower;
            ViewModel.Owned = _sharedLogic.Context.PropertyModule.IsPropertyOwned(propertyId);
        }
        else
        {
            ViewModel.Owned = true;
        }

        ViewModel.Id = propertyId;
    }

    /// <summary>Colours and styles are bought at once; anything else after a confirmation.</summary>
    public void Buy()
    {
        if (_def == null)
            return;

        var money = _sharedLogic.Context.MoneyModule;
        // The pattern matches only a non-null result, so the purchase goes on when no balance
        // falls short.
        if (Shortfall(money) is var (key, missing))
        {
            ShowNotEnough(key, missing);
            return;
        }

        var id = ViewModel.Id;
        if (!id.Contains("_color", StringComparison.Ordinal) && !id.Contains("style_", StringComparison.Ordinal))
        {
            ShowConfirmation();
            return;
        }

        Purchase();
        _stats.LogBuyStyle();
        // Colours count only in the style log above; ids containing "style_" are logged as a shop
        // purchase too.
        if (id.Contains("style_", StringComparison.Ordinal))
            _stats.LogShopPurchase(
                ProductCategory.Style,
                _sharedLogic.Context.AnalyticsModule.PurchasesToRealCounter,
                id,
                CurrencyPay.Hard,
                ViewModel.PriceReal,
                "",
                ""
            );
    }

    /// <summary>
    /// Balances are tested in a fixed order and the first one too small is reported alone: with 300
    /// soft money against a price of 500, the answer is 200 missing, even if hard money is short as
    /// well.
    /// </summary>
    private (string Key, int Missing)? Shortfall(MoneyModule money) =>
        money.Ingame < ViewModel.PriceIngame ? ("message_box_not_enough_ingame", ViewModel.PriceIngame - money.Ingame)
        : money.Real < ViewModel.PriceReal ? ("message_box_not_enough_real", ViewModel.PriceReal - money.Real)
        : money.TowerMoney < ViewModel.PriceTower
            ? ("message_box_not_enough_tower", ViewModel.PriceTower - money.TowerMoney)
        : null;

    private static void ShowNotEnough(string key, int missing)
    {
        var box = MessageBoxScreen.Show(
            "shop_caption",
            "",
            "bank_button",
            "cancel_button",
            buttonAAction: BankScreen.ShowAtMoney
        );
        box.SetComplexDescription(key, missing);
    }

    private void ShowConfirmation()
    {
        // Here button A cancels and button B agrees, so the purchase hangs on B.
        var box = MessageBoxScreen.Show(
            "purchase_confirmation_caption",
            "",
            "common_cancel",
            "common_yes",
            buttonBAction: Purchase,
            template: ConfirmationTemplate
        );
        box.SetComplexDescription("purchase_confirmation_description", _localization.Get(ViewModel.Name));
        if (box is MessageBoxPriceScreen priced)
        {
            // The first price above zero is shown: prices of 0, 30 and 5 show 30 in hard money.
            // The tower price is the fallback, even when it is zero.
            var (price, type) =
                ViewModel.PriceIngame > 0 ? (ViewModel.PriceIngame, MoneyType.MoneyTypeIngame)
                : ViewModel.PriceReal > 0 ? (ViewModel.PriceReal, MoneyType.MoneyTypeReal)
                : (ViewModel.PriceTower, MoneyType.MoneyTower);
            priced.SetPrice(price, type);
        }
    }

    private void Purchase()
    {
        _commandProcessor.ExecuteCommand(new CommandBuyProperty { PropertyId = ViewModel.Id });
        // Set directly, so that bound displays change without waiting for another Update.
        ViewModel.Owned = true;
    }
}
