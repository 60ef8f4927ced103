/*
 * Checks which notices the career's events leave in Stored while the notification manager is
 * listening. A test wins or loses a bout through CommandProcessor, or changes a module directly,
 * then reads the stored kinds and their contents. Showing the notices is a separate step, needed
 * only where having seen one changes what comes next.
 */
using S;

namespace Tavrel.Tests;

public sealed class NotificationFactoryTests : NotificationTest
{
    [Fact]
    public void Winning_the_level_that_opens_a_menu_button_tells_of_the_button()
    {
        WinFirstTime("test1d");

        Assert.Equal(
            "Club",
            Assert
                .Single(Stored, entry => entry.CommandMenuUnlockNotification != null)
                .CommandMenuUnlockNotification!.menuId
        );
    }

    [Fact]
    public void A_locker_opened_by_the_cards_tells_of_its_button_too()
    {
        // Raises the cards' event by hand, without playing for it. With no listener the call does
        // nothing, and the check on StoredKinds would catch that.
        Logic.Context.ItemCardModule.LockerUnlocked?.Invoke("duel_lock");

        Assert.Equal([nameof(UnlockMenuNotification)], StoredKinds);
        Assert.Equal("Pvp", Stored[0].CommandMenuUnlockNotification!.menuId);
    }

    [Fact]
    public void Reaching_a_new_league_waits_to_be_told_with_that_league()
    {
        Logic.Context.LeaguesModule.IncreaseLeagueRating(10, DateTime.UnixEpoch);

        Assert.Equal([nameof(LeaguePopupNotification)], StoredKinds);
        Assert.Equal("league_2", Stored[0].CommandShowLeaguePopupNotification!.LeagueId);
    }

    [Fact]
    public void After_the_manager_is_gone_the_career_makes_no_notices()
    {
        // The same win leaves a notice in the first test, so an empty store here is due to the
        // manager's end.
        Manager.OnDeinit();

        WinFirstTime("test1d");

        Assert.Empty(Stored);
    }

    [Fact]
    public void A_lost_tower_run_is_told_only_until_the_first_such_notice_has_been_seen()
    {
        // Two losses in a row leave two notices, because neither has been shown yet; storing one
        // does not count as seeing it.
        LoseATowerBout();
        LoseATowerBout();
        Assert.Equal([nameof(MkTowerNotificationFailed), nameof(MkTowerNotificationFailed)], StoredKinds);

        ShowPage();
        Manager.ShowNotifications();
        // Emptied so that the third loss is judged alone.
        Stored.Clear();
        LoseATowerBout();

        Assert.Empty(Stored);
    }

    private static void WinFirstTime(string levelId)
    {
        // The level enters the state as opened and not yet won, which makes the win below its
        // first.
        Logic.State.Levels.Add(new S.CampaignLevelState { Id = levelId, EventState = EventState.Opened });
        Service<CommandProcessor>()
            .ExecuteCommand(
                new CommandPvpProcessResults { CurrentLevel = levelId, Result = EloRatingGameResult.GameResultWin }
            );
    }

    private static void LoseATowerBout()
    {
        var tower = Logic.Defs.LevelDefs.First(level =>
            level.CampaignSection == CampaignSection.CampaignSectionMkTower
        );
        Service<CommandProcessor>()
            .ExecuteCommand(
                new CommandPvpProcessResults { CurrentLevel = tower.Id, Result = EloRatingGameResult.GameResultLoose }
            );
    }
}
