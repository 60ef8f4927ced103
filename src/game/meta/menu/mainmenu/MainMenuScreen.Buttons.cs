using KorvoLib.UI;
using S;

namespace Tavrel;

// The feature buttons. They test no locks: a locked button is covered by its locker's overlay.
public sealed partial class MainMenuScreen
{
    private const string ClubMenuId = "Club";
    private const float LeaguesFadeSeconds = 0.3f;

    public void ToCampaign()
    {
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
        if (!Modules.PlayerIdentity.IsMenuVisited(ClubMenuId))
            _commandProcessor.ExecuteCommand(new CommandSetMenuVisited { MenuId = ClubMenuId });
        ClubScreen.Show();
    }

    /// <summary>To the tower, unless it is already up with its season over.</summary>
    public void LeaderboardScreen()
    {
        _viewModel.IsLeaderboardVisited = true;
        var ended = ContainerHolder.Container.Resolve<MkTowerService>() is { IsMkTowerEnd: true };
        if (!(ended && Gui.Get<LeaderboardScreen>() is { Owner.IsActive: true }))
            SwitchToScreen<LeaderboardScreen>(true, SwitchFadeSeconds);
        _stats.LogGoToScreen(GoToScreenId.MainMenuToTower);
    }

    public void ShowTowerInfo() => ShowLockInfo();

    public void ShowLockInfo() =>
        MessageBoxScreen.ShowCoachHit(ScreenLockCaption, ScreenLockMessage, null, MessageBoxScreen.EventTemplate);

    /// <summary>Waits for the server's clock, which the duels need.</summary>
    public void Duel()
    {
        if (!IsTimeKnown)
            return;

        _viewModel.DuelTutorial = false;
        _stats.LogGoToScreen(GoToScreenId.MainMenuToDuel);
        SwitchToScreen<DuelScreen>();
    }

    public void Achievements()
    {
        var tasks = Gui.Show<IngameTasksScreen>();
        tasks.ProcessNewState(TabState.Achievements);
        tasks.NextScreen = TabState.Achievements;
        _stats.LogGoToScreen(GoToScreenId.MainMenuToAchievement);
        Gui.ClearRepeatingShortcutsInStack(["MainMenuScreen"]);
    }

    public void ToClub()
    {
        Gui.Show<ClubScreen>();
        _stats.LogGoToScreen(GoToScreenId.MainMenuToClub);
    }

    public void ToCards()
    {
        BankScreen.Show(BankScreenSubType.CardsShopScreen);
        _stats.LogGoToScreen(GoToScreenId.MainMenuToStoreCards);
    }

    public void ToPackages()
    {
        BankScreen.Show(BankScreenSubType.PackageShopScreen);
        _stats.LogGoToScreen(GoToScreenId.MainMenuToStoreBoosterPackes);
    }

    public void ToMoney()
    {
        BankScreen.Show(BankScreenSubType.MoneyShopScreen);
        _stats.LogGoToScreen(GoToScreenId.MainMenuToStoreCurrency);
    }

    public void ToLeaguesScreen()
    {
        _stats.LogGoToScreen(GoToScreenId.LeagueScreen);
        SwitchToScreen<LeaguesScreenViewModel>(true, LeaguesFadeSeconds);
    }

    /// <summary>Shows the league's daily package; its button leads to the duels that win it.</summary>
    public void ShowCardPackagePopup()
    {
        _stats.LogGoToScreen(GoToScreenId.DailyBusterPackScreen);
        var packageId = Modules.LeaguesModule.CurrentLeague?.OnDailyPackId;
        if (packageId == null || SharedLogicCore.Defs.CardPackageById.GetValueOrDefault(packageId) is not { } package)
            return;

        Gui.Show<PackagePopupScreen>(GuiScreenType.Dialog)
            .Setup(
                package,
                () =>
                {
                    Gui.Hide<PackagePopupScreen>();
                    Duel();
                },
                BoosterPackType.Daily,
                autoHide: true
            );
    }

    /// <summary>Asks for a rating now, where the screen allows the notice.</summary>
    public void RateThisApp()
    {
        _notificationManager.AddNotification(new RatingNotification());
        _notificationManager.ShowNotifications();
    }

    public void ChangeCharacter() => Gui.Show<ChangeCharacterScreen>();

    public void Settings() => Gui.Show<SettingsScreen>();

    public void ClaimReward()
    {
        _commandProcessor.ExecuteCommand(new CommandClaimDailyReward());
        UpdateDailyQuestProgress();
        _notificationManager.ShowNotifications();
    }
}
