/*
 * Checks when a swipe bound to the path Ring runs its command, with Model.Model.Rings as the count
 * of runs. The constructor registers the SwipeInput before any screen is shown; each test then
 * shows a small screen from a text description, drags across it and reads the count.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class SwipeBindingTests : BoundScreenTest
{
    private static readonly Vector2 Leftward = new(-200, 0);

    public SwipeBindingTests() => ContainerHolder.Container.RegisterInstance(World.Add<SwipeInput>());

    // Screen x is mirrored, so the default direction (1, 0) is a swipe towards the left.
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 0)]
    public void A_swipe_the_way_it_is_set_to_runs_the_command(int towardsX, int runs)
    {
        Show("rect: {}, components: [UISwipeInput: {path: Ring}]");

        World.Drag(Middle, Middle + new Vector2(200 * towardsX, 0));

        Assert.Equal(runs, Model.Model.Rings);
    }

    [Fact]
    public void A_swipe_is_ignored_while_its_screen_is_off()
    {
        Show("rect: {}, components: [UISwipeInput: {path: Ring}]").IsActive = false;

        World.Drag(Middle, Middle + Leftward);

        Assert.Equal(0, Model.Model.Rings);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(300, 0)]
    public void A_swipe_on_an_element_counts_only_when_it_begins_there(float startRight, int runs)
    {
        Show(
            "rect: {size: [200, 200]}, components: [Image: {takesPointer: true}, UISwipeInputOnElement: {path: Ring}]"
        );
        // The element is 200 wide and so reaches 100 to each side of its centre. A start 300 to
        // the right lies outside it, and the drag then ends at 100, so only the starting point can
        // tell the two cases apart.
        var start = Middle + new Vector2(startRight, 0);

        World.Drag(start, start + Leftward);

        Assert.Equal(runs, Model.Model.Rings);
    }
}
