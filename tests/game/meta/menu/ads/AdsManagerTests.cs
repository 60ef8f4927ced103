/*
 * Checks when AdsManager pays the reward handed to ShowAd. ScriptedVideos plays the video service:
 * it keeps the result callbacks it is given, and End calls them with a chosen result. It is
 * registered before the manager is added to the world, so that it is already there when the
 * manager needs its videos.
 */
namespace Tavrel.Tests;

public sealed class AdsManagerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScriptedVideos _videos = new();
    private readonly AdsManager _ads;

    public AdsManagerTests()
    {
        ContainerHolder.Container.RegisterInstance<IRewardedVideos>(_videos);
        _ads = _world.Add<AdsManager>();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(VideoResult.Finished, 1)]
    [InlineData(VideoResult.Skipped, 1)]
    [InlineData(VideoResult.Failed, 0)]
    public void A_watched_or_skipped_video_pays_and_a_failed_one_does_not(VideoResult result, int paid)
    {
        var rewards = 0;
        _ads.ShowAd(() => rewards++);
        _videos.End(result);

        Assert.Equal(paid, rewards);
    }

    [Fact]
    public void A_result_pays_once_and_only_the_latest_reward()
    {
        var (first, second) = (0, 0);
        _ads.ShowAd(() => first++);
        _ads.ShowAd(() => second++);

        // End calls both kept callbacks each time, so four results arrive. Only one payment may
        // come of them, and it belongs to the second reward, which replaced the first.
        _videos.End(VideoResult.Finished);
        _videos.End(VideoResult.Finished);

        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void With_no_video_ready_nothing_is_shown_or_paid()
    {
        _videos.Ready = false;
        var rewards = 0;
        _ads.ShowAd(() => rewards++);

        Assert.Empty(_videos.Shown);
        Assert.Equal(0, rewards);
    }

    private sealed class ScriptedVideos : IRewardedVideos
    {
        public bool Ready { get; set; } = true;

        public List<Action<VideoResult>> Shown { get; } = [];

        /// <summary>
        /// Ready alone is not enough: a manager asking under another id than the default placement
        /// finds no video.
        /// </summary>
        public bool IsReady(string placementId) => Ready && placementId == AdsManager.DefaultPlacementId;

        public void Show(string placementId, Action<VideoResult> onResult) => Shown.Add(onResult);

        public void End(VideoResult result)
        {
            foreach (var shown in Shown)
                shown(result);
        }
    }
}
