using S;

namespace Tavrel;

/// <summary>A message box that also shows what something costs.</summary>
public sealed class MessageBoxPriceScreen : MessageBoxScreen
{
    public void SetPrice(int price, MoneyType moneyType)
    {
        var viewModel = (MessageBoxPriceContext)ViewModel;
        viewModel.MoneyType = (int)moneyType;
        viewModel.Price = price;
    }

    protected override MessageBoxContext CreateContext() => new MessageBoxPriceContext(this);
}
