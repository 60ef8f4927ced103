/*
 * Follows a reward from the command that grants it, through the notice stored for it, to the
 * screen that shows it. Commands leave containers in Stored, the queue's Rebuild turns a container
 * back into a notification, and ShowNotifications opens the screen for it. The cases that go
 * through the manager therefore store first, then call ShowPage, and only then ask for the
 * notices. Bonus cards are also claimed directly, on the model and on the screen, to check what is
 * credited.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class RewardNotificationTests : NotificationTest
{
    private static CommandProcessor Commands => Service<CommandProcessor>();

    /// <summary>
    /// Reduces cards to plain values, so that two separately rebuilt lists can be compared. A part
    /// that a card lacks becomes null or 0.
    /// </summary>
    private static IEnumerable<(string?, int, int, int)> Summary(IEnumerable<Tavrel.SharedLogic.Card> cards) =>
        cards.Select(card =>
            (
                card.Item?.ItemCardState.Id,
                card.Item?.ItemCardState.Quantity ?? 0,
                card.Soft?.value ?? 0,
                card.Hard?.value ?? 0
            )
        );

    [Fact]
    public void A_drop_is_stored_as_a_reward_notice_that_comes_back_with_the_same_cards_state_and_bonus()
    {
        Commands.ExecuteCommand(new CommandGetRewardCards { setId = "cup_b" });

        var stored = Assert.Single(Stored);
        var rebuilt = Assert.IsType<RewardCardsNotification>(((TavrelNotificationQueue)Manager.Queue).Rebuild(stored));
        // The rebuilt notice is written out and rebuilt a second time below, so a loss in either
        // direction shows.
        var written = (NotificationContainer)rebuilt.Serialize();

        Assert.Equal(["cards_b"], rebuilt.BonusTags);
        Assert.Equal(RewardScreenState.ToEquipmentAndContinue, rebuilt.State);
        Assert.NotEmpty(rebuilt.Cards);
        Assert.Equal(stored.CommandGetRewardCardsNotification!.rewardCards.Count, rebuilt.Cards.Count);
        // Should the second rebuild give another kind of notice, the empty list cannot match, as
        // the first was found to hold cards.
        Assert.Equal(
            Summary(rebuilt.Cards),
            Summary(
                ((TavrelNotificationQueue)Manager.Queue).Rebuild(written) is RewardCardsNotification again
                    ? again.Cards
                    : []
            )
        );
    }

    [Theory]
    [InlineData("random", typeof(BoosterNotification))]
    [InlineData("", typeof(RewardCardsNotification))]
    public void A_stored_package_type_makes_the_notice_a_package(string packageType, Type kind)
    {
        // Both cases store the same card and differ in PackageType alone, so that field decides
        // the kind.
        var payload = new CommandGetRewardCardsNotification { PackageType = packageType };
        payload.rewardCards.Add(
            new CardState
            {
                itemCardState = new ItemCardState { Id = "willow_foil", Quantity = 2 },
            }
        );

        var rebuilt = ((TavrelNotificationQueue)Manager.Queue).Rebuild(
            new NotificationContainer { CommandGetRewardCardsNotification = payload }
        );

        Assert.IsType(kind, rebuilt);
    }

    [Fact]
    public void An_opened_package_is_stored_as_a_package_notice()
    {
        Commands.ExecuteCommand(new CommandDebugGetPackage { PackageId = "random" });

        Assert.Equal([nameof(BoosterNotification)], StoredKinds);
        Assert.Equal("random", Stored[0].CommandGetRewardCardsNotification!.PackageType);
    }

    [Fact]
    public void A_claimed_bonus_card_is_drawn_from_its_tag_credited_and_shown()
    {
        // Counted before the claim, so that the rise can be compared with the quantity on the card
        // drawn.
        var owned = Logic.Context.ItemCardModule.OwnedCards.Sum(card => card.Quantity);
        var model = new RewardCardModel("cards_b");
        var generated = 0;
        model.EventCardGenerated += _ => generated++;

        model.RecivedBonus();

        Assert.Equal(1, generated);
        var given = model.CardAdded!.Item!.ItemCardState;
        // The copies on the card are the copies credited: the total grows by exactly that
        // quantity.
        Assert.Equal(owned + given.Quantity, Logic.Context.ItemCardModule.OwnedCards.Sum(card => card.Quantity));
        Assert.Equal(given.Quantity, model.AddedEquipCount);
    }

    [Fact]
    public void The_reward_notice_opens_the_reward_screen_and_the_next_notice_waits_for_it_to_close()
    {
        Settings.CustomPresets = [];
        Commands.ExecuteCommand(new CommandGetRewardCards { setId = "win_a" });
        // Stored after the reward, so the money notice is second in line and its box must not show
        // while the cards are up.
        Store(Money());
        ShowPage();

        Manager.ShowNotifications();
        World.Step();
        var screen = Gui.Get<CardRewardScreen>()!;
        Assert.True(screen.Owner.IsActive);
        Assert.Null(TopBox);

        // Continue is pressed once the buttons are up, with 1200 steps as the limit. The half
        // second after it lets the screen close and the next notice open.
        for (var step = 0; step < 1200 && !screen.ViewModel.IsButtonsVisible; step++)
            World.Step();
        screen.OnContinue();
        World.Run(0.5f);

        Assert.False(screen.Owner.IsActive);
        Assert.NotNull(TopBox);
    }

    [Theory]
    [InlineData(true, "reward_title_bought")]
    [InlineData(false, "reward_title")]
    public void Cards_bought_are_headed_as_a_purchase_and_cards_won_as_a_reward(bool bought, string heading)
    {
        if (bought)
        {
            // The shop's slots are filled and the money is given before slot 1 is bought.
            Commands.ExecuteCommand(new CommandRefreshShopCardsSoft());
            Commands.ExecuteCommand(new CommandUnlockAll { ingameAmount = 100_000 });
            Commands.ExecuteCommand(new CommandPurchaseShopCard { SlotId = 1 });
        }
        else
            Commands.ExecuteCommand(new CommandGetRewardCards { setId = "win_a" });
        ShowPage();

        Manager.ShowNotifications();
        World.Step(2);

        var screen = Gui.Get<CardRewardScreen>()!;
        Assert.True(screen.Owner.IsActive);
        Assert.NotEmpty(screen.ViewModel.Cards.Items);
        // Both sides are put in capitals, so the letter case the label uses does not matter.
        var shown = screen.Owner.GetAllBelow<Tavrel.Engine.Label>().Select(label => label.Text.ToUpperInvariant());
        Assert.Contains(Service<KorvoLib.Localization.LocalizationData>().Get(heading)!.ToUpperInvariant(), shown);
    }

    [Theory]
    [InlineData(true, "reward_title_bought")]
    [InlineData(false, "reward_title")]
    public void A_package_bought_opens_as_a_purchase_and_a_package_given_as_a_reward(bool bought, string heading)
    {
        if (bought)
        {
            Commands.ExecuteCommand(new CommandUnlockAll { ingameAmount = 100_000 });
            Commands.ExecuteCommand(new BuyCardsPackage { PackageId = "random" });
        }
        else
            Commands.ExecuteCommand(new CommandDebugGetPackage { PackageId = "random" });
        // Bought or given, the package is stored as the same kind of notice, so the heading must
        // come from something kept inside it.
        Assert.Equal([nameof(BoosterNotification)], StoredKinds);
        ShowPage();

        Manager.ShowNotifications();
        var package = Gui.Get<BoosterRewardScreen>()!;
        // The tap that opens the package is made once the package is idle, or after 600 steps at
        // the latest.
        for (var step = 0; step < 600 && !package.ViewModel.IsIdleState; step++)
            World.Step();
        World.Click(new(960, 540));
        // The pattern fails for a missing screen as well as for an inactive one, so the loop runs
        // until the card screen is really up.
        for (var step = 0; step < 600 && Gui.Get<CardRewardScreen>() is not { Owner.IsActive: true }; step++)
            World.Step();

        // This is the heading's key, not its translated text.
        Assert.Equal(heading, Gui.Get<CardRewardScreen>()!.ViewModel.Heading);
    }

    [Fact]
    public void A_bonus_card_once_claimed_is_never_paid_again()
    {
        var screen = Gui.Show<CardRewardScreen>(GuiScreenType.Overlay);
        // There are no cards besides the bonus and no callback, so the last item is the bonus
        // card.
        screen.ShowCards([], null, ["cards_b"], RewardScreenState.ToContinue);
        var bonus = screen.ViewModel.Cards.Items[^1].Model;
        // While the bonus booster runs the screen claims the card itself, then reveals it.
        for (var step = 0; step < 900 && !screen.ViewModel.IsButtonsVisible; step++)
            World.Step();
        // If the card is still face down after the reveal it is claimed here, so it has been
        // claimed by either path before the copies are counted.
        if (bonus.ViewModel.ShowAsBonus)
            screen.OnSuccessAdd(bonus, false);
        var owned = Logic.Context.ItemCardModule.OwnedCards.Sum(card => card.Quantity);

        // Both ways to a claim are tried again on a card that is already paid.
        screen.OnSuccessAdd(bonus, false);
        screen.WatchAdd(bonus);

        // The copies owned are exactly those of the one bonus, so the first claim paid once, and
        // the equal total below shows that the repeats added nothing.
        Assert.Equal(bonus.AddedEquipCount, owned);
        Assert.Equal(owned, Logic.Context.ItemCardModule.OwnedCards.Sum(card => card.Quantity));
    }
}
