/*
 * Runs the flag-caching start-up task against a hand-made set of banner definitions and checks
 * what it leaves in the world's data and when it reports completion. The container is filled
 * before the task is made and run, and the stored raw files are looked at only after the task has
 * completed.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class TaskCacheFlagsTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_map_and_the_flags_marked_for_it_are_cached_before_the_task_completes()
    {
        // The rows cover each case: "fra" is marked, "ita" is marked but blocked, "usa" is
        // unmarked, and six "jpn" rows share one id, so a marked id that repeats must not keep the
        // task from completing.
        var definitions = new Definitions
        {
            Banners =
            [
                new BannerDef { Id = "fra", CacheOnStart = true },
                new BannerDef
                {
                    Id = "ita",
                    CacheOnStart = true,
                    SelectionBlocked = true,
                },
                new BannerDef { Id = "usa" },
                .. Enumerable.Range(0, 6).Select(_ => new BannerDef { Id = "jpn", CacheOnStart = true }),
            ],
        };
        ContainerHolder
            .Container.RegisterInstance(definitions)
            .RegisterSceneSingleton<UpdateProvider>(persistent: true);
        var completions = 0;
        var task = new TaskCacheFlags();
        task.OnComplete += _ => completions++;

        task.Run();
        // One step is too short for the work, so completion must still be at 0 here; two more
        // seconds are enough to bring it to 1.
        _world.Step();
        Assert.Equal(0, completions);
        _world.Run(2);

        Assert.Equal(1, completions);
        var data = _world.World.Data;
        Assert.True(data.Exists("Misc.map.raw"), "the world map is not cached");
        Assert.True(data.Exists("Flags.fra.raw") && data.Exists("Flags.jpn.raw"), "a marked flag is not cached");
        Assert.False(data.Exists("Flags.ita.raw"), "a flag that cannot be chosen was cached");
        Assert.False(data.Exists("Flags.usa.raw"), "an unmarked flag was cached");
    }
}
