/*
 * Checks two text components against the measured layout: SameGroupTextFiter, which gives the
 * labels of a group one size, and TextWithIcon, which places child images on marked characters.
 */
using UI.Sources;

namespace Tavrel.Tests;

public sealed class TextFitTests : WidgetTest
{
    [Theory]
    [InlineData("Label", 60)]
    [InlineData("RichLabel", 50)]
    public void A_group_shares_the_size_of_its_tightest_living_label(string kind, float largest)
    {
        World.Add<TextFitManager>(manager => manager.TextGroupName = ["tabs"]);
        var row = Show(
            $$"""
            children: [{each: [Go, Championships], rect: {size: [200, 90]},
              components: [{{kind}}: {text: $(item), size: 60}, SameGroupTextFiter: {groupName: tabs}]}]
            """
        );
        var (brief, lengthy) = (row.Children[0].Require<TextGraphic>(), row.Children[1].Require<TextGraphic>());
        World.Step();

        Assert.Equal((lengthy.Size, 1), (brief.Size, brief.Alpha));
        Assert.True(lengthy.Fits);
        // One size larger would overflow the width of 200, so the shared size is the largest that
        // the longer text allows.
        Assert.True(lengthy.Measure(lengthy.Size + 1).X > 200);

        lengthy.Owner.DestroyNow();
        World.Step(2);
        // Once the longer label is gone it no longer holds the other one down, which grows to the
        // largest size for its kind.
        Assert.Equal(largest, brief.Size);
    }

    [Fact]
    public void Icons_sit_on_the_dollar_signs_and_the_spare_one_is_hidden()
    {
        var label = Show(
                "components: [TextWithIcon: {text: '$ win $'}], children: [{each: [1, 2, 3], components: [Image]}]"
            )
            .Require<TextWithIcon>();
        var icons = label.Owner.GetAllBelow<Image>();

        Assert.Equal([true, true, false], icons.Select(icon => icon.Enabled));
        // In '$ win $' the dollar signs are characters 0 and 6. The third image has no sign to sit
        // on.
        Assert.Equal(label.CellOf(0).Centre.X, icons[0].Box.LocalPosition.X, 0.01f);
        Assert.Equal(label.CellOf(6).Centre.X, icons[1].Box.LocalPosition.X, 0.01f);
    }
}
