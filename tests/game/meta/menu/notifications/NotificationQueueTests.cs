/*
 * Checks how notices stored in the profile become message boxes: which one may open on the current
 * screen, how they follow one another, and when a run counts as ended. Tests put containers into
 * the active list through the command processor, open a page and then ask the manager to show. The
 * base class allows notices on MenuPage only and clears the presets, so a test that needs another
 * rule writes it into the settings before showing.
 */
using S;

namespace Tavrel.Tests;

public sealed class NotificationQueueTests : NotificationTest
{
    private static readonly NotificationContainer TowerClosed = new()
    {
        CommandMkTowerNotification = new CommandMkTowerNotification { TowerMessage = TowerMessage.TowerClose },
    };

    /// <summary>
    /// Raised by the completed event. xUnit builds a new instance for each test, so the count
    /// starts at zero.
    /// </summary>
    private int _runs;

    public NotificationQueueTests() => Manager.ShowingNotificationsCompleted += () => _runs++;

    [Fact]
    public void A_notice_waits_for_a_screen_that_allows_it_while_a_later_one_is_shown()
    {
        // The preset confines the tower notice to ClubPage while MenuPage is open, so the queue
        // must pass over its first entry and take the money notice behind it.
        Settings.CustomPresets =
        [
            new() { NotificationName = nameof(MkTowerNotificationClose), Screens = ["ClubPage"] },
        ];
        Store(TowerClosed);
        Store(Money());
        ShowPage();

        Manager.ShowNotifications();

        Assert.IsType<MessageBoxRevenueScreen>(TopBox);
        Assert.Equal([nameof(MkTowerNotificationClose)], StoredKinds);
    }

    [Fact]
    public void Only_the_first_preset_that_names_a_kind_decides()
    {
        Settings.CustomPresets =
        [
            new() { NotificationName = nameof(MoneyReceivedNotification), Screens = ["ClubPage"] },
            new() { NotificationName = nameof(MoneyReceivedNotification), Screens = ["MenuPage"] },
        ];
        Store(Money());
        ShowPage();

        Manager.ShowNotifications();

        // The first preset asks for ClubPage, so the second, which would allow the open page, is
        // not consulted. The run still completes, with nothing shown.
        Assert.Null(TopBox);
        Assert.Single(Stored);
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void Notices_come_one_at_a_time_and_the_run_ends_once_after_the_last()
    {
        Store(Money());
        Store(TowerClosed);
        ShowPage();

        Manager.ShowNotifications();
        var first = TopBox;
        // Asking again while a box is open must not open the next one. One of the two entries is
        // left, since a notice leaves the store when its box comes up.
        Manager.ShowNotifications();
        Assert.Single(Stored);
        Assert.True(Manager.IsShowingNotifications);

        Dismiss();
        Assert.IsType<MessageBoxTowerEvent>(TopBox);
        Assert.False(first!.Owner.IsActive);
        Dismiss();

        Assert.Empty(Stored);
        Assert.False(Manager.IsShowingNotifications);
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void A_kind_that_is_never_made_again_stays_for_ever_and_blocks_nothing()
    {
        // Nothing is shown for this entry, yet it neither holds back the money notice behind it
        // nor keeps the run from ending.
        Store(new NotificationContainer { CommandGetPvpPrizeNotification = new CommandGetPvpPrizeNotification() });
        Store(Money());
        ShowPage();

        Manager.ShowNotifications();
        Dismiss();

        Assert.NotNull(Assert.Single(Stored).CommandGetPvpPrizeNotification);
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void Without_a_full_screen_no_run_starts_and_nothing_is_raised()
    {
        // No page is opened here and the base class has hidden the start-up menu, so there is no
        // full screen to show on.
        Store(Money());

        Manager.ShowNotifications();

        Assert.Equal((0, false, 1), (_runs, Manager.IsShowingNotifications, Stored.Count));
    }

    [Fact]
    public void Quest_and_unlock_notices_wait_while_the_boss_can_be_fought()
    {
        Store(new NotificationContainer { CommandMenuUnlockNotification = new() { menuId = "Club" } });
        Assert.Equal([nameof(UnlockMenuNotification)], StoredKinds);

        // The unlock notice was stored first and is still the first entry, but rebuilding it gives
        // null once the boss is available.
        OpenTheBoss();

        // The wins' cards wait behind it.
        Assert.Null(StoredKinds.First());
    }

    private static void OpenTheBoss()
    {
        foreach (var level in (string[])["test1", "test2", "test3", "test4"])
        {
            Service<CommandProcessor>()
                .ExecuteCommand(
                    new CommandPvpProcessResults { CurrentLevel = level, Result = EloRatingGameResult.GameResultWin }
                );
        }

        Assert.True(Logic.Context.CampaignModule.IsBossFightAvailable);
    }
}
