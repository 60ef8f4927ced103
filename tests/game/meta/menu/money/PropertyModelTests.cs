/*
 * Checks what PropertyModel.Buy does for a property: it names a shortfall, asks for consent with
 * the price, or does nothing when the property is not for sale. Sell adds a definition with a
 * price in each of the three moneys, and this must happen before the model is made. The outcome is
 * read from the top dialog.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class PropertyModelTests : InterfaceTest
{
    private SharedLogicCore Core => ContainerHolder.Container.Require<SharedLogicCore>();

    [Theory]
    [InlineData(30, 1000, 0, "You need 30 more coins.")]
    [InlineData(30, 1000, 9, "You need 30 more coins.")]
    [InlineData(0, 1000, 0, "You need 1000 more gems.")]
    [InlineData(0, 0, 5, "You need 5 more tokens.")]
    public void A_purchase_short_of_money_names_the_first_shortfall(int softShort, int hard, int tokens, string said)
    {
        var wallet = Core.Context.MoneyModule;
        // Prices are set from the wallet, so the shortfall is exact. Coins are looked at first,
        // then gems, then tokens: the row short of 30 coins, 1000 gems and 9 tokens speaks of the
        // coins alone.
        Sell("kit_1", wallet.Ingame + softShort, wallet.Real + hard, wallet.TowerMoney + tokens);

        new PropertyModel("kit_1").Buy();
        World.Step();

        Assert.Equal(said, Assert.IsType<MessageBoxScreen>(Gui.TopDialog).ViewModel.Description);
    }

    [Theory]
    [InlineData(10, 0, 0, MoneyType.MoneyTypeIngame, 10)]
    [InlineData(0, 3, 0, MoneyType.MoneyTypeReal, 3)]
    [InlineData(0, 0, 5, MoneyType.MoneyTower, 5)]
    public void A_purchase_asks_first_with_the_price_in_its_money(
        int soft,
        int hard,
        int tokens,
        MoneyType type,
        int price
    )
    {
        // A hundred of each money covers the prices below, so Buy gets past the shortfall message
        // to the question.
        Core.Context.MoneyModule.AddIngame(100);
        Core.Context.MoneyModule.AddReal(100);
        Core.State.TowerMoney += 100;
        Sell("kit_1", soft, hard, tokens);
        var model = new PropertyModel("kit_1", "menu_equipment");

        model.Buy();

        var box = Assert.IsType<MessageBoxPriceScreen>(Gui.TopDialog);
        var asked = (MessageBoxPriceContext)box.ViewModel;
        Assert.Equal(((int)type, price, "Buy Equipment?"), (asked.MoneyType, asked.Price, asked.Description));
        // Buy has only asked so far; nothing is owned until the question is answered.
        Assert.False(model.ViewModel.Owned);
    }

    [Fact]
    public void A_property_that_is_not_for_sale_shows_as_owned_and_cannot_be_bought()
    {
        // No definition has this id, which the model takes as owned, so Buy opens no dialog.
        var model = new PropertyModel("no_such_property");

        model.Buy();

        Assert.True(model.ViewModel.Owned);
        Assert.Null(Gui.TopDialog);
    }

    private void Sell(string id, int soft, int hard, int tokens) =>
        Core.Defs.PropertyDefs.Add(
            new PropertyDef
            {
                Id = id,
                PriceIngame = soft,
                PriceReal = hard,
                PriceTower = tokens,
            }
        );
}
