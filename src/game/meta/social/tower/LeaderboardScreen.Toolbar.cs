using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// The points bar and its step popups.
public sealed partial class LeaderboardScreen
{
    /// <summary>Rebuilds the points bar of the active mode.</summary>
    public void UpdateToolbar()
    {
        if (Tower.CurrentTowerState is not { } state)
            return;

        _viewModel.TowerPoints = state.MkPoints;
        _viewModel.TowerSteps.Clear();
        foreach (var step in state.Steps)
            _viewModel.TowerSteps.Add(new TowerToolbarStepContext(this, step));

        var next = state.Steps.Find(step => !step.IsPassed);
        _viewModel.isPointsToNextRewardVisible = next != null;
        if (next != null)
            _viewModel.PointsToNextReward = _sharedLogic!.Defs.TowerStepDefsById[next.StepId].RightBorder;
    }

    /// <summary>Every tower result refreshes the whole screen; the result itself is read from the profile.</summary>
    public void UpdateToolbar(TowerResult result) => UpdateLeaderboardContext();

    public void OpenPopup(TowerToolbarStepContext row)
    {
        if (_popupModel != null)
            _popupModel.RevenueGetted -= UpdateToolbar;
        _popupModel = new TowerStepPopupModel(row.Id);
        _popupModel.RevenueGetted += UpdateToolbar;
        _viewModel.Popup = _popupModel.ViewModel;
        _popupModel.ViewModel.IsVisible = true;
    }

    public void ClosePopup()
    {
        if (_popupModel == null)
            return;

        _popupModel.RevenueGetted -= UpdateToolbar;
        _popupModel.ViewModel.IsVisible = false;
    }

    /// <summary>A step passed by a bout opens its popup, to be found when the screen is back.</summary>
    public void OpenReward(TowerStep step)
    {
        foreach (var row in _viewModel.TowerSteps.Items.Where(row => row.Id == step.StepId).ToList())
            row.OpenPopup();
    }
}
