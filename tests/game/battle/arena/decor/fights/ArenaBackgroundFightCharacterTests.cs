namespace Tavrel.Tests;

public sealed class ArenaBackgroundFightCharacterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_an_exchange_each_figure_walks_back_to_its_spot_and_idles(bool leftAttacks)
    {
        using var world = new TestWorld();
        var pair = SparringFixture.Spawn(world);
        var anchor = pair.FindChild("Anchor")!.Transform;
        var left = new ArenaBackgroundFightCharacter(pair.FindChild("Left")!, anchor, isFacingRight: true);
        var right = new ArenaBackgroundFightCharacter(pair.FindChild("Right")!, anchor, isFacingRight: false);
        var (homeLeft, homeRight) = (left.HomePos, right.HomePos);
        world.Step();

        (leftAttacks ? left : right).Attack();
        (leftAttacks ? right : left).Defend();
        for (var step = 0; step < 300 && (left.State, right.State) != (Idle, Idle); step++)
        {
            world.Step();
            left.Update();
            right.Update();
        }

        Assert.Equal((Idle, Idle), (left.State, right.State));
        Assert.Equal(homeLeft.X, left.CurrentPos.X, 0.05f);
        Assert.Equal(homeRight.X, right.CurrentPos.X, 0.05f);
    }

    [Fact]
    public void A_replaced_attack_callback_is_called_once_for_each_attack()
    {
        using var world = new TestWorld();
        var left = LeftFigure(world);
        var calls = 0;
        left.SetAttackCallback(() => calls++);
        world.Step();

        for (var attack = 1; attack <= 2; attack++)
        {
            left.Attack();
            for (var step = 0; step < 300 && (step == 0 || left.State != Idle); step++)
            {
                world.Step();
                left.Update();
            }

            Assert.Equal(attack, calls);
        }
    }

    [Fact]
    public void An_attack_over_an_abandoned_one_still_calls_back_once()
    {
        using var world = new TestWorld();
        var left = LeftFigure(world);
        var calls = 0;
        left.SetAttackCallback(() => calls++);
        world.Step();

        left.Attack();
        world.Step();
        left.Attack();
        for (var step = 0; step < 300 && left.State != Idle; step++)
        {
            world.Step();
            left.Update();
        }

        Assert.Equal((Idle, 1), (left.State, calls));
    }

    [Fact]
    public void A_disposed_figure_stands_idle_and_no_longer_hears_its_clips()
    {
        using var world = new TestWorld();
        var left = LeftFigure(world);
        var calls = 0;
        left.SetAttackCallback(() => calls++);
        world.Step();

        left.Attack();
        left.Dispose();
        world.Run(1);

        Assert.Equal((Idle, 0), (left.State, calls));
    }

    private const ArenaBackgroundCharacterState Idle = ArenaBackgroundCharacterState.Idle;

    // The left figure of a freshly spawned sparring pair, facing right.
    private static ArenaBackgroundFightCharacter LeftFigure(TestWorld world)
    {
        var pair = SparringFixture.Spawn(world);
        return new ArenaBackgroundFightCharacter(pair.FindChild("Left")!, pair.FindChild("Anchor")!.Transform, true);
    }
}
