namespace Tavrel;

/// <summary>Where rewarded videos come from: whether one is ready, and showing it with a word on how it ended.</summary>
public interface IRewardedVideos
{
    bool IsReady(string placementId);

    void Show(string placementId, Action<VideoResult> onResult);
}
