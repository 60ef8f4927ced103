/*
 * Checks which shop the bank opens, how its first lesson is told and what happens to the open shop
 * on leaving and coming back. The player's progress is set up through Unlock and Pass before
 * BankScreen.Show, because Show decides from it which shop to open. Each shop is a screen of its
 * own beside the bank, so the tests compare the flags in the bank's context with the screens that
 * are active.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class BankScreenTests : BankTest
{
    /// <summary>
    /// The one shop that is open, folded from the bank's three flags by OpenedShop.
    /// </summary>
    public enum Opened
    {
        Nothing,
        Money,
        Cards,
        Packages,
    }

    /// <summary>
    /// While the bank is locked only money is offered. Once it is open an asked shop is opened, and
    /// without one the cards come up until the lesson is done; after that nothing opens by itself.
    /// </summary>
    [Theory]
    [InlineData(false, false, BankScreenSubType.None, Opened.Money, false)]
    [InlineData(true, false, BankScreenSubType.None, Opened.Cards, true)]
    [InlineData(true, false, BankScreenSubType.MoneyShopScreen, Opened.Money, true)]
    [InlineData(true, true, BankScreenSubType.None, Opened.Nothing, true)]
    [InlineData(true, true, BankScreenSubType.PackageShopScreen, Opened.Packages, true)]
    public void A_new_player_is_led_to_the_shop_that_the_lesson_has_reached(
        bool bankOpen,
        bool shopLessonDone,
        BankScreenSubType asked,
        Opened opened,
        bool allTabs
    )
    {
        if (bankOpen)
            Unlock(BankScreen.BankLockerId);
        if (shopLessonDone)
            Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);

        var bank = BankScreen.Show(asked).ViewModel;

        Assert.Equal(opened, OpenedShop(bank));
        Assert.Equal((allTabs, allTabs), (bank.IsCardsShopVisible, bank.IsPackageShopVisible));
        // The flags alone are not enough: the matching screen must be active and the other two
        // inactive. A screen that was never made counts as inactive.
        Assert.Equal(opened == Opened.Money, Gui.Get<MoneyShopScreenViewModel>()?.Owner.IsActive ?? false);
        Assert.Equal(opened == Opened.Cards, Gui.Get<ShopCardsScreen>()?.Owner.IsActive ?? false);
        Assert.Equal(opened == Opened.Packages, Gui.Get<PackageShopScreen>()?.Owner.IsActive ?? false);
    }

    [Fact]
    public void The_shop_lesson_is_told_once_and_opens_the_shop_buttons_when_it_is_closed()
    {
        Unlock(BankScreen.BankLockerId);

        BankScreen.Show(BankScreenSubType.None);
        Assert.IsType<MessageBoxEventScreen>(Gui.TopDialog);
        TapAway();
        // Leaving for the menu and coming back gives the lesson a second chance to appear; the
        // final check that no dialog is visible shows that it does not.
        Gui.Show<MainMenuScreen>();
        BankScreen.Show(BankScreenSubType.None);

        Assert.True(Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.ShopFirstEnter_));
        // Closing the lesson both passes the tutorial step and opens the two lockers, so all of it
        // is checked together.
        Assert.False(Logic.Context.LockerModule.IsLocked(BankScreen.ShopButtonsLockerId));
        Assert.False(Logic.Context.LockerModule.IsLocked(BankScreen.ShopHighlightLockerId));
        Assert.False(Gui.AnyVisibleDialog);
    }

    [Fact]
    public void Leaving_the_bank_takes_its_shop_away_and_the_next_visit_opens_on_none_of_its_own()
    {
        Unlock(BankScreen.BankLockerId);
        Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);
        BankScreen.Show(BankScreenSubType.PackageShopScreen);

        Gui.Show<MainMenuScreen>();

        // The shop is hidden rather than removed, so it can still be fetched here to see that it
        // is inactive.
        Assert.False(Gui.Get<PackageShopScreen>()!.Owner.IsActive);
        Assert.Equal(Opened.Nothing, OpenedShop(Gui.Get<BankScreen>()!.ViewModel));
    }

    [Fact]
    public void The_way_back_leads_to_the_screen_that_the_bank_was_opened_from()
    {
        Gui.Show<MainMenuScreen>();
        // The campaign is shown after the menu, so going back has two possible screens and must
        // pick the later one.
        Gui.Show<CampaignMMXScreen>();
        var bank = BankScreen.Show(BankScreenSubType.MoneyShopScreen);

        bank.GoBack();

        Assert.IsType<CampaignMMXScreen>(Gui.TopScreen);
        // The money shop has to go along with the bank, or it would stay up over the campaign.
        Assert.False(Gui.Get<MoneyShopScreenViewModel>()!.Owner.IsActive);
    }

    [Fact]
    public void Coming_back_from_the_equipment_finds_the_shop_that_was_left()
    {
        Unlock(BankScreen.BankLockerId);
        Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);
        Gui.Show<MainMenuScreen>();
        BankScreen.Show(BankScreenSubType.CardsShopScreen);
        World.Step(2);

        Gui.Show<CustomizationScreen>();
        World.Step(2);
        // Going back restores the bank with the cards shop still open, whereas showing the menu in
        // the test above ends the visit and clears it.
        Gui.GoBack();
        World.Step(2);

        Assert.IsType<BankScreen>(Gui.TopScreen);
        Assert.Equal(Opened.Cards, OpenedShop(Gui.Get<BankScreen>()!.ViewModel));
        Assert.True(Gui.Get<ShopCardsScreen>()!.Owner.IsActive);
    }

    [Fact]
    public void An_unknown_screen_event_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            BankScreen.Show(BankScreenSubType.None).OnScreenEvent((ScreenEvent)99)
        );

    /// <summary>
    /// Throws when more than one flag is set, so each test that uses it also checks that two shops
    /// are never open together.
    /// </summary>
    private static Opened OpenedShop(BankContext bank) =>
        (bank.IsMoney, bank.IsCards, bank.IsPackage) switch
        {
            (true, false, false) => Opened.Money,
            (false, true, false) => Opened.Cards,
            (false, false, true) => Opened.Packages,
            (false, false, false) => Opened.Nothing,
            _ => throw new InvalidOperationException("Two shops are open at once."),
        };
}
