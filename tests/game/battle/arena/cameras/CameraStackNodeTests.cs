/*
 * Checks how a camera's stack node joins the camera to the shared stack at start and takes it out
 * when destroyed. CameraRigTest supplies the stack and steps the world after each spawn, so the
 * nodes have started when a test looks.
 */
namespace Tavrel.Tests;

public sealed class CameraStackNodeTests : CameraRigTest
{
    [Fact]
    public void A_node_that_does_not_activate_keeps_its_camera_dark_until_pushed()
    {
        var main = Spawn("components: [Camera, SoundListener, CameraStackNode: {activateOnStart: true}]");
        var other = Spawn("components: [Camera, SoundListener, CameraStackNode]");

        // Only the node with activateOnStart has pushed its camera; the other's camera and
        // listener are both switched off.
        Assert.Equal([main], Stack.Cameras);
        Assert.True(main.Enabled);
        Assert.Equal((false, false), (other.Enabled, other.Require<SoundListener>().Enabled));
    }

    [Fact]
    public void A_destroyed_camera_leaves_the_stack_and_the_one_below_renders_again()
    {
        var main = Spawn("components: [Camera, CameraStackNode: {activateOnStart: true}]");
        var cutscene = Spawn("components: [Camera, CameraStackNode]");
        // The main camera is now covered, so its being enabled at the end is the work of the
        // removal.
        Stack.Push(cutscene);

        cutscene.Owner.Destroy();
        World.Step();

        Assert.Equal([main], Stack.Cameras);
        Assert.True(main.Enabled);
    }
}
