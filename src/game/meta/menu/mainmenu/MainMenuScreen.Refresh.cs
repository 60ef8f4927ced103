/*
 * Copies the state of the profile's modules into the view model that the menu draws. OnShow calls
 * the update methods on each showing and starts ClubMissionRoutine, which then repeats the club
 * check and the daily quest's timer. Some updates also run alone: the tower's on its events, the
 * lockers' after the tutorial check, the daily quest's after a claim. Energy, club missions and
 * the quest timer wait for IsTimeKnown and leave their old values until then.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// What the menu reads from the profile each time it is shown: locks, progress, badges, the league and the daily quest.
public sealed partial class MainMenuScreen
{
    private const int TowerFloors = 12;
    private const float ClubMissionPeriodSeconds = 5;
    private const string DuelLockerId = "duel_lock";
    private const string ShopLockerId = "shop_buttons_lock";
    private const string BankLockerId = "bank_lock";
    private const string ShopFirstVisitKey = "locked_shop_first_visit";

    private void UpdateLockers()
    {
        _viewModel.PvpLocker = new LockerModel(DuelLockerId).ViewModel;
        // The daily quest opens together with the duels: it has the same lock id but a model of
        // its own.
        _viewModel.DailyQuest.Locker = new LockerModel(DuelLockerId).ViewModel;
        _viewModel.TowerLocker = new LockerModel("tower_lock").ViewModel;
        _viewModel.CustomizationLocker = new LockerModel("customizationlocker").ViewModel;
        _viewModel.ClubLocker = new LockerModel("club_lock").ViewModel;
        _viewModel.ShopButtonsLocker = new LockerModel(ShopLockerId).ViewModel;
        // Once the event that opens the bank is won, the shops wait only for a first walk in through the bar's bag,
        // which is lit for as long as they wait, as the tile says.
        _viewModel.IsShopWaitingForVisit =
            _viewModel.ShopButtonsLocker.Locked && !Modules.LockerModule.IsLocked(BankLockerId);
        if (!_viewModel.IsShopWaitingForVisit)
            return;
        // The locker models are made anew on each call, so the message has to be set again each
        // time. Without a translation the key itself is shown.
        _viewModel.ShopButtonsLocker.Message = _localization.Get(ShopFirstVisitKey) ?? ShopFirstVisitKey;
        Gui.Get<PlayerStatsScreen>()?.StartMetaTutorialShop();
    }

    private void UpdateCampaignProgress()
    {
        var campaign = Modules.CampaignModule;
        var tier = campaign.GetCurrentTierDef().Tier;
        var defs = SharedLogicCore.Defs.LevelDefsById;
        // Only levels of the current tier count, from the events or the ladder, and not those with
        // level number 0. A state whose id has no definition is dropped.
        var counted = campaign
            .GetLevelStates(_ => true, addDefault: true)
            .Where(state =>
                defs.GetValueOrDefault(state.Id) is { } def
                && def.Tier == tier
                && def.Level != 0
                && def.CampaignSection is CampaignSection.CampaignSectionEvents or CampaignSection.CampaignSectionLadder
            )
            .ToList();
        var passed = counted.Count(state => state.EventState == EventState.Passed);
        _viewModel.CurrentLevel = campaign.GetCurrentTier();
        _viewModel.CurrentTierNumeral = RomanNumberConvertor.ToRoman(_viewModel.CurrentLevel);
        // With 3 of 12 passed this gives 0.25 and the text "3/12". With no levels to count, the
        // test gives 0 where the division would give NaN.
        _viewModel.CurrentCityProgress = counted.Count == 0 ? 0 : (float)passed / counted.Count;
        _viewModel.CurrentCityProgressString = $"{passed}/{counted.Count}";
    }

    private void UpdateMkTowerProgress()
    {
        // Shows the floor the player stands on, not the wins: 0 wins give 1/12 and 5 give 6/12.
        // From 11 wins on it stays at 12/12.
        var floor = Math.Clamp(Modules.MkTowerModule.TotalWins + 1, 1, TowerFloors);
        _viewModel.CurrentTowerProgress = (float)floor / TowerFloors;
        _viewModel.CurrentTowerProgressString = $"{floor}/{TowerFloors}";
    }

    private void UpdateLeagueData()
    {
        var leagues = Modules.LeaguesModule;
        // The invariant culture keeps the number's form the same on every machine. A rating of 120
        // with the next league at 200 reads "120 / 200"; in the last league it is just "120".
        var info = leagues.Rating.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!leagues.IsLastLeagueAchieved)
            info += $" / {leagues.NextLeague.AchiveRating}";
        _viewModel.LeagueProgressInfo = info;
        // Without a current league the image and name keep their former values.
        if (leagues.CurrentLeague is { } league)
        {
            _viewModel.LeagueImage = league.Image;
            _viewModel.LeagueName = league.Name;
        }
    }

    private void UpdateIndicators()
    {
        var identity = Modules.PlayerIdentity;
        _viewModel.IsMissionEnded =
            Modules.ClubModule.HaveAnyCompletedMissions || !identity.IsItemSpotted("ClubScreen");
        // Saved menus read it this way round: true until the duels have been seen.
        _viewModel.IsPvpVisited = !identity.IsItemSpotted("PvpScreen");
        _viewModel.IsNewAchievements = Modules.QuestModule.HasUnusedAchievements;
        // Full energy depends on the time, so the badge is left alone until the clock is known.
        // Being full is not enough: HasSpentEnergy must hold too.
        if (IsTimeKnown)
        {
            var energy = Modules.EnergyModule;
            _viewModel.IsTockensRefilled =
                energy.IsFullEnergy(_sharedTime.GetNowDateTime(strict: false)) && energy.HasSpentEnergy;
        }

        _viewModel.IsNewBetterCard = Modules.ItemCardModule.SlotStates.Any(slot => slot.IsNew);
        CheckNewCardsInShop();
    }

    /// <summary>
    /// Called with the other badges and also from the lazy update that OnCreate registers, so the
    /// badge can change while the menu stands open.
    /// </summary>
    private void CheckNewCardsInShop() =>
        _viewModel.IsNewCards = Modules.ShopCardsModule.IsNewCards(_sharedTime.GetNowDateTime(strict: false));

    private IEnumerator<Wait> ClubMissionRoutine()
    {
        // The loop has no end of its own. It checks before it waits, so the first check does not
        // come five seconds late.
        while (true)
        {
            CheckClubMissions();
            UpdateDailyQuestTimer();
            yield return Wait.Seconds(ClubMissionPeriodSeconds);
        }
    }

    // A model of a mission whose time is over completes it, which lights the club's badge.
    private void CheckClubMissions()
    {
        if (!IsTimeKnown)
            return;

        var defs = SharedLogicCore.Defs;
        var missions = Modules
            .ClubModule.GetMissionsClone()
            .Where(mission => defs.ClubMission.Exists(row => row.Id == mission.Id))
            .OrderBy(mission => mission.Id, StringComparer.Ordinal)
            .Select(mission => new ClubMissionModel(mission));
        // ToList builds every model before the search. Building has an effect, and a search over
        // the lazy query would stop at the first finished mission and leave the later models
        // unmade.
        if (missions.ToList().Exists(model => model.Finished))
            _viewModel.IsMissionEnded =
                Modules.ClubModule.HaveAnyCompletedMissions || !Modules.PlayerIdentity.IsItemSpotted("ClubScreen");
    }

    private void UpdateDailyQuestProgress()
    {
        var quest = Modules.DailyQuestModule;
        var panel = _viewModel.DailyQuest;
        panel.IsRewardAvailable = quest.CanClaimReward();
        panel.Progress = quest.DailyQuestProgress;
        panel.SliderProgress = (float)quest.SliderProgress;
        UpdateDailyQuestTimer();
    }

    // Before the clock is known the panel keeps what it showed.
    private void UpdateDailyQuestTimer()
    {
        if (!IsTimeKnown)
            return;

        var panel = _viewModel.DailyQuest;
        var left = Modules.DailyQuestModule.TimeSpanTillDailyQuestRefresh(_sharedTime.GetNowDateTime(strict: false));
        // With no time left the quest is active and the timer's text is not touched; with time
        // left it is inactive and the text counts down.
        panel.IsActive = left <= TimeSpan.Zero;
        if (left > TimeSpan.Zero)
            panel.EndTimer = left.ToDaysPrettyString(_localization.GetTimerContainer());
    }
}
