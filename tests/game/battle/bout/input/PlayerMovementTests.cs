/*
 * Checks that PlayerMovement keeps a direction for a short time after its button is let go. Clicks
 * on a FightButtonsInput pass through the CompositeInput on the same scene object, and the tests
 * read MovementDirection after running the world for a chosen time.
 */
namespace Tavrel.Tests;

public sealed class PlayerMovementTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly FightButtonsInput _buttons = new();
    private readonly PlayerMovement _movement;

    public PlayerMovementTests()
    {
        var fencer = new SceneObject("Player");
        FightRig.Started(fencer.Add<CompositeInput>()).AddInput(_buttons);
        _movement = FightRig.Started(fencer.Add<PlayerMovement>());
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0.05f, false, MovementDirectionEnum.Forward)]
    [InlineData(0.1f, false, MovementDirectionEnum.None)]
    [InlineData(0.3f, true, MovementDirectionEnum.Forward)]
    public void A_release_counts_only_after_a_moment_and_a_press_meanwhile_calls_it_off(
        float seconds,
        bool pressAgain,
        MovementDirectionEnum expected
    )
    {
        _buttons.ClickRight(true);
        _buttons.ClickRight(false);
        if (pressAgain)
        {
            _world.Run(0.05f);
            _buttons.ClickRight(true);
            // The wait before the second press comes out of the total, so 0.3 leaves 0.25 after
            // it. That is well past the 0.1 by which a release takes effect, so Forward can only
            // mean that the release was called off.
            seconds -= 0.05f;
        }

        _world.Run(seconds);

        Assert.Equal(expected, _movement.MovementDirection);
    }

    [Fact]
    public void Backward_waits_to_be_let_go_in_the_same_way()
    {
        _buttons.ClickLeft(true);
        _buttons.ClickLeft(false);
        _world.Run(0.05f);
        _buttons.ClickLeft(true);
        _world.Run(0.2f);

        Assert.Equal(MovementDirectionEnum.Backward, _movement.MovementDirection);
    }
}
