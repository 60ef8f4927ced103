/*
 * Checks when DelayedInvokingSystem runs the actions handed to it, by frames or by seconds. Each
 * action raises _runs, which is compared after the world has moved on.
 */
namespace Tavrel.Tests;

public sealed class DelayedInvokingTests : WidgetTest
{
    private int _runs;

    private static DelayedInvokingSystem Delays => ContainerHolder.Container.Require<DelayedInvokingSystem>();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 2, 0)]
    [InlineData(3, 3, 1)]
    public void An_action_waits_for_its_frames(int frames, int steps, int runs)
    {
        // With 0 frames the action runs inside this call, before any step.
        Delays.ExecutInNFrame(() => _runs++, frames);
        World.Step(steps);

        Assert.Equal(runs, _runs);
    }

    [Theory]
    [InlineData(1.9f, 0)]
    [InlineData(2.1f, 1)]
    public void A_delay_stretches_in_slow_motion(float seconds, int runs)
    {
        // At half speed a delay of 1 s takes 2 s of Run, hence 1.9 and 2.1.
        World.World.Time.Scale = 0.5f;
        Delays.InvokeDelayed(() => _runs++, 1);
        World.Run(seconds);

        Assert.Equal(runs, _runs);
    }

    [Fact]
    public void A_destroyed_service_drops_old_and_new_requests()
    {
        // The reference is kept because the service is called again after its owner is destroyed.
        var delays = Delays;
        delays.ExecutInNextFrame(() => _runs++);
        delays.Owner.DestroyNow();
        delays.ExecutInNFrame(() => _runs++, 0);
        World.Step(2);

        Assert.Equal(0, _runs);
    }
}
