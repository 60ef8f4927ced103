/*
 * Pins down which callbacks a behaviour gets, in what order and in which frame. Probes write every
 * callback into one static diary; a test spawns or changes objects, steps the world and compares
 * what Probe.Take returns. Take also empties the diary, so each comparison covers only what
 * happened since the one before. A probe's Reaction lets a test act from inside a callback.
 */
namespace Tavrel.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private const string Family = "{name: a, components: [Probe], children: [{name: b, components: [Probe]}]}";

    private readonly TestWorld _world = new();

    /// <summary>
    /// The diary is static and outlives a test, so whatever an earlier one left is thrown away
    /// first.
    /// </summary>
    public LifeCycleTests() => Probe.Take();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_copy_is_created_inside_the_call_and_started_before_its_first_update()
    {
        _world.Spawn(Family);
        // Parent first, and each object is enabled before the next one is created.
        Assert.Equal("a.create a.enable b.create b.enable", Probe.Take());

        _world.Step();
        Assert.Equal("a.start b.start a.fixed b.fixed a.update b.update a.late b.late", Probe.Take());
    }

    [Fact]
    public void An_inactive_object_waits_and_one_shown_only_for_a_moment_is_not_started()
    {
        var node = _world.Spawn("{name: a, active: false, components: [Probe]}");
        _world.Step();
        Assert.Equal("", Probe.Take());

        node.IsActive = true;
        node.IsActive = false;
        _world.Step();
        // Creation waits for the first activation and happens once: the second activation below
        // brings an enable and the overdue start, but no create.
        Assert.Equal("a.create a.enable a.disable", Probe.Take());

        node.IsActive = true;
        _world.Step();
        Assert.StartsWith("a.enable a.start", Probe.Take());
    }

    [Fact]
    public void A_behaviour_that_disables_itself_at_creation_is_never_enabled()
    {
        _world.Add<Probe>(probe => probe.Reaction = _ => probe.Enabled = false);
        _world.Step();

        Assert.Equal("Probe.create", Probe.Take());
    }

    [Fact]
    public void Switching_a_behaviour_off_and_on_keeps_its_place_in_the_order()
    {
        var first = _world.Spawn(Family).Require<Probe>();
        // With time stopped the start and the updates still run but no fixed update does, which
        // keeps fixed entries out of the final comparison.
        _world.World.Time.Scale = 0;
        _world.Step();
        first.Enabled = false;
        _world.Step();
        first.Enabled = true;
        // Drops the start, disable and enable entries, so that only the order of the next frame is
        // compared.
        Probe.Take();

        _world.Step();

        Assert.Equal("a.update b.update a.late b.late", Probe.Take());
    }

    /// <summary>
    /// At normal speed a frame holds one fixed step, so six frames give 6 × 0.5 = 3 at half speed
    /// and 6 × 2 = 12 at double.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 3)]
    [InlineData(2f, 12)]
    public void Fixed_updates_follow_game_time_while_updates_go_on(float scale, int fixedUpdates)
    {
        _world.Add<Probe>();
        _world.World.Time.Scale = scale;

        _world.Step(6);

        Assert.Equal(fixedUpdates, Probe.Diary.Count(entry => entry == "Probe.fixed"));
        Assert.Equal(6, Probe.Diary.Count(entry => entry == "Probe.update"));
    }

    [Fact]
    public void An_exception_is_logged_and_ends_only_that_call()
    {
        // The probe notes a callback before it reacts, so a.update is in the diary although it
        // throws.
        _world.Spawn(Family).Require<Probe>().Reaction = callback =>
            _ = callback == "update" ? throw new Exception("boom") : 0;

        _world.Step();

        Assert.Contains("a.update b.update a.late", Probe.Take());
        var failure = Assert.Single(_world.TakeFailures());
        Assert.Equal(("Exception: boom", LogKind.Exception), (failure.Message, failure.Kind));
        Assert.Matches(@"\(at .*LifeCycleTests.cs:\d+\)", failure.StackTrace);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_counts_as_absence()
    {
        var root = _world.Spawn(Family);
        var child = root.Children[0];
        child.Tag = "Lamp";

        root.Destroy();
        // Destroy only marks the object; until the frame ends the child can still be found by its
        // tag.
        Assert.Same(child, _world.World.Scenes.FindByTag("Lamp"));
        _world.Step();

        Assert.EndsWith("b.late a.disable a.destroy b.disable b.destroy", Probe.Take());
        Assert.False(child.IsAlive);
        Assert.Null(_world.World.Scenes.FindByTag("Lamp"));
        Assert.Null(_world.World.Scenes.Find<Probe>());
    }

    [Fact]
    public void An_object_that_destroys_itself_while_being_created_hears_nothing_more()
    {
        // The reaction also runs on the destroy entry, so DestroyNow is called again from within
        // the destruction and must not add a second entry.
        _world.Add<Probe>(probe => probe.Reaction = _ => probe.Owner.DestroyNow());
        _world.Step();

        Assert.Equal("Probe.create Probe.destroy", Probe.Take());
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables()
    {
        var probe = _world.Add<Probe>();

        probe.Owner.SetParent(new SceneObject("Box") { IsActive = false });

        Assert.Equal("Probe.create Probe.enable Probe.disable", Probe.Take());
    }

    [Fact]
    public void The_end_of_the_world_destroys_everything()
    {
        _world.Spawn(Family).IsActive = false;
        Probe.Take();

        _world.World.Dispose();

        // The objects were already disabled, so no further disable comes before the destroy.
        Assert.Equal("a.destroy b.destroy", Probe.Take());
    }
}
