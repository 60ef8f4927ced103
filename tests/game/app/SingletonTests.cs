/*
 * Checks the life of singletons and the list of tickables: when they are made, ticked, freed and
 * made again. Small nested types stand for the plain kinds, and SoleJudge for the kind that is
 * spawned from a content file. The tests read Instance to make an object and TryInstance to look
 * without making one.
 */
using System.Threading;

namespace Tavrel.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData('a', "abcd bcd")]
    [InlineData('b', "abcd acd")]
    [InlineData('c', "abd abd")]
    public void A_pass_neither_skips_nor_repeats_when_entries_leave_and_join_during_it(char leaver, string expected)
    {
        var calls = "";
        var entries = "abcd".ToDictionary(name => name, name => new Ticker { OnTick = () => calls += name });
        // Runs after b has added its own letter, so the text is "ab" only in the first pass. With
        // leaver a, that pass goes on to c and the new d, giving "abcd", and the next gives "bcd".
        entries['b'].OnTick += () =>
        {
            if (calls != "ab")
                return;

            TickableManager.Deregister(entries[leaver]);
            TickableManager.Register(entries['d']);
        };
        foreach (var name in "abc")
            TickableManager.Register(entries[name]);

        _world.Step();
        calls += " ";
        _world.Step();

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_plain_tickable_singleton_is_ticked_until_it_is_freed()
    {
        var ticks = 0;
        Ticker.Instance.OnTick = () => ticks++;
        _world.Step(2);

        Ticker.Instance = null;
        _world.Step(2);

        Assert.Equal((2, null), (ticks, Ticker.TryInstance));
    }

    [Fact]
    public void A_scene_singleton_comes_from_its_own_path_outlasts_a_stray_copy_and_is_made_anew_once_destroyed()
    {
        // No file exists at the path yet. The null is not remembered, so the next read, after the
        // file is written, makes the object.
        Assert.Null(SoleJudge.Instance);
        _world.Write("judges/sole.yaml", "components: [SoleJudge]");
        var first = Assert.IsType<SoleJudge>(SoleJudge.Instance);
        var stray = _world.Add<SoleJudge>();
        _world.Step();
        Assert.Equal((false, true), (stray.IsAlive, first.IsOnDuty));

        first.Owner.DestroyNow();

        Assert.False(first.IsOnDuty);
        Assert.True(SoleJudge.Instance?.IsOnDuty);
    }

    [Fact]
    public void A_plain_singleton_is_tried_again_after_a_failure_and_then_made_once_for_all_threads()
    {
        Assert.Throws<InvalidOperationException>(() => ShyAtFirst.Instance);

        // Many threads read at once, and a single distinct object shows that they share one.
        var seen = Enumerable.Range(0, 64).AsParallel().Select(_ => ShyAtFirst.Instance).Distinct();

        Assert.Equal(2, Assert.Single(seen).Attempt);
    }

    private sealed class Ticker : SingletonTickable<Ticker>, ITickable
    {
        public Action? OnTick { get; set; }

        public void Tick() => OnTick?.Invoke();
    }

    private sealed class ShyAtFirst : Singleton<ShyAtFirst>
    {
        /// <summary>
        /// Static and not reset, so the failure shows only on the first attempt in a process.
        /// </summary>
        private static int s_attempts;

        public int Attempt { get; } = Interlocked.Increment(ref s_attempts);

        protected override void Init()
        {
            if (Attempt == 1)
                throw new InvalidOperationException("Not yet.");
        }
    }
}

public sealed class SoleJudge : SingletonSceneObject<SoleJudge>
{
    /// <summary>
    /// The path leaves out the extension of judges/sole.yaml.
    /// </summary>
    static SoleJudge() => GetTemplatePath = "judges/sole";

    public bool IsOnDuty { get; private set; }

    protected override void Init() => IsOnDuty = true;

    protected override void DeInit() => IsOnDuty = false;
}
