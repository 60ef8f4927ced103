/*
 * Checks that posted input is turned, step by step, into touches, presses and releases. Each test
 * makes its own world, posts events to its Input and reads the state only after a Step.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_click_between_two_steps_is_seen_going_down_and_coming_up_where_it_happened()
    {
        using var world = new TestWorld();
        var input = world.World.Input;
        input.PostMove(new(10, 10));
        input.PostDown(Key.Pointer);
        input.PostUp(Key.Pointer);
        // This move comes after the release, so it may change the pointer but not the place of the
        // touch.
        input.PostMove(new(99, 99));

        List<Touch?> touches = [];
        // Down and up were posted together but must appear in separate steps, Began and then
        // Ended; the third step shows that the touch is gone.
        for (var step = 0; step < 3; step++)
        {
            world.Step();
            touches.Add(input.Touch);
        }

        Assert.Equal(
            [new Touch(0, new(10, 10), TouchStage.Began), new Touch(0, new(10, 10), TouchStage.Ended), null],
            touches
        );
        Assert.Equal(new Vector2(99, 99), input.Pointer);
    }

    [Fact]
    public void Losing_focus_lets_go_of_every_key_and_cancels_the_touch()
    {
        using var world = new TestWorld();
        var input = world.World.Input;
        input.PostDown(Key.D);
        input.PostDown(Key.Pointer);
        world.Step();

        world.World.SetFocus(false);
        world.Step();

        Assert.True(input.WasReleased(Key.D));
        Assert.Equal(TouchStage.Cancelled, input.Touch?.Stage);
    }

    /// <summary>
    /// For menus the keypad's Enter also answers for Enter, but not the other way round: asking for
    /// KeypadEnter after Enter is false both ways.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, Key.Enter, true, true)]
    [InlineData(Key.KeypadEnter, Key.Enter, false, true)]
    [InlineData(Key.Enter, Key.KeypadEnter, false, false)]
    [InlineData(Key.KeypadEnter, Key.KeypadEnter, true, true)]
    [InlineData(Key.KeypadEnter, Key.Space, false, false)]
    public void Menus_take_either_enter_while_the_keys_stay_apart(Key pressed, Key asked, bool exactly, bool forMenus)
    {
        using var world = new TestWorld();
        var input = world.World.Input;
        input.PostDown(pressed);
        world.Step();

        Assert.Equal((exactly, forMenus), (input.WasPressed(asked), input.WasPressedForMenus(asked)));
    }
}
