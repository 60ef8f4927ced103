/*
 * Checks how presses and releases of two walking controls become one movement direction. Keys
 * raises the input events, CompositeInput passes them on and PlayerMovement decides the direction.
 * A release takes effect only after a short delay, between 0.05 and 0.1 seconds by these tests, so
 * they advance the world to tell a tap from a real stop.
 */
using S;

namespace Tavrel.Tests;

public sealed class SportsmanMovementTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Keys _keys = new();
    private readonly SportsmanMovement _movement;

    public SportsmanMovementTests()
    {
        var fencer = new SceneObject("Player");
        var input = fencer.Add<CompositeInput>();
        _movement = fencer.Add<PlayerMovement>();
        // The input is initialised before the movement that listens to it, and the keys join last.
        input.OnInitDone();
        _movement.OnInitDone();
        input.AddInput(_keys);
    }

    public void Dispose() => _world.Dispose();

    private MovementDirectionEnum Direction => _movement.MovementDirection;

    /// <summary>
    /// The first direction wins while both are held, and the other takes over on its release: B+ F+
    /// B- ends Forward. A repeated press is not counted twice, so F+ F+ F- ends with None.
    /// </summary>
    [Theory]
    [InlineData("F+", MovementDirectionEnum.Forward)]
    [InlineData("B+", MovementDirectionEnum.Backward)]
    [InlineData("B+ F+", MovementDirectionEnum.Backward)]
    [InlineData("B+ F+ B-", MovementDirectionEnum.Forward)]
    [InlineData("F+ B+ F-", MovementDirectionEnum.Backward)]
    [InlineData("F+ F+ F-", MovementDirectionEnum.None)]
    [InlineData("F+ B+ F- B-", MovementDirectionEnum.None)]
    public void Both_held_keep_the_walk_that_was_going(string presses, MovementDirectionEnum expected)
    {
        // Each control goes down (+) or up (-), and the release is waited out.
        foreach (var press in presses.Split(' '))
        {
            _keys.Walk(forward: press[0] == 'F', pressed: press[1] == '+');
            // Longer than the release delay, so each release has taken effect before the next
            // press.
            _world.Run(0.1f);
        }

        Assert.Equal(expected, Direction);
    }

    [Fact]
    public void A_quick_release_and_press_again_keeps_the_fencer_walking()
    {
        _keys.Walk(forward: true, pressed: true);
        _world.Step();

        _keys.Walk(forward: true, pressed: false);
        // Shorter than the release delay, so the new press arrives while the stop is still
        // pending.
        _world.Run(0.03f);
        _keys.Walk(forward: true, pressed: true);
        // Runs well past the delay, so a pending stop that had not been cancelled would show up as
        // None.
        _world.Run(0.5f);

        Assert.Equal(MovementDirectionEnum.Forward, Direction);
    }

    [Fact]
    public void A_release_stops_the_fencer_a_moment_later()
    {
        _keys.Walk(forward: false, pressed: true);
        _world.Step();

        _keys.Walk(forward: false, pressed: false);
        _world.Run(0.05f);
        Assert.Equal(MovementDirectionEnum.Backward, Direction);
        _world.Run(0.05f);

        Assert.Equal(MovementDirectionEnum.None, Direction);
        Assert.Equal(0, _movement.StepDistance);
    }

    [Fact]
    public void A_reset_drops_both_controls_at_once()
    {
        _keys.Walk(forward: true, pressed: true);
        _keys.Walk(forward: false, pressed: true);

        // The world is not advanced afterwards, so a reset that waited like a release would fail
        // here.
        _keys.Reset();

        Assert.Equal(MovementDirectionEnum.None, Direction);
    }

    /// <summary>A pair of walking controls.</summary>
    private sealed class Keys : IPlayerInput
    {
        public event Action<BattleActionSlot>? ActionSelected;

        public event Action<bool>? OnBackwardPressed;

        public event Action<bool>? OnForwardPressed;

        public event Action? OnResetMovement;

        /// <summary>
        /// The direction picks the event and pressed is its argument, so a release goes through the
        /// same event as the press.
        /// </summary>
        public void Walk(bool forward, bool pressed) =>
            (forward ? OnForwardPressed : OnBackwardPressed)?.Invoke(pressed);

        public void Reset() => OnResetMovement?.Invoke();

        public void Act(BattleActionSlot slot) => ActionSelected?.Invoke(slot);
    }
}
