/*
 * Answers the presses of the menu's buttons by switching screen, opening a window over the menu or
 * sending a command to the profile, and for many of them writes the move to the statistics.
 * Several methods do nothing but write that statistic. Commands go through the command processor,
 * and code that shows their outcome reads the modules again afterwards, as ClaimReward does.
 */
using S;

namespace Tavrel;

// The feature buttons. They test no locks: a locked button is covered by its locker's overlay.
public sealed partial class MainMenuScreen
{
    private const string ClubMenuId = "Club";

    public void ToCampaign()
    {
        // Holds only between two tutorial steps: the first entry is passed and the menu's is not.
        // The command names the flag that the second test reads, so once that step is passed,
        // later presses go straight to the switch.
        if (
            _tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FirstGameEnter_)
            && !_tutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.MainMenuFirstEnter_)
        )
        {
            _commandProcessor.ExecuteCommand(
                new CommandSetNewPlayerMetaTutorialStepPassed { flag = MetaTutorialNewPlayersFlags.MainMenuFirstEnter_ }
            );
            _stats.LogGoToCampaignByTutorial();
        }

        _stats.LogGoToScreen(GoToScreenId.MainMenuToCampaign);
        SwitchToScreen<CampaignMMXScreen>(true, SwitchFadeSeconds);
    }

    public void Customization()
    {
        SwitchToScreen<CustomizationScreen>();
        _stats.LogTransitionInEquipment(Transition.OfMainMenu);
        _stats.LogGoToScreen(GoToScreenId.MainMenuToEquipments);
    }

    public void ShowFriendsScreen()
    {
        // Sent only while the club is not yet marked as visited, so later presses send nothing.
        if (!Modules.PlayerIdentity.IsMenuVisited(ClubMenuId))
            _commandProcessor.ExecuteCommand(new CommandSetMenuVisited { MenuId = ClubMenuId });
    }

    /// <summary>To the tower. When the season is over, the notice of its end comes first.</summary>
    public void LeaderboardScreen()
    {
        _viewModel.IsLeaderboardVisited = true;
        _stats.LogGoToScreen(GoToScreenId.MainMenuToTower);
        // The pattern also fails on null, so without a tower service the notice is skipped and the
        // screen still switches.
        if (ContainerHolder.Container.Resolve<MkTowerService>() is { IsMkTowerEnd: true, IsMkTowerStarted: true })
            _notificationManager.ShowNotifications();
        SwitchToScreen<LeaderboardScreen>(true, SwitchFadeSeconds);
    }

    public void ShowTowerInfo() => ShowLockInfo();

    public void ShowLockInfo() =>
        MessageBoxScreen.ShowCoachHit(ScreenLockCaption, ScreenLockMessage, null, MessageBoxScreen.EventTemplate);

    /// <summary>Waits for the server's clock, which the duels need.</summary>
    public void Duel()
    {
        // Until the clock is known a press does nothing: the tutorial mark stays and no statistic
        // is written.
        if (!IsTimeKnown)
            return;

        _viewModel.DuelTutorial = false;
        _stats.LogGoToScreen(GoToScreenId.MainMenuToDuel);
    }

    public void Achievements()
    {
        var tasks = Gui.Show<IngameTasksScreen>();
        tasks.ProcessNewState(TabState.Achievements);
        tasks.NextScreen = TabState.Achievements;
        _stats.LogGoToScreen(GoToScreenId.MainMenuToAchievement);
        Gui.ClearRepeatingShortcutsInStack(["MainMenuScreen"]);
    }

    public void ToClub() => _stats.LogGoToScreen(GoToScreenId.MainMenuToClub);

    public void ToCards() => _stats.LogGoToScreen(GoToScreenId.MainMenuToStoreCards);

    public void ToPackages() => _stats.LogGoToScreen(GoToScreenId.MainMenuToStoreBoosterPackes);

    public void ToMoney() => _stats.LogGoToScreen(GoToScreenId.MainMenuToStoreCurrency);

    public void ToLeaguesScreen() => _stats.LogGoToScreen(GoToScreenId.LeagueScreen);

    public void ShowCardPackagePopup() => _stats.LogGoToScreen(GoToScreenId.DailyBusterPackScreen);

    /// <summary>Asks for a rating now, where the screen allows the notice.</summary>
    public void RateThisApp()
    {
        // Added before the show call, so that the call can find it.
        _notificationManager.AddNotification(new RatingNotification());
        _notificationManager.ShowNotifications();
    }

    public void ChangeCharacter() => Gui.Show<ChangeCharacterScreen>();

    public void Settings() => Gui.Show<SettingsScreen>();

    public void ClaimReward()
    {
        // The claim goes first, because the panel's refresh asks CanClaimReward again and would
        // otherwise still offer the reward just taken.
        _commandProcessor.ExecuteCommand(new CommandClaimDailyReward());
        UpdateDailyQuestProgress();
        _notificationManager.ShowNotifications();
    }
}
