/*
 * Checks that the content store gives consistent results while one thread loads assets ahead and
 * another asks for them. Tests write small YAML files into a fresh world, start LoadAhead, load
 * from the test's own side and then await the rest. Where the timing matters, events hold the
 * background load at a known point: either in the list it is given or in the Prepare of the Held
 * asset. Those events and the record of prepared files are static, so a test sets them before it
 * starts a load.
 */
namespace Tavrel.Tests;

public sealed class ContentStoreTests : IDisposable
{
    private const int Chain = 80;

    // Enough for each file to take a while to read, so that the two threads meet.
    private static readonly string Padding = string.Concat(
        Enumerable.Range(0, 10).Select(index => $"\n  - {{when: false, name: Unused{index}}}")
    );

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private ContentStore Content => _world.World.Content;

    [Fact]
    public async System.Threading.Tasks.Task Templates_loaded_ahead_while_the_game_loads_the_same_ones_are_each_made_once()
    {
        // Each part includes the one before it, so that both threads keep reaching the same files.
        _world.Write("parts/p0.yaml", "children: [{name: Leaf}]");
        // Part 0 has no include, which ends the chain; loading part 79 therefore reaches all 80
        // files.
        for (var index = 1; index < Chain; index++)
            _world.Write(
                $"parts/p{index}.yaml",
                $"name: P{index}\nchildren:\n  - include: parts/p{index - 1}{Padding}"
            );

        var paths = Enumerable.Range(0, Chain).Select(index => $"parts/p{index}").ToList();
        var ahead = Content.LoadAhead(paths.Select(path => (typeof(IAsset), path)));
        // Going from the last part down, while the list ahead runs from the first up, makes the
        // two loads meet inside the chain.
        var here = paths.AsEnumerable().Reverse().Select(path => Content.Require<Template>(path)).ToList();
        await ahead;

        // Reversing again lines the results up with paths, so each template is compared with what
        // a later Require returns.
        Assert.Equal(here.AsEnumerable().Reverse(), paths.Select(path => Content.Require<Template>(path)));
        var root = here[0].Inspect().Root;
        // Here[0] is the last part, because the list was reversed. Its tree has one node for each
        // of the 80 parts and the Leaf inside part 0, 81 in all; the padding nodes add none, since
        // their condition is false.
        Assert.Equal(Chain + 1, root.Subtree().Count());
        Assert.Equal("Leaf", root.Subtree().Last().Name);
    }

    [Fact]
    public async System.Threading.Tasks.Task A_faulty_asset_loaded_ahead_is_still_reported_where_it_is_needed_and_a_missing_one_is_passed_over()
    {
        _world.Write("broken.yaml", "name: Broken\ncolour: red");
        _world.Write("fine.yaml", "name: Fine");

        // Awaiting this must not throw, though one path has no file and another has a fault. The
        // good asset comes last, so it also shows that the earlier two did not stop the list.
        await Content.LoadAhead([(typeof(IAsset), "nowhere"), (typeof(Template), "broken"), (typeof(IAsset), "fine")]);

        var fault = Assert.Single(
            Assert.Throws<ContentException>(() => Content.Load<Template>("broken")?.Inspect()).Faults
        );
        Assert.Equal(new Source("broken.yaml", 2), fault.Source);
        Assert.Equal("Fine", Content.Require<Template>("fine").Inspect().Root.Name);
        Assert.Null(Content.Load<Template>("nowhere"));
    }

    [Fact]
    public async System.Threading.Tasks.Task What_is_only_read_early_is_left_to_the_loading_ahead_and_read_once_that_is_over()
    {
        _world.Write("city.yaml", "name: City");
        using var release = new System.Threading.ManualResetEventSlim();
        // An iterator's body runs only once something enumerates it, so the wait blocks the
        // loading ahead and not this call. It yields nothing: "city" is never loaded by the list
        // itself.
        IEnumerable<(Type, string)> Held()
        {
            release.Wait();
            yield break;
        }

        var ahead = Content.LoadAhead(Held());
        // Asked while the loading ahead is still held, so the answer must be false; the same
        // question after the await gives true.
        var early = Content.TryLoadAtOnce<Template>("city");
        release.Set();
        await ahead;

        Assert.Equal((false, true), (early, Content.TryLoadAtOnce<Template>("city")));
    }

    [Fact]
    public async System.Threading.Tasks.Task A_whole_asset_is_handed_out_while_another_thread_loads_but_one_that_waits_on_that_load_is_not()
    {
        _world.Write("first.yaml", "name: First");
        _world.Write("held.yaml", "asset: Held");
        _world.Write("outer.yaml", "name: Outer\ncomponents: [Holder: {held: held}]");
        var first = Content.Require<Template>("first");

        using var release = new System.Threading.ManualResetEventSlim();
        using var entered = new System.Threading.ManualResetEventSlim();
        // Both events must be in place before LoadAhead starts, since Prepare reads them on the
        // loading thread.
        Held.Entered = entered;
        Held.Release = release;
        var ahead = Content.LoadAhead([(typeof(IAsset), "outer")]);
        // Past this point the loading thread is inside Prepare, with "outer" begun but unfinished.
        // The time limit turns a load that never gets there into a failure instead of a hang.
        Assert.True(entered.Wait(TimeSpan.FromSeconds(10)), "the loading ahead reached the held asset");

        var again = System.Threading.Tasks.Task.Run(() => Content.Require<Template>("first"));
        var outer = System.Threading.Tasks.Task.Run(() => Content.Require<Template>("outer"));
        // A loaded template is not held up by another's loading; one still compiling is not handed out.
        Assert.Same(first, await again.WaitAsync(TimeSpan.FromSeconds(10)));
        // The delay has to win the race: "outer" needs the held asset, which cannot finish before
        // the release below.
        Assert.NotSame(outer, await System.Threading.Tasks.Task.WhenAny(outer, System.Threading.Tasks.Task.Delay(100)));

        release.Set();
        await ahead;
        Assert.NotNull((await outer).Spawn().Require<Holder>().Held);
    }

    [Fact]
    public async System.Threading.Tasks.Task An_asset_that_the_game_will_soon_want_is_loaded_ahead_before_the_rest_of_the_list()
    {
        foreach (var name in (string[])["first", "second", "third"])
            _world.Write($"{name}.yaml", "asset: Held");

        using var release = new System.Threading.ManualResetEventSlim();
        using var entered = new System.Threading.ManualResetEventSlim();
        (Held.Entered, Held.Release) = (entered, release);
        // The list is static and may still hold names from another test that loaded a Held.
        Held.Prepared.Clear();
        var ahead = Content.LoadAhead([
            (typeof(IAsset), "first"),
            (typeof(IAsset), "second"),
            (typeof(IAsset), "third"),
        ]);
        // Waiting until the first asset is being prepared fixes the order: "third" can then only
        // move ahead of "second", not of "first".
        Assert.True(entered.Wait(TimeSpan.FromSeconds(10)), "the loading ahead reached the first asset");

        Content.LoadNext(typeof(IAsset), "third");
        release.Set();
        await ahead;

        Assert.Equal(["first.yaml", "third.yaml", "second.yaml"], Held.Prepared);
    }

    private sealed class Held : IAsset, IPrepared
    {
        public static List<string> Prepared { get; } = [];

        public static System.Threading.ManualResetEventSlim? Entered { get; set; }

        public static System.Threading.ManualResetEventSlim? Release { get; set; }

        public void Prepare(Source source, ContentStore content)
        {
            // Prepare runs on whichever thread loads the asset, so additions to the shared list
            // take a lock.
            lock (Prepared)
                Prepared.Add(source.File);

            Entered?.Set();
            // Once set, the event stays set, so later assets pass straight through. The limit lets
            // a loading thread go on even if a test fails before its release.
            Release?.Wait(TimeSpan.FromSeconds(30));
        }
    }

    /// <summary>
    /// Gives "outer" a field that refers to the held asset, which makes loading that template wait
    /// on the asset's Prepare.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public Held? Held { get; set; }
    }
}
