/*
 * Pairs a table row with the context that shows it, and carries the click through to the purchase.
 * The constructor fills the context once from the row. OnClick then opens the confirmation box
 * with Buy as its callback, and Buy sends the command and logs the sale.
 */
using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One packet of coins on the plain money shop, and its purchase.</summary>
public sealed class SoftMoneyModel
{
    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    private readonly BankCardsDef _def;

    public SoftMoneyModel(BankCardsDef def)
    {
        ContainerHolder.Container.BuildUp(this);
        _def = def;
        // The texts use the invariant culture, so a price of 5.50 reads "5.5" on any device; a
        // discount of 0 gives "0" with HaveDiscount false.
        ViewModel = new CardMoneyContext(this)
        {
            Count = def.Amount.ToString(CultureInfo.InvariantCulture),
            Discount = def.Discount.ToString(CultureInfo.InvariantCulture),
            HaveDiscount = def.Discount > 0,
            IsHit = def.IsHit,
            Icon = def.Icon,
            Price = MoneyModel.FormatPrice(def.Price),
        };
    }

    public CardMoneyContext ViewModel { get; }

    /// <summary>
    /// Reads the wallet at each call; gems equal to the price are enough.
    /// </summary>
    private bool IsCanBuy => _def.Price <= _sharedLogic.Context.MoneyModule.Real;

    /// <summary>Asks before buying; a wallet that falls short is told so, and nothing is sent.</summary>
    public void OnClick() =>
        MessageBoxScreen.ShowPurchaseConform(
            IsCanBuy,
            MoneyModel.Offer(_def),
            Buy,
            null,
            null,
            null,
            showToShop: false
        );

    private void Buy()
    {
        // Checked again because the wallet may have changed while the box was up.
        if (!IsCanBuy)
            return;

        _commandProcessor.ExecuteCommand(new CommandBuyMoney { PacketId = _def.Id });
        _stats.LogShopPurchase(
            ProductCategory.Soft,
            _sharedLogic.Context.AnalyticsModule.PurchasesToRealCounter,
            _def.Name,
            CurrencyPay.Hard,
            (float)_def.Price,
            "",
            ""
        );
    }
}
