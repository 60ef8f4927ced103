/*
 * Drives the bank's shops through real clicks and keys, and checks each purchase against the
 * rules' own wallet and card slots. Play runs the steps in a fixed order, and each starts on the
 * screen and with the balance that the one before left: the short-of-coins box leads to the money
 * shop, the coins bought there pay for the card, and the card bought gives the renewal something
 * to replace. The extension methods at the end do the shared work of confirming a price, clicking
 * through rewards and getting back to the main menu.
 */
using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.Popups;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads.Campaign;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Cards;

/// <summary>
/// The bank by pointer and keys: the shop lesson's free card, a card the coins do not cover and the way from there to
/// the money shop, coins for gems, a card and a package bought, new cards for gems, and new cards the next day.
/// </summary>
internal static class ShopsStretch
{
    // Enough for two packets of coins and a new offer; the bank sells no gems, so the road brings its own.
    private const int Gems = 60;
    /// <summary>
    /// Bounds the loop in ThroughTheRewards, so that a reward that will not close ends in a failed
    /// expectation and not in an endless run.
    /// </summary>
    private const int MostScreens = 20;

    public static void Play(RoadPlayer player)
    {
        // The wallet comes first because the later checks need a known balance: no coins, so that
        // a priced card is out of reach, and enough gems to trade.
        PrepareTheWallet(player);
        var shop = OpenTheBankFromTheTopBar(player);
        TakeTheFreeCard(player, shop);
        LookAtACard(player, shop);
        var card = FindACardTheCoinsDoNotCover(player, shop);
        BuyCoins(player);
        BuyTheCard(player, card);
        RenewForGems(player, shop);
        BuyAPackage(player);
        WaitForTheNextDay(player);
    }

    // A player whose bank has opened, with gems from the tower and contracts, and no coins to speak of.
    private static void PrepareTheWallet(RoadPlayer player)
    {
        var logic = player.Logic;
        var commands = player.Service<CommandProcessor>();
        // A locked bank could not be opened from the bar, so its locker is opened by command where
        // the profile still has it shut.
        if (logic.Context.LockerModule.IsLocked(BankScreen.BankLockerId))
            commands.ExecuteCommand(new CommandUnlockLocker { LockerId = BankScreen.BankLockerId });
        var wallet = logic.Context.MoneyModule;
        // The amounts are differences from the present balance, not the balance wanted: a player
        // with 12 gems is given 48, and one with 75 is given -15, so both end at 60.
        commands.ExecuteCommand(
            new CommandUnlockAll { ingameAmount = -wallet.Ingame, realAmount = Gems - wallet.Real }
        );
        player.BackToTheMainMenu();
    }

    private static ShopCardsScreen OpenTheBankFromTheTopBar(RoadPlayer player)
    {
        var gui = player.Service<Gui>();
        var bar = gui.Get<PlayerStatsScreen>() ?? throw new WorkshopException("The top bar is not there.");
        var button = bar.Owner.FindChild("Store/Shop") ?? throw new WorkshopException("The bar has no bank button.");
        // Half a second for the bar to settle, since the click goes to the button's place on the
        // screen at that moment.
        player.Wait(0.5f);
        player.ClickAt(button.Box.Bounds.Centre);
        player.WaitUntil("the bank is shown", () => gui.TopScreen is BankScreen);
        // A player who has never been here hears the shop lesson, which opens the card shop.
        player.ReadTheBoxes();
        var shop = gui.Get<ShopCardsScreen>() ?? throw new WorkshopException("The card shop was never made.");
        // SlotModels is waited for as well as the screen, because the steps that follow read it
        // without a null check.
        player.WaitUntil("the card shop is shown", () => shop.Owner.IsActive && shop.SlotModels != null);
        player.Shot("bank-cards");
        return shop;
    }

    private static void TakeTheFreeCard(RoadPlayer player, ShopCardsScreen shop)
    {
        var module = player.Logic.Context.ShopCardsModule;
        var free = shop.SlotModels!.First(slot => slot.IsFreeCard);
        // A slot that is no longer available ends the step here, and the two expectations below
        // are then not checked.
        if (module.ShopSlots[free.Index].PurchaseState != ShopCardSlotPurchaseState.Available)
            return;

        player.Click(player.Text("bank_free"));
        player.Press(Key.Enter);
        player.ThroughTheRewards();
        player.Expect(
            module.ShopSlots[free.Index].PurchaseState == ShopCardSlotPurchaseState.Purchased,
            "the free card is bought"
        );
        player.Expect(
            player.Logic.Context.TutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FreeCardGetted_),
            "the shop lesson is over"
        );
    }

    // A card's details open from its slot, and close by themselves a while later.
    private static void LookAtACard(RoadPlayer player, ShopCardsScreen shop)
    {
        // The slot's Index serves twice, for the model and for the view at the same place in the
        // list of ShopCardViews, so both must keep one order.
        var slot = shop.SlotModels!.First(slot => slot.Card != null);
        // The popup is looked up before it is shown, hence the inactive ones too; Single throws
        // unless the shop holds exactly one.
        var details = shop.Owner.GetAllBelow<DetailedCardInfoPopup>(includeInactive: true).Single();
        player.ClickAt(shop.Owner.GetAllBelow<ShopCardView>()[slot.Index].Owner.FindChild("Card")!.Box.Bounds.Centre);
        player.WaitUntil("the card's details are shown", () => details.IsShow);
        player.Shot("bank-card-details");
        // Half a second beyond the popup's own time, so that the check does not fall on the very
        // moment of closing.
        player.Wait(ShopCardsScreen.PopupWaitTime + 0.5f);
        player.Expect(!details.IsShow, "the details closed by themselves");
    }

    // With too few coins the box says so, and its button leads to the money shop.
    private static int FindACardTheCoinsDoNotCover(RoadPlayer player, ShopCardsScreen shop)
    {
        var logic = player.Logic;
        // The cheapest slot on sale with a price above zero: of 0, 300 and 120 it takes 120. With
        // an empty wallet any such price is too high, and the cheapest asks least of the one
        // packet bought next.
        var slot = shop.SlotModels!.Where(slot =>
                slot.ShopCardSlotContext.ShowPurchaseButton && slot.ShopCardSlotContext.Price > 0
            )
            .MinBy(slot => slot.ShopCardSlotContext.Price)!;

        player.ClickAt(shop.Owner.GetAllBelow<ShopCardView>()[slot.Index].Owner.FindChild("Price")!.Box.Bounds.Centre);
        player.WaitUntil("the box says that the coins are short", () => player.Service<Gui>().AnyVisibleDialog);
        player.Shot("bank-short");
        player.Press(Key.Enter);
        var bank = player.Service<Gui>().Get<BankScreen>()!;
        player.WaitUntil("the money shop is shown", () => bank.ViewModel.IsMoney);
        // The refused purchase must leave the slot available, as BuyTheCard comes back to this
        // same index.
        player.Expect(
            logic.Context.ShopCardsModule.ShopSlots[slot.Index].PurchaseState == ShopCardSlotPurchaseState.Available,
            "nothing is bought"
        );
        return slot.Index;
    }

    /// <summary>
    /// Expects the money shop to be showing already, and finds the packet by its formatted price.
    /// </summary>
    private static void BuyCoins(RoadPlayer player, bool picture = true)
    {
        var wallet = player.Logic.Context.MoneyModule;
        var packet = player.Logic.Defs.BankCards.First(MoneyShopService.IsListed);
        // Both balances are read before the click and compared as a pair: from 0 coins and 60
        // gems, a packet of 500 for 20 must leave exactly 500 and 40.
        var (coins, gems) = (wallet.Ingame, wallet.Real);
        if (picture)
            player.Shot("bank-money");
        player.Click(MoneyModel.FormatPrice(packet.Price));
        player.Press(Key.Enter);
        player.Wait(0.5f);
        player.Expect(
            (wallet.Ingame, wallet.Real) == (coins + packet.Amount, gems - (int)packet.Price),
            "the packet's coins came for its gems"
        );
    }

    private static void BuyTheCard(RoadPlayer player, int slotIndex)
    {
        var module = player.Logic.Context.ShopCardsModule;
        player.Click(player.Text("bank_tab_cards"));
        var shop = player.Service<Gui>().Get<ShopCardsScreen>()!;
        player.WaitUntil("the card shop is shown", () => shop.Owner.IsActive);
        player.Wait(0.5f);
        // Coins and price are noted before the purchase, so that the last check compares with the
        // balance and offer the player saw.
        var coins = player.Logic.Context.MoneyModule.Ingame;
        var price = module.GetSlotItemPrice(slotIndex);
        player.ClickAt(shop.Owner.GetAllBelow<ShopCardView>()[slotIndex].Owner.FindChild("Price")!.Box.Bounds.Centre);
        var gui = player.Service<Gui>();
        player.WaitUntil(
            "the purchase asks to be confirmed",
            () => gui.Get<MessageBoxPriceScreen>() is { Owner.IsActive: true }
        );
        player.Shot("bank-buy");
        // A double click on the box's button buys the card once.
        player.DoubleClickTheBoxesYes();
        player.WaitUntil("the card bought is revealed", () => gui.Get<CardRewardScreen>() is { Owner.IsActive: true });
        player.Wait(2);
        player.Shot("bank-bought");
        player.ThroughTheRewards();
        player.Expect(
            module.ShopSlots[slotIndex].PurchaseState == ShopCardSlotPurchaseState.Purchased,
            "the card is bought"
        );
        // An exact balance shows up a second payment: 500 coins less a price of 120 must be 380,
        // where paying twice would leave 260.
        player.Expect(player.Logic.Context.MoneyModule.Ingame == coins - price, "the card was paid for once");
    }

    /// <summary>
    /// Needs at least one purchased slot beforehand, since the count must fall and cannot go below
    /// zero.
    /// </summary>
    private static void RenewForGems(RoadPlayer player, ShopCardsScreen shop)
    {
        var module = player.Logic.Context.ShopCardsModule;
        var wallet = player.Logic.Context.MoneyModule;
        var gems = wallet.Real;
        var bought = module.ShopSlots.Count(slot => slot.PurchaseState == ShopCardSlotPurchaseState.Purchased);
        player.Click(player.Text("bank_refresh"));
        player.WaitUntil(
            "the new offer asks to be confirmed",
            () => player.Service<Gui>().Get<MessageBoxPriceScreen>() is { Owner.IsActive: true }
        );
        player.DoubleClickTheBoxesYes();
        player.Wait(0.5f);
        player.Expect(wallet.Real == gems - module.RefreshPrice, "the new offer cost its gems once");
        player.Expect(
            module.ShopSlots.Count(slot => slot.PurchaseState == ShopCardSlotPurchaseState.Purchased) < bought,
            "the bought cards gave way to new ones"
        );
        player.Expect(shop.SlotModels!.Count == module.ShopSlots.Count, "the shop shows the new offer");
    }

    private static void BuyAPackage(RoadPlayer player)
    {
        var wallet = player.Logic.Context.MoneyModule;
        var bag = player.Logic.Defs.CardPackageById[PackageShopScreen.ShopPackageId];
        // One packet at most is bought here, and without a picture, as the money shop was
        // photographed on the first visit.
        if (wallet.Ingame < bag.Price)
        {
            player.Click(player.Text("bank_tab_money"));
            BuyCoins(player, picture: false);
        }

        player.Click(player.Text("bank_tab_packages"));
        player.Shot("bank-packages");
        var shelf = player.Service<Gui>().Get<PackageShopScreen>()!.Owner.FindChild("Packages")!;
        player.ClickAt(shelf.Children[0].FindChild("Info")!.Box.Bounds.Centre);
        player.WaitUntil("the package's details are shown", () => player.Service<Gui>().AnyVisibleDialog);
        player.Shot("bank-package-details");
        // The details are closed first, so that the click on the price reaches the shelf behind
        // them.
        player.Press(Key.Escape);
        // Read after any packet was bought, so that only the bag's own cost is measured.
        var coins = player.Logic.Context.MoneyModule.Ingame;
        player.Click(bag.Price.ToString(System.Globalization.CultureInfo.InvariantCulture));
        player.Press(Key.Enter);
        player.ThroughTheRewards();
        // A range and not one figure: with 500 coins and a price of 100, anything from 400 to 499
        // passes, while 300, the sum left by two payments, fails.
        player.Expect(wallet.Ingame >= coins - bag.Price && wallet.Ingame < coins, "the bag was paid for once");
    }

    // A day later the shop has new cards of its own accord.
    private static void WaitForTheNextDay(RoadPlayer player)
    {
        var module = player.Logic.Context.ShopCardsModule;
        var before = module.LastUpdateTimestamp;
        // The clock moves before the game is started again, so that it starts up on the next day.
        // The modules are made anew by the restart, which is why the last check asks for the
        // shop's module again.
        player.Advance(TimeSpan.FromDays(1));
        player.Relaunch();
        player.BackToTheMainMenu();
        var menu = player.Service<Gui>().Get<MainMenuScreen>()!;
        player.Shot("menu-shops");
        player.ClickIn(menu.Owner, player.Text("menu_shop_cards"));
        var shop = player.Service<Gui>().Get<ShopCardsScreen>()!;
        player.WaitUntil("the card shop is shown", () => shop.Owner.IsActive && shop.SlotModels != null);
        player.Wait(1.5f);
        player.Expect(
            player.Logic.Context.ShopCardsModule.LastUpdateTimestamp > before,
            "the offer was renewed by the day"
        );
    }

    private static void DoubleClickTheBoxesYes(this RoadPlayer player)
    {
        // The button is known by its Enter shortcut and not by its label. The box must already be
        // showing, as only active objects are searched.
        var ok = player
            .Service<Gui>()
            .Get<MessageBoxPriceScreen>()!
            .Owner.Subtree(includeInactive: false)
            .First(each => each.Get<KeyShortcut>() is { } shortcut && shortcut.Keys.Contains(Key.Enter));
        player.ClickAt(ok.Box.Bounds.Centre);
        player.ClickAt(ok.Box.Bounds.Centre);
    }

    private static void BackToTheMainMenu(this RoadPlayer player)
    {
        var gui = player.Service<Gui>();
        player.WaitUntil(
            "the main menu is up",
            () =>
            {
                // The condition also acts: each time it is asked it reads the boxes or presses
                // Escape, then reports whether the menu is up. Boxes go first, so Escape is
                // pressed only when none is open.
                if (gui.AnyVisibleDialog)
                    player.ReadTheBoxes();
                else if (gui.TopScreen is not MainMenuScreen)
                    player.Press(Key.Escape);
                return gui.TopScreen is MainMenuScreen && !gui.AnyVisibleDialog;
            }
        );
    }

    // The bank's own tabs bear the same words as the menu's shop buttons, so the click looks only below the screen.
    private static void ClickIn(this RoadPlayer player, SceneObject screen, string text)
    {
        player.Wait(0.5f);
        var label =
            screen.GetAllBelow<TextGraphic>().Find(label => label.Text.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw new WorkshopException($"\"{text}\" is not on {screen}.");
        player.ClickAt(label.Box.Bounds.Centre);
    }

    // A purchase brings its cards on a screen of their own, which the player clicks through back to the bank.
    private static void ThroughTheRewards(this RoadPlayer player)
    {
        var gui = player.Service<Gui>();
        for (var screen = 0; screen < MostScreens; screen++)
        {
            // The wait opens each turn, giving the last click or reward time to take effect before
            // the screen is judged.
            player.Wait(1.5f);
            if (RewardErrands.IsUp(player))
            {
                player.TakeTheRewards();
                continue;
            }

            if (gui.TopScreen is BankScreen && !gui.AnyVisibleDialog)
                return;

            // Neither a known reward nor a quiet bank: the key and the click are both sent, to
            // move on whichever of them the screen answers to.
            player.Press(Key.Enter);
            player.ClickAt(new System.Numerics.Vector2(960, 300));
        }

        // Reached only when the turns are used up; the last key or click may still have brought
        // the bank back, so it is looked at once more.
        player.Expect(gui.TopScreen is BankScreen, "the bank comes back after the reward");
    }
}
