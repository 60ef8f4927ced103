/*
 * Checks the shop of card packages: the tutorial's free present, payment in coins, and the popup
 * with a package's details. Most tests enter through `OpenShop()`, find a package on the shelf by
 * its id and act on its model. A purchase takes two steps, `OnStartBuy` to raise the box and
 * `Confirm` to press its main button, and the outcome is read from the wallet, the tutorial or the
 * screen that is then open.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class PackageShopTests : BankTest
{
    private const string Present = PackageModel.TutorialPackageId;
    private const string ClubBag = PackageShopScreen.ShopPackageId;

    [Fact]
    public void The_coachs_present_takes_the_place_of_the_club_bag_until_it_is_taken()
    {
        // Passed before the shop opens, because the shelf is read straight after the opening.
        Pass(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_);
        var shop = OpenShop();
        Assert.Contains(Present, Shelf(shop));
        Assert.DoesNotContain(ClubBag, Shelf(shop));
        Assert.True(Package(shop, Present).IsPackageHighlighted);
        // Any release of the pointer puts the highlight out, also the one that dismisses the coach.
        TapAway();
        Assert.False(Package(shop, Present).IsPackageHighlighted);

        Package(shop, Present).Model.OnStartBuy();
        World.Step(2);
        var texts = Service<KorvoLib.Localization.LocalizationData>();
        Assert.Equal(texts.Get("conform_take_caps"), Box!.ViewModel.Caption);
        Confirm();

        Assert.True(Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.PackageFreeGetted_));
        Assert.Contains(ClubBag, Shelf(shop));
        Assert.DoesNotContain(Present, Shelf(shop));
    }

    [Fact]
    public void Preloading_the_shop_leaves_the_coachs_message_for_the_first_real_visit()
    {
        Pass(MetaTutorialNewPlayersFlags.PackageFreeAvailiable_);
        // A preload shows and hides the screen without counting as a visit. If it used up the
        // message, the real opening further down would have none to give.
        Gui.Show<PackageShopScreen>(GuiScreenType.Overlay, preload: true, addToStack: false);
        Gui.Hide<PackageShopScreen>(preload: true);
        Assert.False(Logic.Context.CampaignModule.IsMessageEventReceived(PackageShopScreen.TutorialMessage));
        Assert.False(Gui.AnyVisibleDialog);

        OpenShop();
        Assert.True(Logic.Context.CampaignModule.IsMessageEventReceived(PackageShopScreen.TutorialMessage));
        // The message is dismissed and the screen closed, so a dialog after the next opening could
        // only come from that opening.
        TapAway();
        Gui.Hide<PackageShopScreen>();
        OpenShop();

        Assert.False(Gui.AnyVisibleDialog);
    }

    [Fact]
    public void A_package_is_paid_once_however_often_its_box_is_pressed()
    {
        var shop = OpenShop();
        var bag = Package(shop, ClubBag).Model;
        // `Give` adds to whatever the new profile holds, so the wallet might cover the price more
        // than once. That is why the test counts payments instead of checking the balance.
        Give(coins: bag.Def.Price);
        List<int> paid = [];
        Wallet.OnLogSpentMoney += (type, amount) => paid.Add(amount);

        bag.OnStartBuy();
        Confirm();
        Confirm();

        Assert.Equal([bag.Def.Price], paid);
    }

    [Fact]
    public void Coins_that_fall_short_buy_nothing_and_the_box_leads_to_the_money_shop()
    {
        var shop = OpenShop();
        var bag = Package(shop, ClubBag).Model;
        Empty();
        // One coin below the price is the closest case that must still be refused.
        Give(coins: bag.Def.Price - 1);

        bag.OnStartBuy();
        Confirm();

        Assert.Equal(bag.Def.Price - 1, Wallet.Ingame);
        Assert.True(Gui.Get<BankScreen>()!.ViewModel.IsMoney);
    }

    [Fact]
    public void The_daily_package_shows_the_league_and_the_days_duel_wins()
    {
        var league = Logic.Context.LeaguesModule.CurrentLeague!;
        var package = Logic.Defs.CardPackageById[league.OnDailyPackId];

        var popup = Gui.Show<PackagePopupScreen>(GuiScreenType.Dialog);
        popup.Setup(package, null, BoosterPackType.Daily, autoHide: true);

        Assert.Equal(
            (true, false, "Daily"),
            (popup.ViewModel.IsDaily, popup.ViewModel.IsStore, popup.ViewModel.PopupType)
        );
        Assert.Equal(league.Name, popup.ViewModel.SubTitle);
        Assert.Equal(Logic.Context.DailyQuestModule.DailyQuestProgress, popup.ViewModel.DailyProgress);
        Assert.NotEmpty(popup.ViewModel.DropCardsSlots.Items);
    }

    [Fact]
    public void The_shops_details_offer_the_package_for_its_price_and_open_only_once()
    {
        var shop = OpenShop();
        var bag = Package(shop, ClubBag).Model;

        bag.OnInfo();
        var popup = Gui.Get<PackagePopupScreen>()!;
        // The popup is switched to another package by hand. If the second `OnInfo` set it up
        // again, the club bag would return and the id read below would no longer be "rare".
        popup.Setup(Logic.Defs.CardPackageById["rare"], null, BoosterPackType.Store, autoHide: true);
        bag.OnInfo();

        Assert.Equal("rare", popup.PackageDef?.Id);
        Assert.Equal(Logic.Defs.CardPackageById["rare"].Price.ToString(), popup.ViewModel.Price);
    }

    [Fact]
    public void The_coachs_offer_of_a_present_leads_to_the_package_shop()
    {
        Unlock(BankScreen.BankLockerId);
        Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);
        var done = false;

        // The step reports through its callback, so accepting the question must both end the step
        // and open the package tab.
        new CoachTutorialPackageQuestion().Execute(() => done = true);
        Confirm();

        Assert.True(done);
        Assert.True(Gui.Get<BankScreen>()!.ViewModel.IsPackage);
    }

    private static PackageShopScreen OpenShop()
    {
        Unlock(BankScreen.BankLockerId);
        Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);
        BankScreen.Show(BankScreenSubType.PackageShopScreen);
        return Gui.Get<PackageShopScreen>()!;
    }

    /// <summary>
    /// The shelf is read from the view model at each call, so the same screen can be asked before
    /// and after a purchase.
    /// </summary>
    private static IEnumerable<string> Shelf(PackageShopScreen shop) =>
        shop.ViewModel.Packages.Items.Select(package => package.Model.Def.Id);

    /// <summary>
    /// `First` throws when no package has the id, so a package missing from the shelf fails the
    /// test at this point.
    /// </summary>
    private static PackageContext Package(PackageShopScreen shop, string id) =>
        shop.ViewModel.Packages.Items.First(package => package.Model.Def.Id == id);
}
