/*
 * Checks the campaign screen for a player who has reached the third city: which tier it opens on,
 * when the arrows to other cities show, and how the row of event cards fades, scrolls and marks
 * its ends. The wins are handed to the base class, which applies them before the first showing.
 * Most tests then reopen the screen, move it and compare the boxes of cards, row and arrows on the
 * screen.
 */
using System.Numerics;

namespace Tavrel.Tests;

/// <summary>A career two cities on, won while the campaign was made but not yet shown.</summary>
public sealed class CampaignLaterCityTests() : CampaignScreenTest(wonBeforeShow: TwoCitiesAndOneEvent)
{
    /// <summary>
    /// Four events and a cup finish the first city, nine and a cup the second, and "test1c" is a
    /// single win in the third. That makes index 2 the tier reached, and it is not yet passed.
    /// </summary>
    private static readonly string[] TwoCitiesAndOneEvent =
    [
        "test1",
        "test2",
        "test3",
        "test4",
        "ladder1_group",
        "test1b",
        "test2b",
        "test3b",
        "test4b",
        "test5b",
        "test6b",
        "test7b",
        "test8b",
        "test9b",
        "ladder2_group",
        "test1c",
    ];

    private (bool Left, bool Right) Arrows => (Screen.ViewModel.ShowLeftTierArrow, Screen.ViewModel.ShowRightTierArrow);

    [Fact]
    public void The_first_showing_stands_on_the_city_reached_with_no_arrow_on_to_a_city_not_yet_open()
    {
        Assert.Equal(2, Screen.ViewModel.SelectedTierIndex);
        Assert.False(TierOf(2).Passed);
        Assert.Equal((true, false), Arrows);
    }

    /// <summary>
    /// The first tier has nothing to its left, and the third is the last one open, so it has
    /// nothing to its right; the middle one has both.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    public void A_tier_picked_on_the_keys_brings_its_own_arrows(int key, bool left, bool right)
    {
        Reopen();
        var piano = Screen.Owner.GetAllBelow<PianoControl>().Single();
        void Pick(int index)
        {
            // Aims at the middle of a key, as a share of the screen's width. With four keys, index
            // 1 would give 1.5 / 4 = 0.375.
            var share = (index + 0.5f) / piano.Elements.Count;
            piano.OnPointerDown();
            piano.TestPosition(new Vector2(share * Engine.Display.LogicalSize.X, 1));
            piano.OnPointerUp();
        }

        // Another key is picked first, so that the pick under test is a real change. The screen
        // opens on index 2, where picking 2 straight away would change nothing.
        Pick(key == 1 ? 0 : 1);
        Pick(key);

        Assert.Equal(key, Screen.ViewModel.SelectedTierIndex);
        Assert.Equal((left, right), Arrows);
    }

    [Fact]
    public void A_card_that_the_row_cuts_is_drawn_faded_so_the_row_has_no_hole()
    {
        Reopen();
        var row = Screen.Owner.GetAllBelow<UiData.TavrelScrollRect>().Single(scroll => scroll.Owner.IsActiveInScene);
        // Let go between two cards' edges: until the row settles on one, it cuts a card at either end.
        row.Position = new System.Numerics.Vector2(0.37f, 0);
        World.Step();
        var cards = row.Owner.Children.ToArray()[0].Children.ToArray();
        var bounds = row.Box.Bounds;
        // A card without a CanvasGroup is drawn in full, so it counts as 1.
        float Alpha(Engine.SceneObject card) => card.Get<Engine.CanvasGroup>()?.Alpha ?? 1;
        // Gives the share of the card's width that lies inside the row. A card from 90 to 190 in a
        // row that ends at 140 overlaps it by 50 of 100, so 0.5; one wholly outside has a negative
        // overlap, which is raised to 0.
        float Shown(Engine.SceneObject card)
        {
            var box = card.Box.Bounds;
            return Math.Max(0, Math.Min(box.Max.X, bounds.Max.X) - Math.Max(box.Min.X, bounds.Min.X)) / box.Width;
        }

        Assert.True(cards.Length > 5, "the city's row runs on out of view");
        // At least one card must be cut to half or less, or the check of faded cards below might
        // have nothing to look at.
        Assert.Contains(cards, card => Shown(card) is > 0 and <= 0.5f);
        Assert.All(
            cards.Where(card => Shown(card) > 0),
            card =>
            {
                // A card in full view must be opaque. One that is cut must be dimmer but keep at
                // least a quarter of its opacity, so it never vanishes and leaves a gap. The 0.999
                // allows for rounding in the widths.
                if (Shown(card) >= 0.999f)
                    Assert.Equal(1, Alpha(card), 3);
                else
                    Assert.InRange(Alpha(card), 0.25f, 0.999f);
            }
        );
    }

    // The way to the other cities stands apart from the row; the row's own marks show only where more cards lie.
    [Fact]
    public void The_row_is_marked_only_at_an_end_with_cards_beyond_and_a_mark_moves_it_on()
    {
        Reopen();
        Screen.SelectTier(1);
        // Time for the change of city and the movement of the row to end before anything is
        // measured.
        World.Run(1.5f);
        var row = Screen.Owner.GetAllBelow<UiData.TavrelScrollRect>().Single(scroll => scroll.Owner.IsActiveInScene);
        var cards = row.Content.Owner.Children.ToArray();
        var marks = row.Owner.Parent!.Children.ToArray().Single(child => child.Name == "Arrows").Children.ToArray();
        var (back, on) = (marks[0], marks[1]);
        // Finds the first card whose left edge is not cut off by the row's left edge, with one
        // unit of tolerance. It is 0 at the start of the row and grows as the row moves on.
        int FirstInView() => Array.FindIndex(cards, card => card.Box.Bounds.Min.X >= row.Box.Bounds.Min.X - 1);

        Assert.True(Arrows.Left, "the way back to the first city is there");
        Assert.True(cards.Length > 5, "the city's row runs on out of view");
        row.Position = new Vector2(0, 0);
        World.Run(1);
        Assert.Equal((false, true), (back.IsActiveInScene, on.IsActiveInScene));

        World.Click(on.Box.Bounds.Centre);
        World.Run(1.5f);
        Assert.True(FirstInView() > 0, "the row has moved on");
        Assert.True(back.IsActiveInScene, "the way back along the row is marked");

        // Presses on until the mark goes away. The number of cards limits the presses, so a mark
        // that stays lit ends in a failed assertion and not in an endless loop.
        for (var press = 0; press < cards.Length && on.IsActiveInScene; press++)
        {
            World.Click(on.Box.Bounds.Centre);
            World.Run(1.5f);
        }
        Assert.Equal((true, false), (back.IsActiveInScene, on.IsActiveInScene));
        Assert.True(cards[^1].Box.Bounds.Max.X <= row.Box.Bounds.Max.X + 1, "the last card is in view");

        // The lane is the box two levels above the row. The arrows' lowest edge must lie beyond
        // its highest one, with a greater Y being further up.
        var lane = row.Owner.Parent!.Parent!.Box.Bounds;
        var tierArrows = Screen.Owner.GetAllBelow<Engine.Box>().Single(box => box.Owner.Name == "TierArrows").Bounds;
        Assert.True(tierArrows.Min.Y > lane.Max.Y, "the arrows to the other cities stand clear above the row");
    }
}
