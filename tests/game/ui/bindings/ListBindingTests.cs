/*
 * Binds the Rivals collection to lists, slots, typed containers and scroll views, and checks what
 * appears as the collection changes. The constructor fills it with a, b and c before a test calls
 * Show. Most tests spawn the Row template through Source and read the result with Describe, while
 * the scrolling tests compare the content's anchored position with sizes given in their own
 * templates.
 */
using UiData;

namespace Tavrel.Tests;

public sealed class ListBindingTests : BoundScreenTest
{
    /// <summary>
    /// Each row writes its rival's name followed by '#1.Plain', which reaches past the item to the
    /// Hall's 7, so rival a reads "a7". The row is 100 units in size, which the scrolling sums rely
    /// on, and its only child is the selection mark.
    /// </summary>
    private const string Row = """
        templates: {row: {
          rect: {size: 100},
          components: [Label: {takesPointer: true}, Button, UITextMultiBinding: {paths: [Name, '#1.Plain'], format: '{0}{1}'}],
          children: [components: [UIVisibilityBinding: {checkType: is-list-selection}]]}}
        """;

    private const string Source = "UIListItemTemplate: {template: '@row'}, UIItemsSourceBinding: {path: Rivals}";

    public ListBindingTests() => Model.Rivals.AddRange([new("a"), new("b"), new("c")]);

    [Fact]
    public void Items_are_named_after_their_positions_and_a_new_one_shows_last()
    {
        var list = Show($"{Row}, components: [{Source}]");

        Model.Rivals.Remove(1);
        Model.Rivals.Insert(0, new("d"));

        // Removing b leaves a and c at 0 and 1; inserting d at 0 shifts them to 1 and 2. The names
        // follow those positions, but the children keep their order of creation, so d comes last
        // here.
        Assert.Equal("1=a7 2=c7 0=d7", Describe(list));
    }

    [Fact]
    public void Items_that_have_been_cleared_are_not_taken_for_the_new_ones()
    {
        var list = Show($"{Row}, components: [{Source}]");

        Model.Rivals.Clear();
        Model.Rivals.AddRange([new("d"), new("e")]);
        Model.Rivals.Remove(0);
        // The clearing, refilling and removal all happen within one frame, so rows still on their
        // way out must not be mistaken for d or e when index 0 is removed.
        World.Step();

        Assert.Equal("0=e7", Describe(list));
    }

    [Fact]
    public void A_click_selects_an_element_once_and_the_mark_follows_the_selection()
    {
        var list = Show($"{Row}, components: [RowLayout: {{align: centre}}, {Source}]");
        List<string> heard = [];
        Model.Rivals.OnSelectionChange += () => heard.Add($"select {Model.Rivals.SelectedIndex}");
        Model.Rivals.OnPointerChangeOnItem += (index, isDown) => heard.Add($"{(isDown ? "down" : "up")} {index}");
        bool[] Marks() => [.. list.Children.ToArray().Select(item => item.Children[0].IsActive)];

        // Three rows of 100 units, centred, put the second one under the middle of the view, hence
        // index 1 in the events that follow.
        World.Click(Middle);
        Assert.Equal(["down 1", "up 1", "select 1"], heard);
        Assert.Equal([false, true, false], Marks());

        // Selecting from the model has to move the mark just as a click does.
        Model.Rivals.SelectItem(2);
        Assert.Equal([false, false, true], Marks());
    }

    [Fact]
    public void Prepared_children_take_new_elements_also_in_the_parts_that_were_hidden()
    {
        var list = Show(
            "components: [UIItemsSourceBinding: {path: Rivals}], children: [{components: [UIItemDataContext], children: [components: [UIVisibilityBinding: {path: IsKnown}]]}]"
        );
        var (mark, known) = (list.Children[0].Children[0], new Rival("d"));
        Assert.False(mark.IsActive);

        // The flag is set before the rival joins the list, so no later change can reveal the mark:
        // the hidden child itself must have received the new element.
        known.IsKnownProperty.SetValue(true);
        Model.Rivals.Clear();
        Model.Rivals.Add(known);

        Assert.True(mark.IsActive);
    }

    [Fact]
    public void Slots_take_as_many_items_as_there_are_slots_and_outlive_a_clearing()
    {
        var list = Show(
            Row
                + ", children: [id: x, id: y], components: [UIListSlotItemTemplate: {template: '@row', slots: ['@x', '@y']}, UISlotsItemsSourceBinding: {path: Rivals}]"
        );
        // With two slots for three rivals, c is left out.
        Assert.Equal("0=a7 1=b7", Describe(list));

        Model.Rivals.Clear();
        Model.Rivals.Add(new("d"));
        Model.Rivals.Clear();
        World.Step();

        // No label remains, but both slot objects are still there to be filled again.
        Assert.Equal(("", 2), (Describe(list), list.Children.Length));
    }

    [Fact]
    public void A_typed_list_sorts_its_items_into_containers_and_refuses_an_unknown_type()
    {
        var list = Show(
            Row
                + """
                , children: [id: x, id: y], components: [UIListItemTemplate: {template: '@row'}, UITypeItemsSourceBinding: {path: Rivals, typeFocus: Name,
                  itemBinding: [{typeName: a, focusObj: '@y'}, {typeName: b, focusObj: '@x'}, {typeName: c, focusObj: '@y'}]}]
                """
        );

        // No itemBinding names d, so adding it throws. The earlier sorting stands: b went to x,
        // the first child, and a and c to y, each still named by its index in the whole
        // collection.
        Assert.Throws<InvalidOperationException>(() => Model.Rivals.Add(new("d")));
        Assert.Equal(("1=b7", "0=a7 2=c7"), (Describe(list.Children[0]), Describe(list.Children[1])));
    }

    /// <summary>
    /// A cell of 80 plus a spacing of 20 makes 100 units per row, and rowsUp is the selected index
    /// less two: index 5 moves the list up by 300. Without a selection, -1 gives -300, so the
    /// position is not held at zero.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, 3)]
    [InlineData(-1, -3)]
    public void A_list_that_focuses_itself_shows_two_rows_above_the_selected_one(int selected, int rowsUp)
    {
        Model.Rivals.AddRange([new("d"), new("e"), new("f")]);
        Model.Rivals.SelectItem(selected);

        var list = Show(
            $"{Row}, rect: {{anchor: top-stretch, pivot: [0.5, 1]}}, components: [GridLayout: {{cell: [100, 80], spacing: [0, 20]}}, {Source.Replace("Rivals", "Rivals, autoFocus: true")}]"
        );

        Assert.Equal(rowsUp * 100, list.Box.AnchoredPosition.Y, 0.01f);
    }

    /// <summary>
    /// The content is 300 wide in a view of 150. The focuser brings the item's left edge to the
    /// view's left edge: -100 for item 1, while item 2 would need -200 but stops at the content's
    /// end, 150 - 300 = -150. The keeper moves only as far as needed: item 1 spans 100 to 200, so
    /// 50 units bring it inside.
    /// </summary>
    [Theory]
    [InlineData("UICollectionItemFocuser", 1, -100, false)]
    [InlineData("UICollectionItemFocuser", 2, -150, false)]
    [InlineData("UICollectionItemFocuser", 1, -100, true)]
    [InlineData("UICollectionItemInboardKeeper", 0, 0, false)]
    [InlineData("UICollectionItemInboardKeeper", 1, -50, false)]
    [InlineData("UICollectionItemInboardKeeper", 1, -50, true)]
    public void A_row_scrolls_to_its_selected_item(string scroller, int selected, float x, bool isRefilled)
    {
        var view = Show(
            $$$"""
            {{{Row}}}, rect: {size: [150, 100]}, components: [{{{scroller}}}: {eventSource: '@row', contentPanel: '@row', viewport: '@'}],
            children: [{id: row, rect: {anchor: left, size: [300, 100]}, components: [RowLayout, {{{Source}}}]}]
            """
        );
        // Refilling without a step in between makes the scroller find the new rows rather than the
        // ones just cleared.
        if (isRefilled)
        {
            Model.Rivals.Clear();
            Model.Rivals.AddRange([new("a"), new("b"), new("c")]);
        }

        Model.Rivals.SelectItem(selected);

        Assert.Equal(x, view.Children[0].Box.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_number_scrolls_a_view_and_follows_the_wheel()
    {
        Model.LevelProperty.SetValue(0.5f);
        var view = Show(
            """
            rect: {size: 100}, children: [{id: row, rect: {anchor: left, size: [1000, 100]}}],
            components: [Image: {takesPointer: true}, TavrelScrollRect: {content: '@row', vertical: false}, UiScrollRectHorizontalFocusBinding: {path: Level}]
            """
        );
        // 1000 units of content in a view of 100 leave 900 to scroll, and half of that is 450.
        Assert.Equal(-450, view.Children[0].Box.AnchoredPosition.X, 0.01f);

        // The pointer is placed over the view before the wheel turns.
        World.World.Input.PostMove(Middle);
        World.World.Input.PostWheel(new(0, -100));
        World.Step();

        Assert.Equal(1, Model.LevelProperty.GetValue(), 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_number_keeps_its_place_in_a_view_while_the_list_in_it_fills(bool fillsLater)
    {
        Rival[] eleven = [.. Enumerable.Range(0, 11).Select(_ => new Rival("r"))];
        Model.LevelProperty.SetValue(0.5f);
        Model.Rivals.Clear();
        Model.Rivals.AddRange(fillsLater ? [] : eleven);
        var view = Show(
            $$$"""
            {{{Row}}}, rect: {size: 100}, children: [{id: list, rect: {anchor: left-stretch, pivot: [0, 0.5]},
              components: [RowLayout, FitContent: {horizontal: true}, {{{Source}}}]}],
            components: [Image: {takesPointer: true}, TavrelScrollRect: {content: '@list', vertical: false}, UiScrollRectHorizontalFocusBinding: {path: Level}]
            """
        );
        // These frames give an empty list time to settle, during which the bound 0.5 must not be
        // overwritten.
        World.Step(2);
        if (fillsLater)
            Model.Rivals.AddRange(eleven);
        World.Step(2);

        // Eleven rows of 100 make 1100 units, less the view's 100 leaves 1000, and half of that is
        // 500, whichever came first, the rows or the view.
        Assert.Equal((0.5f, -500), (Model.LevelProperty.GetValue(), view.Children[0].Box.AnchoredPosition.X));
    }

    [Fact]
    public void A_number_set_while_the_list_fits_takes_its_place_once_the_view_narrows()
    {
        Model.LevelProperty.SetValue(1f);
        var view = Show(
            """
            rect: {size: [1000, 100]}, children: [{id: row, rect: {anchor: left, pivot: [0, 0.5], size: [1000, 100]}}],
            components: [Image: {takesPointer: true}, TavrelScrollRect: {content: '@row', vertical: false}, UiScrollRectHorizontalFocusBinding: {path: Level}]
            """
        );
        // Content and view are both 1000 wide here, so there is nothing to scroll and the number 1
        // must be kept for later.
        World.Step(2);

        view.Box.SizeDelta = new(400, 100);
        World.Step(2);

        // Narrowed to 400, the view leaves 600 units to scroll, and a number of 1 means all of
        // them.
        Assert.Equal(-600, view.Children[0].Box.AnchoredPosition.X, 0.01f);
    }

    /// <summary>
    /// Lists "name=text" for each label in hierarchy order, hidden ones included; a list without
    /// labels gives an empty string.
    /// </summary>
    private static string Describe(SceneObject list) =>
        string.Join(
            ' ',
            list.GetAllBelow<Label>(includeInactive: true).Select(label => $"{label.Owner.Name}={label.Text}")
        );
}
