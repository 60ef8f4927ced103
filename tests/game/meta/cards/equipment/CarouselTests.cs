/*
 * Checks a row of cards that keeps one card in focus and is moved by taps, two buttons and a
 * scrollbar. `Fill` spawns the template, hands `CardsViewManager` up to three cards with one
 * selected, and steps the world once. Tests then move the focus through the manager's methods or
 * the bar's value, and use `World.Run` where a scroll needs time to finish.
 */
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel.Tests;

public sealed class CarouselTests : InterfaceTest
{
    /// <summary>
    /// Names after `@` refer to the `id`s within this template, so an id and its references must be
    /// changed together.
    /// </summary>
    private const string Carousel = """
        rect: {size: [900, 500]}
        templates:
          card:
            rect: {size: [254, 360]}
            components: [Image: {colour: "#FFFFFF"}, Button, CardBehaviour]
        children:
          - id: view
            rect: {size: [900, 500]}
            components:
              - RootContainer
              - ScrollView: {content: "@row", horizontal: true, vertical: false, scrollbar: "@bar:Scrollbar"}
              - CardsViewManager:
                  spawner: "@row:SimpleCollectionSpawner"
                  widthConverter: "@row:CardsViewWidthConverter"
                  scrollView: "@:ScrollView"
                  backButton: "@back:Button"
                  forwardButton: "@forward:Button"
            children:
              - id: edge
                rect: {anchor: left, at: [0, 0], size: [1, 1]}
              - id: row
                rect: {anchor: left, pivot: [0, 0.5], size: [1800, 500]}
                components:
                  - GridLayout: {cell: [254.3339, 360], padding: [30, 0, 0, 0], columns: 1}
                  - CardsViewWidthConverter: {rootContainer: "@view:RootContainer", forwardButton: "@edge:Box"}
                  - SimpleCollectionSpawner: {spawnData: {template: "@card", parent: "@row", prespawnCount: 10}}
          - {id: back, rect: {size: 50}, components: [Image, Button]}
          - {id: forward, rect: {size: 50}, components: [Image, Button]}
          - id: bar
            rect: {anchor: bottom, size: [400, 10]}
            components: [Image, Scrollbar: {axis: horizontal, handle: "@thumb"}]
            children: [{id: thumb, components: [Image]}]
        """;

    [Fact]
    public void A_root_of_900_with_a_left_margin_of_30_gives_cells_of_290_and_a_right_margin_of_580()
    {
        var row = Spawn().GetBelow<CardsViewWidthConverter>()!;

        row.Size(900);

        var grid = row.Require<Tavrel.Engine.GridLayout>();
        // The parts fill the root exactly: 30 on the left, a cell of 290 and 580 on the right make
        // 900.
        Assert.Equal((290f, 580f), (grid.Cell.X, grid.Padding.Z));
    }

    /// <summary>
    /// In the last row the first card has the focus and the third is tapped: the focus goes to
    /// index 1, not straight to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 2, 1)]
    public void A_tap_on_a_neighbour_moves_one_place_toward_it_and_one_on_the_focused_card_moves_none(
        int focus,
        int tapped,
        int focused
    )
    {
        var carousel = Fill(3, focus);

        carousel.CardClick(tapped);

        Assert.Equal(focused, carousel.FocusCardIndex);
    }

    [Fact]
    public void A_single_card_switches_both_buttons_off()
    {
        var carousel = Fill(1, focus: 0);

        Assert.Equal((true, true), (carousel.IsFirstCard, carousel.IsLastCard));
        carousel.MoveForward();
        carousel.MoveBack();
        Assert.Equal(0, carousel.FocusCardIndex);
    }

    [Fact]
    public void The_forward_button_stops_at_the_last_card()
    {
        var carousel = Fill(3, focus: 0);

        // Four presses for three cards: two reach index 2, and the other two must change nothing.
        foreach (var _ in Enumerable.Range(0, 4))
            carousel.MoveForward();

        Assert.Equal((2, true, false), (carousel.FocusCardIndex, carousel.IsLastCard, carousel.IsFirstCard));
    }

    [Fact]
    public void The_scroll_to_the_first_focus_does_not_move_the_focus_on_its_way()
    {
        var carousel = Fill(3, focus: 2);

        // The scroll to index 2 passes the earlier cards, and none of them may take the focus on
        // the way.
        World.Run(1);

        Assert.Equal(2, carousel.FocusCardIndex);
    }

    [Fact]
    public void A_drag_that_ends_within_half_a_card_keeps_the_focus_and_snaps_back()
    {
        var carousel = Fill(3, focus: 1);
        World.Run(1);
        var bar = carousel.Owner.Parent!.GetBelow<Tavrel.Engine.Scrollbar>()!;
        // Read after the opening scroll has had a second to settle, so this is the resting place
        // to which the bar must return.
        var stop = bar.Value;
        Assert.True(stop > 0);

        bar.Value = stop + 0.05f;
        // The carousel gets two steps to notice the moved bar before the drag is declared over.
        World.Step(2);
        carousel.EndManualScrolling();
        World.Run(1);

        Assert.Equal((1, stop), (carousel.FocusCardIndex, bar.Value));
    }

    private SceneObject Spawn()
    {
        var root = World.Template(Carousel).Spawn(Gui.MainCanvas.Owner);
        World.Step();
        return root;
    }

    private CardsViewManager Fill(int count, int focus)
    {
        var carousel = Spawn().GetBelow<CardsViewManager>()!;
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        var cards = new Collection<SelectedCardContext>();
        // There are three ids to take from, so a `count` above 3 would still give three cards.
        foreach (var id in new[] { "quilted_jacket", "LightningJacketBlue", "breeze_jacket" }.Take(count))
            cards.Add(new SelectedCardModel(new Card(core, id, 1)).Context);
        // Selected before the collection is handed over, so that the carousel starts with this
        // focus.
        cards.SelectItem(focus);
        carousel.OnSelectedItemSlotChanged(cards);
        World.Step();
        return carousel;
    }
}
