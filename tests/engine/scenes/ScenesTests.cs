/*
 * Checks loading, unloading and searching of scenes against one small scene, Hall, which the
 * constructor writes as content. Its Door carries a Seeker, which searches for the Floor tag the
 * moment it is created, and so shows how much of the scene exists by then. Searches see active
 * objects only, so several tests hide an object and search again.
 */
namespace Tavrel.Tests;

public sealed class ScenesTests : IDisposable
{
    private readonly TestWorld _world = new();

    public ScenesTests()
    {
        _world.Write(
            "Scenes/Hall.yaml",
            "children: [{name: Door, components: [Seeker]}, {name: Piste, tag: Floor, children: [{name: Mark}]}]"
        );
    }

    private Scenes Scenes => _world.World.Scenes;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_scene_is_whole_and_searchable_before_its_first_creation_callback()
    {
        Scenes.LoadFirst("Hall");

        // Door comes before Piste in the file, so its Seeker can find Piste only if the whole
        // scene is built before any creation callback.
        Assert.Equal("Piste", Scenes.Find<Seeker>()?.Found?.Name);
    }

    [Fact]
    public void An_added_scene_arrives_on_a_later_frame_and_leaves_without_what_was_spawned_meanwhile()
    {
        var load = Scenes.Load("Hall");
        Assert.False(load.IsDone);
        _world.Step(2);
        Assert.True(load.IsDone);
        var spawned = new SceneObject("Spark");
        // Taken out of Hall before the unload, Door stays behind together with Spark, which never
        // belonged to Hall.
        Scenes.Find("Door")!.KeepAcrossScenes();

        Assert.True(Scenes.Unload("Hall"));
        _world.Step();

        Assert.Equal([spawned.Name, "Door"], Scenes.ActiveObjects.Select(each => each.Name));
    }

    [Fact]
    public void A_component_is_found_on_the_first_active_root_below_it_without_allocating()
    {
        Scenes.LoadFirst("Hall");
        var door = Scenes.Find("Door")!;
        var later = new SceneObject("Later").Add<Seeker>();
        // A first search gets one-off allocations out of the way before the measurement.
        Scenes.Find<Seeker>();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = Scenes.Find<Seeker>();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        door.IsActive = false;

        Assert.Equal((door.Get<Seeker>(), 0L), (found, allocated));
        Assert.Same(later, Scenes.Find<Seeker>());
    }

    /// <summary>
    /// A bare name matches at any depth, a leading slash starts at the roots, and each further part
    /// must be a child of the one before.
    /// </summary>
    [Theory]
    [InlineData("Mark", true)]
    [InlineData("/Piste/Mark", true)]
    [InlineData("/Mark", false)]
    [InlineData("Door/Mark", false)]
    public void Paths_find_active_objects_only(string path, bool isFound)
    {
        Scenes.LoadFirst("Hall");
        Assert.Equal(isFound, Scenes.Find(path) != null);

        // Mark itself stays active; hiding its parent is enough to hide it from the search.
        Scenes.Find("Piste")!.IsActive = false;
        Assert.Null(Scenes.Find(path));
    }

    private sealed class Seeker : Behaviour
    {
        public SceneObject? Found { get; private set; }

        protected override void OnCreate() => Found = World.Scenes.FindByTag("Floor");
    }
}
