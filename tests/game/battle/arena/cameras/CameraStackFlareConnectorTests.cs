/*
 * Checks that the flares follow the view: the flare's camera is compared with the top of the stack
 * after each push and after a pop.
 */
namespace Tavrel.Tests;

public sealed class CameraStackFlareConnectorTests : CameraRigTest
{
    [Fact]
    public void The_flares_are_drawn_for_each_camera_that_takes_the_view_and_for_no_other()
    {
        var flares = World.Spawn("components: [CameraStackFlareConnector, Flare]");
        // Lets the connector start before the first camera is pushed.
        World.Step();
        var flare = flares.Require<Flare>();
        var (a, b) = (Spawn("components: [Camera]"), Spawn("components: [Camera]"));

        Stack.Push(a);
        Assert.Same(a, flare.Camera);
        Stack.Push(b);
        Assert.Same(b, flare.Camera);
        Stack.Pop();
        Assert.Same(a, flare.Camera);
    }
}
