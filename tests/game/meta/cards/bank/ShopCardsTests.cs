/*
 * Checks the shop of single cards from three starting points: with the server's clock known,
 * before it is known, and with an offer that lasts three days. Tests write stamps and quantities
 * straight into the state of `ShopCardsModule` to reach a situation, act through the screen's slot
 * models, and read the result from both sides. Opening and leaving the shop are steps with effects
 * of their own: opening renews an overdue offer, and leaving ends the free-card lesson. The order
 * in which a test opens, closes and changes the state therefore matters.
 */
using KorvoLib.UI;
using S;
using Tavrel.Popups;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class ShopCardsTests : BankTest
{
    /// <summary>
    /// These indices are used for both `SlotModels` on the screen and `ShopSlots` in the module, so
    /// the two lists must keep the same order.
    /// </summary>
    private const int FreeSlot = 0;
    private const int PaidSlot = 1;

    private static ShopCardsModule Module => Logic.Context.ShopCardsModule;

    /// <summary>
    /// Taken from the game's shared clock, which the machine's own clock need not agree with, so
    /// that a test's stamps fit those of the module.
    /// </summary>
    private static DateTime Now => Service<SharedTime>().GetNowDateTime(strict: true);

    [Fact]
    public void A_refresh_that_fell_due_while_the_shop_was_closed_happens_as_it_opens()
    {
        var shop = OpenShop();
        // Closed before the stamp is moved back, so that the overdue offer is met by the next
        // opening and not by a shop already on screen.
        Gui.Hide(shop.Owner);
        // `ToList` reads the ids now. A lazy query would run after the refresh and compare the new
        // cards with themselves.
        var before = Module.ShopSlots.Select(slot => slot.CardId).ToList();
        Module.ShopCardState.LastTimestamp = Now.AddDays(-3).Ticks;

        OpenShop();
        World.Step(2);

        // The new stamp is midnight of the current day, not the moment at which the shop was
        // opened.
        Assert.Equal(Now.Date.Ticks, Module.ShopCardState.LastTimestamp);
        Assert.NotEqual(before, Module.ShopSlots.Select(slot => slot.CardId));
        Assert.False(string.IsNullOrEmpty(shop.ViewModel.TimeToRefresh));
        Assert.True(shop.Owner.FindChild("Renewal/Countdown")!.IsActive);
    }

    [Fact]
    public void Only_the_first_closed_slot_tells_what_opens_it_and_for_seven_seconds()
    {
        var shop = OpenShop();
        var closed = shop.SlotModels!.Where(slot => slot.ShopCardSlotContext.IsSlotBlocked).ToList();
        Assert.True(closed.Count >= 2);

        // The second closed slot is asked first and must stay silent; only then is the first one
        // asked, which does answer.
        closed[1].ShowBlockInfo();
        Assert.False(closed[1].ShopCardSlotContext.ShowUnlockCityInfo);
        closed[0].ShowBlockInfo();
        Assert.True(closed[0].ShopCardSlotContext.ShowUnlockCityInfo);
        // Half a second beyond the waiting time keeps the check off the very moment at which the
        // message ends.
        World.Run(ShopCardsScreen.PopupWaitTime + 0.5f);

        Assert.False(closed[0].ShopCardSlotContext.ShowUnlockCityInfo);
        // `ShowBlockInfo` is not timed like `ShowUnlockCityInfo`: after the message has gone it
        // still marks the first closed slot and not the second.
        Assert.Equal([true, false], closed.Take(2).Select(slot => slot.ShopCardSlotContext.ShowBlockInfo));
    }

    [Fact]
    public void The_free_card_costs_nothing_ends_the_lesson_and_reminds_the_player_of_the_next_one()
    {
        var shop = OpenShop();
        // With nothing in the wallet, the purchase can succeed only if the card really is free.
        Empty();
        var free = shop.SlotModels![FreeSlot];
        Assert.True(free.ShopCardSlotContext.IsPriceHighlighted);

        free.PurchaseCard();
        Confirm();

        Assert.Equal(ShopCardSlotPurchaseState.Purchased, Module.ShopSlots[FreeSlot].PurchaseState);
        Assert.True(Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FreeCardGetted_));
        // `Assert.Single` fails on none as well as on several, and returns the one reminder for
        // the check of its id.
        var reminder = Assert.Single(Service<PushNotificationsTracker>().PendingNotifications);
        Assert.Equal(3, reminder.Id);
    }

    [Theory]
    [InlineData(FreeSlot, "conform_take_caps", "conform_take_item", "get_present")]
    [InlineData(PaidSlot, "conform_buy_caps", "purchase_confirmation_description", "conform_cpas")]
    public void A_free_card_is_offered_to_take_and_a_paid_one_to_buy_each_by_its_name(
        int slot,
        string caption,
        string question,
        string button
    )
    {
        var shop = OpenShop();
        // Needed for the paid row only; in the free row the coins are simply left over.
        Give(coins: Module.GetSlotItemPrice(PaidSlot));
        // A single copy makes the question name the card alone, without a number of copies.
        Module.ShopSlots[slot].Quantity = 1;

        shop.SlotModels![slot].PurchaseCard();
        World.Step(2);

        var texts = Service<KorvoLib.Localization.LocalizationData>();
        var named = string.Format(texts.Get(question)!, texts.Get(shop.SlotModels![slot].ShopCardSlotContext.CardName));
        var box = Box!.ViewModel;
        Assert.Equal((texts.Get(caption), named, texts.Get(button)), (box.Caption, box.Description, box.ButtonA));
    }

    [Fact]
    public void A_card_is_paid_once_however_often_its_box_is_pressed_and_schedules_no_reminder()
    {
        var shop = OpenShop();
        var price = Module.GetSlotItemPrice(PaidSlot);
        Give(coins: price);
        List<int> paid = [];
        // Subscribed after the wallet is filled and before the purchase, so the list holds just
        // what the box's presses spend.
        Wallet.OnLogSpentMoney += (type, amount) => paid.Add(amount);

        shop.SlotModels![PaidSlot].PurchaseCard();
        Confirm();
        Confirm();

        Assert.Equal([price], paid);
        Assert.Empty(Service<PushNotificationsTracker>().PendingNotifications);
    }

    [Fact]
    public void A_card_taken_for_nothing_reads_taken_and_one_paid_for_reads_bought()
    {
        var shop = OpenShop();
        Empty();
        // The wallet holds the price of the paid card and no more, so the second purchase works
        // only if the free card took nothing.
        Give(coins: Module.GetSlotItemPrice(PaidSlot));

        shop.SlotModels![FreeSlot].PurchaseCard();
        Confirm();
        shop.SlotModels![PaidSlot].PurchaseCard();
        Confirm();
        World.Step(2);

        var texts = Service<KorvoLib.Localization.LocalizationData>();
        // The badges are found by their node name in the order of the tree, so the free slot has
        // to come before the paid one there.
        var shown = shop.Owner.Subtree().Where(node => node.Name == "Owned").Select(node => node.Get<Label>()?.Text);
        Assert.Equal([texts.Get("bank_taken"), texts.Get("bank_bought")], shown);
    }

    [Fact]
    public void Coins_that_fall_short_buy_no_card()
    {
        var shop = OpenShop();
        Empty();
        Give(coins: Module.GetSlotItemPrice(PaidSlot) - 1);

        shop.SlotModels![PaidSlot].PurchaseCard();
        Confirm();

        Assert.Equal(ShopCardSlotPurchaseState.Available, Module.ShopSlots[PaidSlot].PurchaseState);
        // The refusal is not a dead end: confirming its box brings the player to the money tab.
        Assert.True(Gui.Get<BankScreen>()!.ViewModel.IsMoney);
    }

    [Fact]
    public void New_cards_for_gems_leave_the_free_slot_as_it_was()
    {
        var shop = OpenShop();
        // The free card is taken first, so the test can tell that a refresh keeps the slot's
        // purchased state as well as its card.
        shop.SlotModels![FreeSlot].PurchaseCard();
        Confirm();
        Empty();
        // Enough gems for one refresh, so a balance of 0 below means that it was paid in full.
        Give(gems: Module.RefreshPrice);
        var free = Module.ShopSlots[FreeSlot].CardId;

        shop.RefreshButtonClick();
        Confirm();
        Confirm();

        Assert.Equal(0, Wallet.Real);
        Assert.Equal(free, Module.ShopSlots[FreeSlot].CardId);
        Assert.Equal(ShopCardSlotPurchaseState.Purchased, Module.ShopSlots[FreeSlot].PurchaseState);
        Assert.False(shop.ViewModel.CanRefreshCards);
    }

    [Fact]
    public void A_cards_details_open_from_its_slot_and_close_by_themselves()
    {
        var shop = OpenShop();
        // The popup may be inactive until a card is tapped, so inactive branches are searched too.
        // `OfType` drops the nulls from nodes without the component, and `SingleOrDefault` throws
        // if there is more than one popup.
        var details = shop
            .Owner.Subtree(includeInactive: true)
            .Select(each => each.Get<DetailedCardInfoPopup>())
            .OfType<DetailedCardInfoPopup>()
            .SingleOrDefault();
        Assert.NotNull(details);

        shop.SlotModels![PaidSlot].OnCardButtonClick();
        World.Step(2);
        Assert.True(details.IsShow);
        Assert.True(details.Owner.IsActiveInScene);
        World.Run(ShopCardsScreen.PopupWaitTime + 0.5f);

        Assert.False(details.IsShow);
    }

    [Fact]
    public void Leaving_the_shop_ends_the_lesson_without_a_purchase()
    {
        var shop = OpenShop();

        Gui.Hide(shop.Owner);

        // Hiding the screen is enough to pass the step, although the free card is still there to
        // be taken.
        Assert.True(Tutorial.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FreeCardGetted_));
        Assert.Equal(ShopCardSlotPurchaseState.Available, Module.ShopSlots[FreeSlot].PurchaseState);
    }

    private static ShopCardsScreen OpenShop()
    {
        Unlock(BankScreen.BankLockerId);
        Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);
        BankScreen.Show(BankScreenSubType.CardsShopScreen);
        return Gui.Get<ShopCardsScreen>()!;
    }
}

/// <summary>
/// The base class cuts the server here instead of connecting, so the shop opens without a time to
/// count from.
/// </summary>
public sealed class ShopCardsBeforeTheClockTests() : BankTest(synced: false)
{
    [Fact]
    public void Until_the_servers_clock_is_known_the_shop_neither_counts_down_nor_renews_its_offer()
    {
        Unlock(BankScreen.BankLockerId);
        Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);
        BankScreen.Show(BankScreenSubType.CardsShopScreen);
        var shop = Gui.Get<ShopCardsScreen>()!;
        var stamp = Logic.Context.ShopCardsModule.ShopCardState.LastTimestamp;

        World.Run(2);

        // Null and empty text both count as no countdown.
        Assert.Equal("", shop.ViewModel.TimeToRefresh ?? "");
        Assert.False(shop.Owner.FindChild("Renewal/Countdown")!.IsActive);
        Assert.Equal(stamp, Logic.Context.ShopCardsModule.ShopCardState.LastTimestamp);
        Assert.NotEmpty(shop.SlotModels!);
    }
}

/// <summary>
/// The row replaces the setting of the same name. A period longer than a day is needed to tell a
/// new period from the next midnight.
/// </summary>
public sealed class ShopCardsOverSeveralDaysTests() : BankTest(synced: true, "shop_card_update_duration,3")
{
    [Fact]
    public void New_cards_for_gems_start_a_new_period_and_the_countdown_follows_it()
    {
        Unlock(BankScreen.BankLockerId);
        Pass(MetaTutorialNewPlayersFlags.ShopFirstEnter_);
        BankScreen.Show(BankScreenSubType.CardsShopScreen);
        var shop = Gui.Get<ShopCardsScreen>()!;
        var module = Logic.Context.ShopCardsModule;
        Gui.Hide(shop.Owner);
        // Offered two days ago, so new cards are due tomorrow.
        module.ShopCardState.LastTimestamp = new DateTime(module.LastUpdateTimestamp).AddDays(-2).Ticks;
        BankScreen.Show(BankScreenSubType.CardsShopScreen);
        Give(gems: module.RefreshPrice);

        shop.RefreshButtonClick();
        Confirm();
        World.Run(1.5f);

        // Three days counted from the start of today leave between two and three, so the text
        // starts with 2. Had the old stamp stayed, less than one day would remain.
        Assert.StartsWith("2", shop.ViewModel.TimeToRefresh);
    }
}
