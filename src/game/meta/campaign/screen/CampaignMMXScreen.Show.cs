using S;

namespace Tavrel;

// What each showing runs: the reset, the tier, the notices, the refresh, the unlocks and the story.
public sealed partial class CampaignMMXScreen
{
    private void Show()
    {
        IsLoading = false;
        _canvasGroup?.Interactable = true;
        if (_opponent != null)
            ViewModel.AIState = (int)_opponent.BrainMode;
        _pianoControl?.SetEnabled(true);
        ResetAnimations();

        var lastUnlocked = LastUnlockedTierIndex();
        var onLastUnlocked = _selectedTier == null || ViewModel.Tiers.GetItem(lastUnlocked) == _selectedTier;
        var anyUnlocked = ViewModel.Tiers.Items.Any(static tier => !tier.Locked);
        SelectTier(onLastUnlocked || !anyUnlocked ? lastUnlocked : _lastSelectedTierIndex);
        RecordFirstShow();
        RunShowSequence();
    }

    private void Hide() => throw new NotImplementedException();

    private void RecordFirstShow()
    {
        if (
            Logic.Context.AnalyticsModule.HasFirstShowCampaignScreen
            || Logic.Context.PlayerIdentity.IsVersionPassedUpgrade
        )
            return;
        _commandProcessor?.ExecuteCommand(new CommandHasFirstShowCampaignScreen());
        _stats?.LogTutorialBasic(TavrelStatExtension.GetNumberStep(TutorialSteps.FirstShowInCampaignScreen));
    }

    private void RunShowSequence() => throw new NotImplementedException();
}
