using KorvoLib.Replay;

namespace Tavrel.Tests;

public sealed class ArenaBackgroundFightControllerTests
{
    [Fact]
    public void The_pair_spars_without_pause_about_an_anchor_that_wanders_a_metre_at_most()
    {
        using var world = new TestWorld();
        var controller = SparringFixture.Spawn(world).Require<ArenaBackgroundFightController>();
        controller.OnInitDone();
        var anchor = controller.Owner.FindChild("Anchor")!.Transform;
        world.Step(2);

        var (exchanges, wasBusy) = (0, false);
        for (var step = 0; step < 20 * Clock.StepsPerSecond; step++)
        {
            world.Step();
            var isBusy = controller.Left!.State != ArenaBackgroundCharacterState.Idle;
            exchanges += isBusy && !wasBusy ? 1 : 0;
            wasBusy = isBusy;
            Assert.False(
                controller.Left.State == ArenaBackgroundCharacterState.Idle
                    && controller.Right!.State == ArenaBackgroundCharacterState.Idle
            );
            Assert.InRange(anchor.LocalPosition.X, 1, 3);
        }

        Assert.InRange(exchanges, 5, 20);
    }

    [Fact]
    public void The_pair_is_hidden_while_the_touch_is_replayed()
    {
        using var world = new TestWorld();
        var replay = world.Add<ReplayManager>();
        ContainerHolder.Container.RegisterInstance(replay);
        var pair = SparringFixture.Spawn(world);
        pair.Require<ArenaBackgroundFightController>().OnInitDone();
        bool[] shownDuringReplay = [];
        replay.OnReplayBegin += () =>
            shownDuringReplay = [.. pair.GetAllBelow<Renderer>().Select(each => each.Enabled)];

        replay.Replay();
        world.Step();

        Assert.Equal([false, false], shownDuringReplay);
        Assert.All(pair.GetAllBelow<Renderer>(), each => Assert.True(each.Enabled));
    }
}
