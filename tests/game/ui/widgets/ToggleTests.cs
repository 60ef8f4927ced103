/*
 * Clicks toggles in a five-part row and checks which are lit. Row builds them under one
 * TavrelToggleGroup, either as tabs, where one is lit, or as a rating, where all up to the clicked
 * one are.
 */
namespace Tavrel.Tests;

public sealed class ToggleTests : WidgetTest
{
    /// <summary>
    /// Each digit of clicks is an index from 0. In a rating, "31" lights four and then drops to
    /// two, while "22" shows that a second click on the same star does not put it out.
    /// </summary>
    [Theory]
    [InlineData(true, "3", "xxxx-")]
    [InlineData(true, "31", "xx---")]
    [InlineData(true, "22", "xxx--")]
    [InlineData(false, "31", "-x---")]
    [InlineData(false, "22", "--x--")]
    public void A_click_lights_one_tab_or_the_stars_up_to_it(bool isRating, string clicks, string expected)
    {
        var toggles = Row(isRating).GetAllBelow<TavrelToggle>();
        // Holds the last value each toggle announced; one that never announced anything counts as
        // off.
        var heard = new bool[toggles.Count];
        foreach (var (index, toggle) in toggles.Index())
            toggle.OnValueChanged += value => heard[index] = value;

        foreach (var click in clicks)
            toggles[click - '0'].OnClick(default);
        // Gives the marks time to finish fading, as their alpha is compared with exactly 1.
        World.Run(0.2f);

        var lit = expected.Select(mark => mark == 'x').ToList();
        Assert.Equal(lit, toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(lit, toggles.Select(toggle => toggle.Mark?.FadeAlpha == 1));
        Assert.Equal(lit, heard);
    }

    [Fact]
    public void Only_the_group_can_put_out_its_last_tab()
    {
        var group = Row(isRating: false).Require<TavrelToggleGroup>();
        group.SelectSecond();

        // The toggle refuses to go off alone, but SetAllTogglesOff succeeds although
        // AllowSwitchOff is still false.
        group.ActiveToggles().Single().IsOn = false;
        Assert.True(group.AnyTogglesOn());

        group.SetAllTogglesOff();
        Assert.False(group.AnyTogglesOn());
        Assert.False(group.AllowSwitchOff);
    }

    private SceneObject Row(bool isRating) =>
        Show(
            $$$"""
            id: row, components: [TavrelToggleGroup: {ratingBehavior: {{{(isRating ? "true" : "false")}}}}],
            children: [{each: [1, 2, 3, 4, 5], components: [Image, TavrelToggle: {group: "@row", mark: "@"}]}]
            """
        );
}
