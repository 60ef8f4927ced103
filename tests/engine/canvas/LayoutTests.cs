using System.Numerics;

namespace Tavrel.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(50, "10+20 40+10")]
    [InlineData(120, "10+60 80+30")]
    [InlineData(180, "10+100 120+50")]
    [InlineData(260, "10+120 140+110")]
    public void Children_get_their_minimum_then_what_they_would_like_then_their_share(int width, string places)
    {
        var row = _world.Spawn(
            $$"""
            rect: {size: [{{width}}, 50], pivot: 0}
            components: [RowLayout: {padding: 10, spacing: 10, setsWidths: true}]
            children:
              - components: [LayoutElement: {minWidth: 20, preferredWidth: 100, flexibleWidth: 1}]
              - {active: false, components: [LayoutElement: {minWidth: 500}]}
              - components: [LayoutElement: {minWidth: 500, isIgnored: true}]
              - {scale: 3, components: [LayoutElement: {minWidth: 10, preferredWidth: 50, flexibleWidth: 3}]}
            """
        );

        _world.Step();

        Box[] placed = [row.Children[0].Box, row.Children[3].Box];
        Assert.Equal(
            places,
            string.Join(" ", placed.Select(box => $"{box.LocalPosition.X + box.Area.Min.X:0}+{box.Size.X:0}"))
        );
    }

    [Fact]
    public void A_column_follows_the_height_of_text_wrapped_to_its_width_and_of_children_that_come_and_go()
    {
        var column = _world.Spawn(
            """
            rect: {size: [200, 0]}
            components: [ColumnLayout: {setsWidths: true, setsHeights: true}, FitContent: {vertical: true}]
            children: [components: [Label: {text: One, size: 100}], components: [LayoutElement: {minHeight: 30}]]
            """
        );
        _world.Step();
        var oneLine = column.Box.Size.Y - 30;

        column.Children[0].Require<Label>().Text = "One two six";
        column.Children[1].Destroy();
        _world.Step();

        Assert.InRange(oneLine, 100, 130);
        Assert.Equal(3 * oneLine, column.Box.Size.Y, 2);
    }

    [Fact]
    public void A_row_makes_room_for_a_child_that_grows()
    {
        var row = _world.Spawn(
            "{rect: {size: 500, pivot: 0}, components: [RowLayout], children: [{each: [1, 2], rect: {size: 50, pivot: 0}}]}"
        );
        _world.Step();

        row.Children[0].Box.Size = new Vector2(80);
        _world.Step();

        Assert.Equal(80, row.Children[1].Box.LocalPosition.X);
    }

    [Fact]
    public void A_box_fits_its_content_below_a_group_that_is_switched_off()
    {
        var row = _world.Spawn(
            """
            rect: {size: 500}
            components: [RowLayout: {enabled: false}]
            children: [components: [FitContent: {horizontal: true}, LayoutElement: {minWidth: 70}]]
            """
        );

        _world.Step();

        Assert.Equal(70, row.Children[0].Box.Size.X);
    }

    [Fact]
    public void A_canvas_in_a_screen_that_is_made_without_a_parent_keeps_its_place()
    {
        var view = _world.Spawn("{rect: {}, components: [Canvas]}");
        var screen = _world.Spawn(
            "{rect: {}, components: [Canvas], children: [{rect: {anchor: bottom-left, size: 50}, components: [Canvas]}]}"
        );

        screen.SetParent(view);

        Assert.Equal(new Area(Vector2.Zero, new(50)), screen.Children[0].Box.Bounds);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top_left()
    {
        var grid = _world.Spawn(
            """
            rect: {size: [330, 0], pivot: [0, 1]}
            components: [GridLayout: {cell: [100, 40], spacing: 10}, FitContent: {vertical: true}]
            children: [each: [1, 2, 3, 4, 5]]
            """
        );

        Layout.Rebuild(grid);

        Assert.Equal(90, grid.Box.Size.Y);
        Assert.Equal(new Vector3(160, -70, 0), grid.Children[4].Box.LocalPosition);
    }
}
