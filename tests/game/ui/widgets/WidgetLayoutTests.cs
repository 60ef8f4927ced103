/*
 * Checks the widgets and helpers that size or place boxes. The expected numbers follow from a
 * screen of 1920 by 1080. SafeAreaManager is called directly, while the sizing and anchoring
 * components do their work in a world step, so those tests step before they read the box.
 */
using System.Numerics;
using UiData;

namespace Tavrel.Tests;

public sealed class WidgetLayoutTests : WidgetTest
{
    /// <summary>
    /// The first three are exact reductions, such as 2960:1440 divided by 80. The last is not:
    /// 2436:1125 reduces to 812:375, and 275:127 is a close fraction with smaller numbers (2.16535
    /// against 2.16533).
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 16, 9)]
    [InlineData(2048, 1536, 4, 3)]
    [InlineData(2960, 1440, 37, 18)]
    [InlineData(2436, 1125, 275, 127)]
    public void A_resolution_has_a_shape(int width, int height, int across, int up) =>
        Assert.Equal(new Vector2(across, up), AspectRatioCorrectorBase.GetAspectRatio(new Vector2(width, height)));

    /// <summary>
    /// Either case has one inset of 96, on the left or on the right (1920 - 1824). It is taken off
    /// both sides: 1920 - 2 * 96 = 1728.
    /// </summary>
    [Theory]
    [InlineData(96, 1920)]
    [InlineData(0, 1824)]
    public void An_inset_on_one_side_is_kept_clear_on_both(float left, float right)
    {
        var manager = World.Add<SafeAreaManager>(each => each.SafeArea = new(new(left, 0), new(right, 1080)));
        var panel = Show("name: Panel").Box;

        manager.HandleArea(panel);
        Assert.Equal(1728, panel.Size.X, 0.01f);

        manager.HandlePoint(panel, PointEdge.Right);
        Assert.Equal(-96, panel.AnchoredPosition.X);
    }

    // The right inset (120 px) differs from the left one (96 px, 5 %): only the left one counts, on either side.
    [Theory]
    [InlineData(Operation.AddToLeftSide, -0.05f, 1)]
    [InlineData(Operation.AddToRightSide, 0, 1.05f)]
    [InlineData(Operation.SubstractFromLeftSide, 0.05f, 1)]
    [InlineData(Operation.SubstractFromRightSide, 0, 0.95f)]
    public void A_side_moves_by_the_left_inset(Operation operation, float left, float right)
    {
        var manager = World.Add<SafeAreaManager>(each => each.SafeArea = new(new(96, 0), new(1800, 1080)));
        var panel = Show("name: Panel").Box;

        // The anchors start at 0 and 1. Adding moves the chosen side outwards and subtracting
        // moves it inwards, while the other side stays.
        manager.HandleSize(panel, operation);

        Assert.Equal(left, panel.AnchorMin.X, 0.0001f);
        Assert.Equal(right, panel.AnchorMax.X, 0.0001f);
        // Values outside the enums are refused, with a different exception type from each method.
        Assert.Throws<ArgumentOutOfRangeException>(() => manager.HandleSize(panel, (Operation)4));
        Assert.Throws<ArgumentException>(() => manager.HandlePoint(panel, (PointEdge)2));
    }

    /// <summary>
    /// The 16:9 rule matches the screen and adds its offset to 100 by 100; the 4:3 rule does not
    /// match and changes nothing. In the last case the child's 40 by 30 at scale 2 gives 80 by 60,
    /// and the provider adds 7 to the width.
    /// </summary>
    [Theory]
    [InlineData("AspectRatioSizeChanger: {targetAspectRatio: [16, 9], offsetMax: [10, 20]}", 110, 120)]
    [InlineData("AspectRatioSizeChanger: {targetAspectRatio: [4, 3], offsetMax: [10, 20]}", 100, 100)]
    [InlineData("FitOnChildScaledSize: {space: 5}", 90, 80)]
    [InlineData("FitOnScaledSize: {targetRect: '@child', space: '@'}, VectorProvider: {vector: [7, 0, 0]}", 87, 60)]
    public void A_box_is_sized_by_its_rule(string components, float width, float height)
    {
        var node = Show(
            $"rect: {{size: 100}}, components: [{components}], children: [{{id: child, scale: 2, rect: {{size: [40, 30]}}}}]"
        );
        World.Step();

        Assert.Equal(new Vector2(width, height), node.Box.Size);
    }

    /// <summary>
    /// Beside a shown tag, x is its position, width and offset: 30 + 50 + 5 = 85. A hidden tag's
    /// width is left out: 30 + 5 = 35.
    /// </summary>
    [Theory]
    [InlineData(true, 85)]
    [InlineData(false, 35)]
    public void A_box_keeps_just_right_of_another_or_takes_its_place(bool isShown, float x)
    {
        var row = Show(
            $$$"""
            rect: {size: 100}, children: [
              {id: tag, active: {{{isShown.ToString().ToLowerInvariant()}}}, rect: {at: [30, 0], size: [50, 20]}},
              {rect: {size: 10}, components: [ElementAnchor: {target: "@tag", offset: 5}]}]
            """
        );
        World.Step();

        Assert.Equal(x, row.Children[1].Box.AnchoredPosition.X);
    }

    [Fact]
    public void An_expected_size_is_scaled_once_and_each_addition_counts()
    {
        var copy = Show(
            """
            components: [VectorProvider: {vector: [1, 0, 0]}, ExpectedSizeBeh: {copyFromOther: true, other: "@card", additionSize: "@"}],
            children: [{id: card, components: [VectorProvider: {vector: [10, 0, 0]},
              ExpectedSizeBeh: {expectedLocalSize: [100, 50, 0], expectedLocalScale: [2, 2, 1], expectedDuration: 3, additionSize: "@"}]}]
            """
        );

        // The card is 100 * 2 + 10 = 210 wide, and the copy adds its own 1. Height is 50 * 2 =
        // 100. Scaling the copied size again, or skipping either addition, would change the
        // result.
        Assert.Equal(new Vector2(211, 100), copy.ZauiGetSize());
        Assert.Equal(3, copy.Require<ExpectedSizeBeh>().ExpectedDuration);
    }

    [Theory]
    [InlineData("1, 2, 3, 4", 4, 0)]
    [InlineData("1, 2, 3, 4, 5", 1, 1)]
    public void Scattering_gives_each_child_a_cell_or_says_that_it_cannot(string children, int places, int errors)
    {
        var field = Show(
            $"rect: {{size: 300}}, components: [RandomAligner], children: [{{each: [{children}], rect: {{size: 100}}}}]"
        );

        field.Require<RandomAligner>().Realign();

        // Counts distinct positions: four children get one each. With five, all still share a
        // single position and one error is logged.
        Assert.Equal(places, field.Children.ToArray().DistinctBy(child => child.Transform.LocalPosition).Count());
        Assert.Equal(errors, World.TakeFailures().Count);
    }
}
