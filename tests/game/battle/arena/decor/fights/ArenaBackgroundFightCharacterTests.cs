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
        UntilIdle(world, left, right);

        Assert.Equal((Idle, Idle), (left.State, right.State));
        Assert.Equal(homeLeft.X, left.CurrentPos.X, 0.05f);
        Assert.Equal(homeRight.X, right.CurrentPos.X, 0.05f);
    }

    [Fact]
    public void A_replaced_attack_callback_is_called_once_for_each_attack()
    {
        using var world = new TestWorld();
        var (left, calls) = CountingLeftFigure(world);

        for (var attack = 1; attack <= 2; attack++)
        {
            left.Attack();
            UntilIdle(world, left);

            Assert.Equal(attack, calls());
        }
    }

    [Fact]
    public void An_attack_over_an_abandoned_one_still_calls_back_once()
    {
        using var world = new TestWorld();
        var (left, calls) = CountingLeftFigure(world);

        left.Attack();
        world.Step();
        left.Attack();
        UntilIdle(world, left);

        Assert.Equal((Idle, 1), (left.State, calls()));
    }

    [Fact]
    public void A_disposed_figure_stands_idle_and_no_longer_hears_its_clips()
    {
        using var world = new TestWorld();
        var (left, calls) = CountingLeftFigure(world);

        left.Attack();
        left.Dispose();
        world.Run(1);

        Assert.Equal((Idle, 0), (left.State, calls()));
    }

    private const ArenaBackgroundCharacterState Idle = ArenaBackgroundCharacterState.Idle;

    // The left figure of a freshly spawned sparring pair, facing right, with how often its attack has called back.
    private static (ArenaBackgroundFightCharacter Figure, Func<int> Calls) CountingLeftFigure(TestWorld world)
    {
        var pair = SparringFixture.Spawn(world);
        var left = new ArenaBackgroundFightCharacter(
            pair.FindChild("Left")!,
            pair.FindChild("Anchor")!.Transform,
            true
        );
        var calls = 0;
        left.SetAttackCallback(() => calls++);
        world.Step();
        return (left, () => calls);
    }

    // Lets the figures play until all of them stand idle again, or for five seconds at the most.
    private static void UntilIdle(TestWorld world, params ArenaBackgroundFightCharacter[] figures)
    {
        for (var step = 0; step < 300 && (step == 0 || figures.Any(figure => figure.State != Idle)); step++)
        {
            world.Step();
            foreach (var figure in figures)
                figure.Update();
        }
    }
}
