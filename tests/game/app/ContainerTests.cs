/*
 * Checks the dependency container: how it fills marked fields, finds scene objects by path or tag,
 * and makes and ends singletons. The last test follows components from spawning through start-up
 * to their updates. Tests register on the container held by the static ContainerHolder, and each
 * has its own TestWorld. The nested classes are the things to be filled; some of them write to a
 * list registered as an instance, which shows the order of events.
 */
namespace Tavrel.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Read from the holder at each use instead of being kept, so the tests work with whichever
    /// container is there at that moment.
    /// </summary>
    private static Container Container => ContainerHolder.Container;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Filling_goes_by_the_static_type_and_by_name_and_overwrites_with_null()
    {
        // "plain" replaces "first", as both are registered for string without a name. "named" has
        // a key of its own and replaces neither.
        Container.RegisterInstance("first").RegisterInstance("plain").RegisterInstance("named", DependencyId.Player);
        var (whole, asBase) = (new Derived(), new Derived());

        // Here the type argument is inferred as Derived, while the next line names Base for an
        // object of the same class. The type argument, not the object's class, decides which
        // fields are filled.
        Container.BuildUp(whole);
        Container.BuildUp<Base>(asBase);

        // As Derived, the protected field of Base is filled but its public and private ones keep
        // "old"; the unmatched name is overwritten with null, which prints as nothing. As Base,
        // the private field is filled as well, and the fields of Derived are not touched.
        Assert.Equal("public=old private=old inherited=plain named=named missing=", whole.ToString());
        Assert.Equal("public=old private=plain inherited=plain named=old missing=old", asBase.ToString());
    }

    [Fact]
    public void Filling_an_object_of_a_type_seen_before_looks_nothing_up_again()
    {
        Container.RegisterInstance("plain").RegisterInstance("named", DependencyId.Player);
        var derived = new Derived();
        // The first filling may allocate while it learns the type, so it stays outside the
        // measurement. The counter covers this thread only, so work on other threads does not
        // disturb it.
        Container.BuildUp(derived);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Container.BuildUp(derived);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_singleton_that_depends_on_itself_is_given_itself_and_a_type_is_new_each_time()
    {
        Container.RegisterSingleton<Loop>().RegisterType<Loop>("fresh");

        // Loop asks for itself while it is being filled, and has to get the same object, not a
        // second one or an endless chain.
        Assert.Same(Container.Resolve<Loop>(), Container.Resolve<Loop>()?.Self);
        Assert.NotSame(Container.Resolve<Loop>("fresh"), Container.Resolve<Loop>("fresh"));
    }

    /// <summary>
    /// The star stands for one level, here "On". The inactive "Off" is not found by its bare name,
    /// and "/On" fails because a leading slash starts at the top level, where only Root is.
    /// </summary>
    [Theory]
    [InlineData("/Root/*/Child", null)]
    [InlineData("Off", "Can't find game object \"Off\"")]
    [InlineData("Root/Off/Child", "Can't find game object \"/Root/Off/Child\"")]
    [InlineData("/On", "Can't find game object \"/On\"")]
    [InlineData("*/Child", "Path can't start with symbol \"*\"!")]
    [InlineData("Root//On", "Invalid path: Root//On")]
    public void A_path_finds_its_object_or_gives_a_warning_and_null(string path, string? warning)
    {
        _world.Spawn("{name: Root, children: [{name: Off, active: false}, {name: On, children: [{name: Child}]}]}");

        var found = Container.RegisterSceneObject<Transform>(path).Resolve<Transform>();

        // With an empty log LastOrDefault gives an entry whose message is null, so a null warning
        // also checks that nothing was logged.
        Assert.Equal((warning == null, warning), (found != null, _world.Log.LastOrDefault().Message));
    }

    [Fact]
    public void Among_several_tagged_objects_a_bare_one_is_passed_over()
    {
        _world.Spawn("children: [{name: Bare, tag: Player}, {name: Real, tag: Player, components: [Service]}]");

        // "Bare" comes first in the scene, but "Real" is chosen because it carries a component.
        Assert.Equal("Real", Container.RegisterSceneTag<Transform>("Player").Resolve<Transform>()?.Owner.Name);
    }

    [Fact]
    public void Finding_a_tagged_object_again_allocates_nothing()
    {
        _world.Spawn("children: [{name: Bare, tag: Player}, {name: Real, tag: Player, components: [Service]}]");
        Container.RegisterSceneTag<Service>("Player");
        var found = Container.Resolve<Service>();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Container.Resolve<Service>();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(found, again);
    }

    [Theory]
    [InlineData(false, "filled")]
    [InlineData(true, null)]
    public void A_scene_singleton_is_filled_at_once_unless_it_is_a_templates_copy(bool hasTemplate, string? atFirst)
    {
        // The file alone makes the difference between the cases, so it has to be there before the
        // singleton is registered and made.
        if (hasTemplate)
            _world.Write("Singleton/Service.yaml", "components: [Service]");

        Container.RegisterInstance("filled").RegisterSceneSingleton<Service>();
        var service = Container.Require<Service>();

        // A template's copy comes back unfilled from the first request. By the time the second
        // Resolve below has returned the same object, it is filled too, so the order of these
        // assertions matters.
        Assert.Equal(atFirst, service.Text);
        Assert.Same(service, Container.Resolve<Service>());
        Assert.Equal("filled", service.Text);
    }

    [Fact]
    public void The_singletons_that_were_made_end_in_the_reverse_of_their_registration()
    {
        List<string> ended = [];
        Container
            .RegisterInstance(ended)
            .RegisterSceneSingleton<Service>()
            .RegisterSceneSingleton<Unused>()
            .RegisterSceneSingleton<Other>();
        // Made in the opposite order to their registration, so that the result tells the two
        // apart: ending in reverse order of making would put Service first. Unused is never made
        // and so never ends.
        Container.Resolve<Other>();
        Container.Resolve<Service>();

        _world.Add<ObjectsLifecycleManager>().DestroyNow();

        Assert.Equal([nameof(Other), nameof(Service)], ended);
    }

    [Fact]
    public void Components_wait_for_start_up_then_start_once_by_priority_with_their_neighbours_filled_in()
    {
        List<string> diary = [];
        Container.RegisterInstance(diary);
        var root = _world.Spawn(
            "{name: a, components: [Service, Worker], children: [{name: b, components: [Worker: {priority: -1}]}]}"
        );
        // Start-up is not complete yet, so a whole step neither starts nor updates a Worker.
        _world.Step();
        Assert.Empty(diary);

        InitableBehaviour.Initialize(root, recursive: true);
        GameInitState.InitComplete = true;
        // Spawned after start-up is complete, so it starts in the next step without a call to
        // Initialize.
        _world.Spawn("{name: late, components: [Worker]}");
        _world.Step();

        // Priority -1 starts b before its parent a. The updates follow after all three starts, and
        // run as a, b, late, not by priority.
        Assert.Equal(["start b", "start a with Service", "start late", "a", "b", "late"], diary);
    }

    private class Base
    {
        [Dependency]
        public string Public = "old";

        [Dependency]
        protected string Inherited = "old";

        [Dependency]
        private string _private = "old";

        public override string ToString() => $"public={Public} private={_private} inherited={Inherited}";
    }

    private sealed class Derived : Base
    {
        [Dependency(DependencyId.Player)]
        private string _named = "old";

        /// <summary>
        /// This text does not match the key behind DependencyId.Player, so nothing is found and the
        /// field becomes null.
        /// </summary>
        [Dependency("player")]
        private string _missing = "old";

        public override string ToString() => $"{base.ToString()} named={_named} missing={_missing}";
    }

    private sealed class Loop
    {
        [Dependency]
        internal Loop? Self;
    }

    private class Ending : Behaviour, IDeinitable
    {
        /// <summary>
        /// Writes the name of the concrete class. Tests that register no list get null here, and
        /// then nothing is written.
        /// </summary>
        public void OnDeinit() => Container.Resolve<List<string>>()?.Add(GetType().Name);
    }

    private sealed class Service : Ending
    {
        [Dependency]
        internal string? Text;
    }

    private sealed class Unused : Ending;

    private sealed class Other : Ending;

    private sealed class Worker : InitableBehaviour
    {
        [Dependency]
        private List<string> _diary = null!;

        /// <summary>
        /// Filled from the Worker's own object: a has a Service beside it, while its child b gets
        /// null.
        /// </summary>
        [Dependency]
        private Service? _neighbour;

        protected override void SafeStart() =>
            _diary.Add($"start {Owner}{(_neighbour == null ? "" : " with Service")}");

        protected override void SafeUpdate() => _diary.Add(Owner.Name);
    }
}
