using Assets.External.ZUI.Core;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One packet of coins as the money shop shows it, and its purchase.</summary>
public sealed class MoneyViewModel : ViewModel<MoneyModel>
{
    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    public Property<bool> IsHit { get; } = new();

    public StringProperty<int> Count { get; } = new();

    public Assets.External.ZUI.Core.StringProperty Icon { get; } = new();

    public Property<bool> IsFirstTime { get; } = new();

    public Assets.External.ZUI.Core.StringProperty Price { get; } = new();

    public StringProperty<int> Discount { get; } = new();

    /// <summary>The packet has a discount to show.</summary>
    public Property<bool> HaveDiscount { get; } = new();

    public override void UpdateStaticData()
    {
        IsHit.Value = Model.Def.IsHit;
        Count.Value = Model.Def.Amount;
        Icon.Value = Model.Def.Icon;
    }

    public override void UpdateDynamicData()
    {
        IsFirstTime.Value = Model.IsFirsTime;
        Price.Value = Model.Price;
        Discount.Value = Model.Def.Discount;
        HaveDiscount.Value = Model.Def.Discount > 0;
    }

    /// <summary>Asks before buying; a wallet that falls short is told so, and nothing is sent.</summary>
    public void OnClick() =>
        MessageBoxScreen.ShowPurchaseConform(
            Model.IsCanBuy,
            MoneyModel.Offer(Model.Def),
            Buy,
            null,
            null,
            null,
            showToShop: false
        );

    private void Buy()
    {
        // The box may have stayed up while the wallet changed; the shared logic would refuse too, silently.
        if (!Model.IsCanBuy)
            return;

        _commandProcessor.ExecuteCommand(new CommandBuyMoney { PacketId = Model.Def.Id });
        _stats.LogShopPurchase(
            ProductCategory.Soft,
            _sharedLogic.Context.AnalyticsModule.PurchasesToRealCounter,
            Model.Def.Name,
            CurrencyPay.Hard,
            (float)Model.Def.Price,
            "",
            ""
        );
    }
}
