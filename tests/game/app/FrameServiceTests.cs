/*
 * Checks services that move with a game world's frames, along with object pools and cached
 * preferences. xUnit builds a new instance for each test, so a test starts at frame 0 with an
 * UpdateProvider already in its world. It then steps the world by frames or runs it by seconds,
 * and compares what the callbacks noted.
 */
using KorvoLib.Utils;

namespace Tavrel.Tests;

public sealed class FrameServiceTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly UpdateProvider _updates;

    public FrameServiceTests() => _updates = _world.Add<UpdateProvider>();

    private int Frame => _world.World.Time.Frame;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At 60 frames a second, 3 seconds take 180 frames, or 90 at double speed; one more frame is
    /// allowed for.
    /// </summary>
    [Theory]
    [InlineData(false, 180)]
    [InlineData(true, 90)]
    public void A_timer_ticks_its_seconds_and_the_one_made_with_its_action_runs_twice_as_fast(
        bool withAction,
        int frames
    )
    {
        List<int> seconds = [];
        List<int> ends = [];
        using var timer = withAction ? new Timer(_updates, 3, () => { }) : new Timer(_updates, 3);
        timer.SetCallbacks(() => ends.Add(Frame), (_, _) => { }, seconds.Add);

        timer.Run();
        _world.Run(5);

        Assert.Equal([2, 1, 0], seconds);
        Assert.InRange(Assert.Single(ends), frames, frames + 1);
    }

    [Fact]
    public void A_steady_step_of_the_frame_services_allocates_nothing()
    {
        var ticks = 0;
        void Tick() => ticks++;
        using var timer = new Timer(_updates, 100, () => { });
        timer.SetCallbacks(() => { }, (_, _) => ticks++, null);
        timer.Run();
        _updates.Updated += Tick;
        _updates.LazyUpdate.Add(Tick);
        _world.Add<EngineEventsProvider>();
        // The first 120 steps get one-time allocations, such as those of a first call, out of the
        // way before bytes are counted.
        _world.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(ticks > 480);
    }

    [Fact]
    public void A_disposed_timer_never_fires()
    {
        var timer = new Timer(_updates, 1, () => Assert.Fail());
        timer.Run();

        timer.Dispose();

        _world.Run(2);
    }

    [Fact]
    public void Lazy_actions_run_at_once_then_one_a_frame_in_each_later_pass_and_skip_inactive_targets()
    {
        List<string> calls = [];
        void First() => calls.Add($"a{Frame}");

        _updates.LazyUpdate.Add(First);
        _updates.LazyUpdate.Add(() => calls.Add($"off{Frame}"), new SceneObject("Off") { IsActive = false });
        _updates.LazyUpdate.Add(() => calls.Add($"b{Frame}"));
        _world.Step(70);
        _updates.LazyUpdate.Remove(First);
        _world.Step(60);

        // Adding runs an action at once, even for an inactive target. Later passes begin at frames
        // 60, 90 and 120, and a skipped target costs no frame, so b follows a at 61. First,
        // removed at frame 70, still runs at 90 and is gone from the pass at 120.
        Assert.Equal("a0 off0 b0 a60 b61 a90 b91 b120", string.Join(" ", calls));
        Assert.Throws<KeyNotFoundException>(() => _updates.LazyUpdate.Remove(First));
    }

    [Fact]
    public void The_time_scale_is_the_product_of_its_factors()
    {
        TimeSwitcher.SetTimescale(TimeType.Game, 0.5f);
        TimeSwitcher.SetTimescale(TimeType.Pause, 0);
        Assert.Equal(0, _world.World.Time.Scale);

        TimeSwitcher.SetTimescale(TimeType.Pause, 1);
        Assert.Equal(0.5f, _world.World.Time.Scale);
    }

    [Fact]
    public void A_pool_hands_out_free_copies_first_and_then_takes_used_ones_in_turn()
    {
        var pools = _world
            .Spawn("components: [PoolManager: {pools: [{template: '@Spark', size: 2}]}]\ntemplates: {Spark: {}}")
            .Require<PoolManager>();
        pools.OnInitDone();
        var (first, second) = (pools.Spawn("Spark")!, pools.Spawn("Spark")!);

        pools.Despawn(second);
        Assert.False(second.IsActive);

        // The free copy, second, goes out first. With none free, the copy that was handed out
        // longest ago is taken over.
        Assert.Equal([second, first, second, first], Enumerable.Range(0, 4).Select(_ => pools.Spawn("Spark")));
        Assert.Null(pools.Spawn("Smoke"));
        Assert.Equal("No pool with id Smoke", Assert.Single(_world.TakeFailures()).Message);
    }

    [Fact]
    public void Cached_preferences_remember_a_default_and_outlive_a_wipe()
    {
        PreferencesCached.GetInt("Missing", 5);
        PreferencesCached.SetInt("PlayerId", 9);

        _world.World.Preferences.DeleteAll();

        // The 5 given at the first read wins over the 7 given here, because the cache kept it.
        Assert.Equal((5, 9), (PreferencesCached.GetInt("Missing", 7), PreferencesCached.GetInt("PlayerId")));
    }
}
