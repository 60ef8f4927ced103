/*
 * Checks the sale of coin packets for gems: how a price is written, which packets are listed and
 * in what order, and what pressing the purchase box does to the wallet. The first two tests pass
 * plain values to static helpers. The others open the shop through `Shop()` and, where money
 * matters, set the wallet to an exact sum before tapping the first packet.
 */
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel.Tests;

public sealed class MoneyShopTests : BankTest
{
    [Theory]
    [InlineData(2.5, "2.5")]
    [InlineData(3.0, "3")]
    [InlineData(2.456, "2.46")]
    public void A_price_shows_at_most_two_decimals_and_no_trailing_zeros(double price, string shown) =>
        Assert.Equal(shown, MoneyModel.FormatPrice(price));

    [Theory]
    [InlineData(MoneyType.MoneyTypeIngame, false, true)]
    [InlineData(MoneyType.MoneyTypeIngame, true, false)]
    [InlineData(MoneyType.MoneyTypeReal, false, false)]
    public void Only_visible_packets_of_coins_are_sold(MoneyType type, bool hidden, bool listed) =>
        Assert.Equal(listed, MoneyShopService.IsListed(new BankCardsDef { MoneyType = type, HiddenPackage = hidden }));

    [Fact]
    public void The_shop_offers_the_packets_in_the_order_of_the_table()
    {
        var offers = Shop().MoneySoft.Select(offer => offer.Model.Def.Id);

        Assert.Equal(Logic.Defs.BankCards.Where(MoneyShopService.IsListed).Select(packet => packet.Id), offers);
    }

    [Fact]
    public void Gems_that_just_cover_the_price_buy_the_packet_once_however_often_the_box_is_pressed()
    {
        var offer = Shop().MoneySoft[0];
        var packet = offer.Model.Def;
        Empty();
        Give(gems: (int)packet.Price);

        offer.OnClick();
        Confirm();
        // The wallet held the price of one packet, so the amounts below would differ if this
        // second press bought or charged anything more.
        Confirm();

        Assert.Equal((packet.Amount, 0), (Wallet.Ingame, Wallet.Real));
    }

    [Fact]
    public void Gems_that_fall_short_are_told_so_and_nothing_is_bought()
    {
        var offer = Shop().MoneySoft[0];
        Empty();
        Give(gems: (int)offer.Model.Def.Price - 1);

        offer.OnClick();
        // Kept before the press, because `Box` looks up whichever dialog is in front at the time
        // it is read.
        var box = Box!;
        Confirm();

        Assert.Equal(Service<KorvoLib.Localization.LocalizationData>().Get("warning"), box.ViewModel.Caption);
        Assert.Equal((0, (int)offer.Model.Def.Price - 1), (Wallet.Ingame, Wallet.Real));
    }

    /// <summary>
    /// The screen has to be shown before its view model is fetched; a null from `Show` stops the
    /// test here.
    /// </summary>
    private static MoneyShopScreenViewModel Shop() =>
        BankScreen.Show(BankScreenSubType.MoneyShopScreen) is not null
            ? Gui.Get<MoneyShopScreenViewModel>()!
            : throw new InvalidOperationException();
}
