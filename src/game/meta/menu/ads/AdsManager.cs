namespace Tavrel;

/// <summary>
/// Offers a reward for a rewarded video: the reward is paid when the video has been watched or skipped, and never
/// when none was ready or it failed.
/// </summary>
public sealed class AdsManager : Behaviour, IDeinitable
{
    public const string DefaultPlacementId = "rewardedVideo";

    [Dependency]
    private IRewardedVideos? _videos;

    private Action? _pendingSuccess;

    /// <summary>A later call replaces the reward of an earlier one that has not ended.</summary>
    public void ShowAd(Action onSuccess, string placementId = DefaultPlacementId)
    {
        ContainerHolder.Container.BuildUp(this);
        _pendingSuccess = onSuccess;
        if (_videos is { } videos && videos.IsReady(placementId))
            videos.Show(placementId, OnResult);
    }

    public void OnDeinit() { }

    private void OnResult(VideoResult result)
    {
        var success = _pendingSuccess;
        _pendingSuccess = null;
        if (result is VideoResult.Skipped or VideoResult.Finished)
            success?.Invoke();
    }
}
