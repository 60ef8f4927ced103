/*
 * Tests the smaller records kept with an account: waiting notifications, push reminders, club
 * prize counters, owned properties and the banner. Commands sent through a TestCore change them,
 * and the results are read from the modules or straight from the state. The last test guards the
 * border of the profile, where neither objects passed in nor objects handed out may stay tied to
 * it.
 */
using S;

namespace Tavrel.Tests;

public sealed class AccountRecordsTests
{
    /// <summary>
    /// With 11 waiting, removing one leaves 10. With 12 the backlog is too long, and all but the
    /// league popup go.
    /// </summary>
    [Theory]
    [InlineData(11, 10)]
    [InlineData(12, 1)]
    public void A_long_backlog_of_notifications_is_dropped_but_for_league_popups(int waiting, int left)
    {
        var game = new TestCore();
        // Starts at 1 because the league popup sent afterwards makes up the number.
        for (var i = 1; i < waiting; i++)
            game.Send(new NotificationContainer { CommandMessageBoxNotification = new() });
        game.Send(new NotificationContainer { CommandShowLeaguePopupNotification = new() { LeagueId = "league_1" } });

        game.Send(new CommandRemoveNotificationToIndex { index = 0 });

        var notifications = game.Modules.NotificationModule.GetNotifications();
        Assert.Equal(left, notifications.Count);
        // The popup was sent last, so it stands at the end whether or not the others were dropped.
        Assert.Equal("league_1", notifications[^1].CommandShowLeaguePopupNotification?.LeagueId);
    }

    [Fact]
    public void A_wrong_notification_index_is_an_error_unless_none_waits()
    {
        var game = new TestCore();

        // Nothing waits yet, so even index 3 is accepted and does nothing.
        game.Send(new CommandRemoveNotificationToIndex { index = 3 });
        game.Send(new NotificationContainer());

        // With one waiting the same index is out of range, and the failed removal must leave that
        // one in place.
        Assert.Throws<ArgumentOutOfRangeException>(() => game.Send(new CommandRemoveNotificationToIndex { index = 3 }));
        Assert.Single(game.State.ActiveNotifications);
    }

    [Fact]
    public void A_reminder_that_is_scheduled_again_moves_to_the_end()
    {
        var game = new TestCore();
        var analytics = game.Modules.AnalyticsModule;

        // Id 1 comes twice: the later text replaces the old one and the entry moves behind 2. With
        // 3 removed, the order is 2, 1.
        foreach (var (id, text) in new[] { (1, "old"), (2, "kept"), (3, "gone"), (1, "new") })
            game.Send(new CommandAppendPushNotification { Id = id, Content = text });
        game.Send(new CommandRemovePushNotification { Id = 3 });

        Assert.Equal([2, 1], analytics.PushNotificationList.Select(entry => entry.Id));
        // Asked by id and not by place; a removed reminder has an empty text.
        Assert.Equal(["new", "kept", ""], new[] { 1, 2, 3 }.Select(analytics.GetContentOfPushNotification));
    }

    /// <summary>
    /// One amount is zero in each row, and the counter of that currency must stay at zero.
    /// </summary>
    [Theory]
    [InlineData(50, 5, 50, 0)]
    [InlineData(0, 5, 0, 5)]
    public void A_club_prize_counts_in_one_currency(int soft, int hard, int softCounted, int hardCounted)
    {
        var analytics = new TestCore().Modules.AnalyticsModule;

        analytics.AddClubMoneyForPrize(soft, hard);

        Assert.Equal((softCounted, hardCounted), (analytics.ClubSoftAmount, analytics.ClubHardAmount));
    }

    [Fact]
    public void A_property_is_owned_once_granted_or_when_it_is_not_for_sale()
    {
        // These two are for sale. White is not defined, so it counts as owned by everyone, while
        // blue must first be granted.
        var game = new TestCore(defs => defs.PropertyDefs = [new() { Id = "red" }, new() { Id = "blue" }]);

        game.Send(new CommandSetColor { ColorPropertyId = "red" });
        // A color command without an id must add nothing to the owned properties.
        game.Send(new CommandSetColor());

        Assert.Equal(["red"], game.State.OwnedProperty);
        Assert.Equal(
            [true, false, true],
            new[] { "red", "blue", "white" }.Select(game.Modules.PropertyModule.IsPropertyOwned)
        );
    }

    [Fact]
    public void The_banner_is_that_of_the_equipped_card_or_none()
    {
        var game = new TestCore();
        Assert.Equal(
            ("default_banner_card", "plain_banner"),
            (game.Modules.BannerModule.CurrentBannerCardId, game.Modules.Queries.Banner)
        );

        // Takes the banner card off together with the rest, and both lookups must then give an
        // empty text instead of failing.
        game.State.EquippedCards.Clear();

        Assert.Equal(("", ""), (game.Modules.BannerModule.CurrentBannerCardId, game.Modules.Queries.Banner));
    }

    [Fact]
    public void Neither_a_query_nor_a_sent_command_shares_anything_with_the_profile()
    {
        // The quest is part of the default state so that the query below has exactly one entry to
        // change.
        var game = new TestCore(defs => defs.Quests.Add(new() { Id = "quest", AddToDefaultState = true }));
        var message = new CommandMessageBoxNotification();
        game.Send(new NotificationContainer { CommandMessageBoxNotification = message });
        var before = game.Core.SerializedState;

        // Changes the sent object and then two objects returned by queries. If the profile shared
        // any of them, its serialized form would differ from the one taken before.
        message.Caption = "changed";
        game.Modules.Queries.PvpQuestStates.Single().Completed = 5;
        game.Modules.Queries.DebugSportsmanState.Levels[0].Id = "changed";

        Assert.Equal(before, game.Core.SerializedState);
    }
}
