using System.Numerics;

namespace Tavrel.Tests;

public sealed class BoxTests
{
    [Theory]
    [InlineData("{size: [100, 40]}", -50, -20, 50, 20)]
    [InlineData("{anchor: top-left, size: [100, 40], at: [10, -10]}", -190, 50, -90, 90)]
    [InlineData("{margin: [10, 20, 30, 40]}", -190, -60, 170, 80)]
    [InlineData("{anchor: bottom-stretch, size: 40, margin: 10}", -190, -100, 190, -60)]
    [InlineData("{anchor: [0.5, 0, 1, 1], pivot: 0}", 0, -100, 200, 100)]
    public void A_box_hangs_on_its_anchors(string rect, float left, float bottom, float right, float top)
    {
        using var world = new TestWorld();

        var box = world.Spawn($"{{rect: {{size: [400, 200]}}, children: [{{rect: {rect}}}]}}").Children[0].Box;

        Near.Equal(new Vector3(left, bottom, 0), box.ToWorld(new(box.Area.Min, 0)));
        Near.Equal(new Vector3(right, top, 0), box.ToWorld(new(box.Area.Max, 0)));
    }

    [Fact]
    public void A_box_made_without_a_parent_stretches_once_it_has_one()
    {
        using var world = new TestWorld();
        var screen = world.Spawn("{rect: {margin: 10}, children: [{name: Inner}]}");
        var canvas = world.Spawn("rect: {size: [400, 200]}");

        screen.SetParent(canvas);
        canvas.Box.Size = new(800, 200);

        Assert.Equal(new Vector2(780, 180), screen.Children[0].Box.Area.Size);
    }

    [Fact]
    public void Local_and_anchored_positions_agree_and_moving_an_anchor_keeps_the_offsets()
    {
        using var world = new TestWorld();
        var box = world
            .Spawn("{rect: {size: [400, 200]}, children: [{rect: {anchor: left, size: 20}}]}")
            .Children[0]
            .Box;

        box.LocalPosition = new(0, 30, 0);
        Assert.Equal(new Vector2(200, 30), box.AnchoredPosition);

        box.AnchorMax = new(0.5f, 0.5f);
        Assert.Equal((new Vector2(200, 20), new Vector2(220, 40)), (box.OffsetMin, box.OffsetMax));
        Assert.Equal(new Vector2(220, 20), box.Size);
    }
}
