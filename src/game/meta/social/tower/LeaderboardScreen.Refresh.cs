/*
 * Sets the tower up when the screen is entered, copies the profile's state into the view model,
 * and puts the city grid, the elevator panel and the popups back on leaving.
 * UpdateLeaderboardContext also runs after a mode change and after a tower result, so it clears or
 * overwrites what it fills. It switches the elevator off each time, so Enter has to switch it on
 * afterwards.
 */
using System.Globalization;
using System.Numerics;
using KorvoLib.UI;
using S;

namespace Tavrel;

// Entering and leaving the screen, and filling it from the profile.
public sealed partial class LeaderboardScreen
{
    public const string FirstTimeCaption = "mktower_first_time_caption";
    public const string FirstTimeDescription = "mktower_first_time_desc";
    public const string FirstTimeButton = "unlock_yes";

    /// <summary>Fills the whole screen from the profile. The elevator waits for the next entry.</summary>
    public void UpdateLeaderboardContext()
    {
        var core = _sharedLogic!;
        _viewModel.LockFight = true;
        SetActiveModeText();
        _viewModel.IsFirstTime = !core.Context.TutorialModule.IsStepPassed(TutorialFlags.LeaderboardsTutor);
        _viewModel.IsStylesVisited = core.Context.PlayerIdentity.IsMenuVisited(StyleGroupsMenu);
        _viewModel.IsMkTowerStarted = Tower.IsStarted;
        RefreshSeasonClock();
        _viewModel.IsElevatorEnabled = false;
        // The bout shown is one past the wins: 0 wins give 1, and once all are won the number
        // stays at MaxFights.
        _viewModel.TotalWins = Math.Clamp(Tower.TotalWins + 1, 1, MaxFights);
        FillEvents(Tower.TowerEvents);
        UpdateToolbar();
        FillOpponent();
    }

    private void Enter()
    {
        var core = _sharedLogic!;
        var tier = core.Defs.LevelTiers.Find(row => row.Tier == Tower.TowerTier);
        // With no row for the tower's tier the camera focus is skipped, but the grid is still
        // shown.
        if (tier != null)
            _cityGrid?.FocusOn(tier, true, true, true);
        _cityGrid?.SetVisible(true, true);
        _commands?.ExecuteCommand(new CommandEnteredLeaderboardScreen());
        if (!core.Context.TutorialModule.IsStepPassed(TutorialFlags.LeaderboardsTutor))
            _commands?.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.LeaderboardsTutor });
        UpdateLeaderboardContext();
        if (!_viewModel.IsFirstTime)
        {
            _viewModel.IsElevatorEnabled = true;
            return;
        }

        ShowFirstTimeBox();
    }

    private void ShowFirstTimeBox()
    {
        // Declared before the call so that the callback can capture it; a callback run before Show
        // returns would find null and do nothing.
        MessageBoxScreen? box = null;
        box = MessageBoxScreen.Show(
            FirstTimeCaption,
            FirstTimeDescription,
            null,
            FirstTimeButton,
            null,
            null,
            () =>
            {
                if (box is not { IsAutoHide: true })
                    return;

                _viewModel.IsElevatorEnabled = true;
                _gui?.Close(box.Owner);
            },
            MessageBoxScreen.EventTemplate
        );
    }

    private void Leave()
    {
        // When the game ends the city grid may have gone before the screen.
        if (!SceneLoader.IsLoading && _sharedLogic is { } core && _cityGrid is { IsAlive: true } grid)
        {
            grid.FocusOn(core.Context.CampaignModule.GetCurrentTierDef(), true, false, false);
            // The tower put the city up; left up, it hides the fencer of the menu and the equipment.
            grid.SetVisible(false, false);
        }
        // Outside the check above, so a pending fight start is dropped even when the grid is gone
        // or a scene is loading.
        CancelFightStart();
        // Only the height goes back to the remembered one; X is kept.
        if (_elevatorPanel != null)
            _elevatorPanel.AnchoredPosition = _elevatorPanel.AnchoredPosition with { Y = _elevatorPanelY };
        if (_viewModel.Popup != null)
            _viewModel.Popup.IsVisible = false;
        _viewModel.ShowPopup = false;
        HideModePanel();
    }

    /// <summary>The contests of the current floor. A contest with no level row is logged and drawn bare.</summary>
    private void FillEvents(List<string> ids)
    {
        // An empty list is logged, then the old rows are cleared and none are added.
        if (ids.Count == 0)
            Debug.LogError($"Invalid events count: {ids.Count}");
        _viewModel.TowerEvents.Clear();
        var current = Tower.CurrentEventIndex;
        for (var i = 0; i < ids.Count; i++)
        {
            var level = _sharedLogic!.Defs.LevelDefs.Find(row => row.Id == ids[i]);
            if (level == null)
                Debug.LogError($"Invalid event: {ids[i]}");
            // Without a level row the icon is null and the background is just the suffix. The boss
            // mark needs the last contest to be the current one too: of three, only index 2 can
            // have it, and only while it is current.
            var row = new TowerEventContext(this)
            {
                IsCurrentEvent = current == i,
                Background = level?.Icon + "_background",
                Icon = level?.Icon,
                IsPassed = Tower.IsStepPassed(ids[i]),
                IsBossEvent = i == ids.Count - 1 && current == i,
            };
            // When no row is current, the event name keeps its earlier value.
            if (row.IsCurrentEvent)
                _viewModel.CurrentEventName = level?.Name;
            _viewModel.TowerEvents.Add(row);
        }
    }

    private void FillOpponent()
    {
        var effects = Tower.GetOpponentCardsEffectsContainer();
        _viewModel.OpponentInfo = new OpponentInfoContext(this)
        {
            Strength = Figure(effects.Power),
            Energy = Figure(effects.Energy),
            Attack = Figure(effects.Attack),
            Defence = Figure(effects.Protection),
        };
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every language: 1.5 is never
    /// written as 1,5.
    /// </summary>
    private static string Figure(float value) => value.ToString("G", CultureInfo.InvariantCulture);
}
