/*
 * Checks the camera stack on its own: the order of its cameras, which one is enabled, and the
 * change events it raises. Each test makes bare cameras, pushes them and then acts on the stack.
 * The events are logged in the order they come, and the log is cleared after the set-up so that it
 * holds only what the tested call raised.
 */
namespace Tavrel.Tests;

public sealed class CameraStackTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CameraStack _stack;
    private readonly List<(string Camera, bool State)> _changes = [];

    public CameraStackTests()
    {
        _stack = _world.Add<CameraStack>();
        // Subscribed before the first push, so the log misses no change.
        _stack.OnCameraChanged += (camera, state) => _changes.Add((camera.Owner.Name, state));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Pushing_nothing_is_refused_and_changes_nothing()
    {
        var a = Camera("A");
        _stack.Push(a);
        _changes.Clear();

        _stack.Push(null);

        // The refusal is reported as a failure, not thrown, and taking it from the world lets the
        // test check its message.
        Assert.Equal("Can't push null to camera stack", Assert.Single(_world.TakeFailures()).Message);
        Assert.Same(a, _stack.TopCamera);
        Assert.True(a.Enabled);
        Assert.Empty(_changes);
    }

    [Fact]
    public void Only_the_top_camera_renders_and_hears_and_a_camera_pushed_again_moves_up()
    {
        var (a, b) = (Camera("A"), Camera("B"));

        _stack.Push(a);
        _stack.Push(b);
        // The old camera is switched off before the new one comes on, so two are not on at once;
        // the first push has nothing to switch off.
        Assert.Equal([("A", true), ("A", false), ("B", true)], _changes);
        Assert.Equal((false, true), (a.Enabled, b.Enabled));
        Assert.Equal((false, true), (Ears(a).Enabled, Ears(b).Enabled));

        _changes.Clear();
        _stack.Push(a);
        Assert.Equal([("B", false), ("A", true)], _changes);
        // The list runs from bottom to top. The camera pushed again has moved from the first place
        // to the last and is not listed twice.
        Assert.Equal([b, a], _stack.Cameras);
        Assert.Equal((true, false), (a.Enabled, b.Enabled));
    }

    [Fact]
    public void Taking_a_camera_from_the_middle_leaves_the_top_rendering()
    {
        var (a, b, c) = (Camera("A"), Camera("B"), Camera("C"));
        _stack.Push(a);
        _stack.Push(b);
        _stack.Push(c);
        _changes.Clear();

        _stack.RemoveCamera(b);

        Assert.Equal([a, c], _stack.Cameras);
        // The top camera stayed the same, so no change is announced.
        Assert.Empty(_changes);
        Assert.True(c.Enabled);
    }

    [Fact]
    public void Removing_the_top_gives_the_view_back_to_the_camera_below()
    {
        var (a, b) = (Camera("A"), Camera("B"));
        _stack.Push(a);
        _stack.Push(b);
        _changes.Clear();

        _stack.RemoveCamera(b);

        // The same order as for a push: off for the camera that leaves, then on for the one below.
        Assert.Equal([("B", false), ("A", true)], _changes);
        Assert.Equal((true, false), (a.Enabled, b.Enabled));
        Assert.Same(a, _stack.TopCamera);
    }

    [Fact]
    public void The_bottom_camera_is_never_popped_nor_removed()
    {
        var a = Camera("A");
        _stack.Push(a);
        _changes.Clear();

        // With one camera left, neither a pop nor a removal by name takes it. Removing a camera
        // that was never pushed is ignored as well.
        _stack.Pop();
        _stack.RemoveCamera(a);
        _stack.RemoveCamera(Camera("Stranger"));

        Assert.Equal([a], _stack.Cameras);
        Assert.True(a.Enabled);
        Assert.Empty(_changes);
    }

    private static Camera Camera(string name)
    {
        // The name is what the event log records, and the listener is there because Ears requires
        // one on the camera's object.
        var holder = new SceneObject(name);
        holder.Add<SoundListener>();
        return holder.Add<Camera>();
    }

    private static SoundListener Ears(Camera camera) => camera.Require<SoundListener>();
}
