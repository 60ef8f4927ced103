/*
 * Compares purchase boxes with sentences built from the same localization keys, so a text may be
 * reworded without breaking a test, while the choice of key and its arguments may not change. A
 * test sets up the wallet where money matters, opens a tab through `OpenShop`, starts a purchase
 * and leaves the box unconfirmed, so nothing is bought. `AssertAsked` then checks both the context
 * behind the box and the labels drawn in it. The free card and the wallet that falls short are
 * checked separately, because their boxes carry other texts.
 */
using KorvoLib.Localization;
using S;
using Tavrel.Engine;

namespace Tavrel.Tests;

/// <summary>Every shop's purchase box names what is bought and shows what it costs, in which money.</summary>
public sealed class PurchaseBoxTests : BankTest
{
    private static LocalizationData Texts => Service<LocalizationData>();

    /// <summary>
    /// The wallet covers both rows, with 1000 coins against 300 and 100 gems against 40, so the box
    /// asks instead of refusing. The rows differ in currency too, which shows that the package's
    /// own money type reaches the box.
    /// </summary>
    [Theory]
    [InlineData("random", "package_club", 300, MoneyType.MoneyTypeIngame)]
    [InlineData("rare", "package_rare", 40, MoneyType.MoneyTypeReal)]
    public void A_package_is_asked_for_by_its_name_at_its_price(string id, string name, int price, MoneyType money)
    {
        Give(coins: 1000, gems: 100);
        OpenShop(BankScreenSubType.PackageShopScreen);
        Gui.Get<PackageShopScreen>()!
            .ViewModel.Packages.Items.First(each => each.Model.Def.Id == id)
            .Model.OnStartBuy();

        AssertAsked(Question(name), price, money);
    }

    [Fact]
    public void A_packet_of_coins_is_asked_for_by_the_coins_that_it_gives_at_its_price_in_gems()
    {
        Give(gems: 100);
        OpenShop(BankScreenSubType.MoneyShopScreen);
        var packet = Gui.Get<MoneyShopScreenViewModel>()!.MoneySoft[0];
        packet.OnClick();

        // Two formats are nested: the amount goes into the packet's text, and the result goes into
        // the question where a plain name would otherwise stand.
        var coins = string.Format(Texts.Get("bank_coins_packet")!, packet.Model.Def.Amount);
        AssertAsked(
            string.Format(Texts.Get("purchase_confirmation_description")!, coins),
            (int)packet.Model.Def.Price,
            MoneyType.MoneyTypeReal
        );
    }

    [Fact]
    public void A_card_is_asked_for_by_its_name_and_a_new_offer_by_what_it_is_both_at_their_prices()
    {
        Give(coins: 10_000, gems: 100);
        var shop = OpenCardShop();
        // The slot must cost something and be open for purchase; slot 0 would not do, as it is the
        // free one.
        var slot = shop.SlotModels!.First(each => each.ShopCardSlotContext is { Price: > 0, CanPurchase: true });
        // The number of copies changes the wording, so a single copy is forced to get the card's
        // bare name in the question.
        Logic.Context.ShopCardsModule.ShopSlots[slot.Index].Quantity = 1;

        slot.PurchaseCard();
        AssertAsked(
            Question(slot.ShopCardSlotContext.CardName!),
            slot.ShopCardSlotContext.Price,
            MoneyType.MoneyTypeIngame
        );
        // The first box has to go before the next question is raised, because `Box` sees only the
        // dialog in front.
        Gui.Hide(Box!.Owner);
        World.Step(2);

        shop.RefreshButtonClick();
        AssertAsked(Question("shop_new_offer"), shop.ViewModel.RefreshPrice, MoneyType.MoneyTypeReal);
    }

    [Fact]
    public void Several_copies_of_a_card_are_asked_for_with_their_number()
    {
        Give(coins: 10_000);
        var shop = OpenCardShop();
        var slot = shop.SlotModels!.First(each => each.ShopCardSlotContext is { Price: > 0, CanPurchase: true });
        Logic.Context.ShopCardsModule.ShopSlots[slot.Index].Quantity = 3;

        slot.PurchaseCard();

        var copies = string.Format(Texts.Get("purchase_copies")!, 3, Texts.Get(slot.ShopCardSlotContext.CardName));
        AssertAsked(
            string.Format(Texts.Get("purchase_confirmation_description")!, copies),
            slot.ShopCardSlotContext.Price,
            MoneyType.MoneyTypeIngame
        );
    }

    [Fact]
    public void A_free_card_is_offered_by_its_name_with_no_price_to_show()
    {
        var shop = OpenCardShop();
        var free = shop.SlotModels![0];
        Assert.Equal(0, free.ShopCardSlotContext.Price);

        free.PurchaseCard();
        World.Step(2);

        var box = Assert.IsType<MessageBoxPriceScreen>(Box);
        var named = string.Format(Texts.Get("conform_take_item")!, Texts.Get(free.ShopCardSlotContext.CardName));
        Assert.Equal(named, box.ViewModel.Description);
        // The free card uses the same type of box as a paid one, so the absence of a price shows
        // only in the scene, where its node must be inactive.
        Assert.False(box.Owner.FindChild("Frame/Price")!.IsActiveInScene);
    }

    [Fact]
    public void A_wallet_that_falls_short_is_shown_the_price_that_it_cannot_pay()
    {
        // Emptied so that the 40 gems of the rare package cannot be paid, whatever the new profile
        // starts with.
        Empty();
        OpenShop(BankScreenSubType.PackageShopScreen);
        Gui.Get<PackageShopScreen>()!
            .ViewModel.Packages.Items.First(each => each.Model.Def.Id == "rare")
            .Model.OnStartBuy();
        World.Step(2);

        var box = Assert.IsType<MessageBoxPriceScreen>(Box);
        Assert.Equal(
            (Texts.Get("warning"), Texts.Get("shop_lake_money")),
            (box.ViewModel.Caption, box.ViewModel.Description)
        );
        Assert.Contains("40", Shown(box));
    }

    private static string Question(string nameKey) =>
        string.Format(Texts.Get("purchase_confirmation_description")!, Texts.Get(nameKey));

    private void AssertAsked(string question, int price, MoneyType money)
    {
        World.Step(2);
        var box = Assert.IsType<MessageBoxPriceScreen>(Box);
        var context = (MessageBoxPriceContext)box.ViewModel;
        Assert.Equal(
            (Texts.Get("conform_buy_caps"), question, price, (int)money),
            (context.Caption, context.Description, context.Price, context.MoneyType)
        );
        // The label groups thousands, so a price of 1200 is looked for as "1,200". The invariant
        // culture keeps the separator the same on every machine.
        Assert.Contains(price.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Shown(box));
    }

    /// <summary>
    /// Gives whole label texts, so `Assert.Contains` needs a label that reads exactly as the price,
    /// not one that merely includes it.
    /// </summary>
    private static List<string> Shown(MessageBoxScreen box) =>
        [.. box.Owner.GetAllBelow<Label>().Select(label => label.Text)];

    /// <summary>
    /// The bank is unlocked and its first visit passed before the tab is shown. The free-card step
    /// is passed as well, so the card tab opens with that lesson already over.
    /// </summary>
    private static void OpenShop(BankScreenSubType tab)
    {
        Unlock(BankScreen.BankLockerId);
        Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);
        Pass(MetaTutorialNewPlayersFlags.FreeCardGetted_);
        BankScreen.Show(tab);
    }

    private static ShopCardsScreen OpenCardShop()
    {
        OpenShop(BankScreenSubType.CardsShopScreen);
        return Gui.Get<ShopCardsScreen>()!;
    }
}
