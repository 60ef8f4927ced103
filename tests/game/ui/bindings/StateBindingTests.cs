/*
 * Tests bindings that turn model values into visibility, animation, position, colour, sprites and
 * sorting layers. Tests mostly spawn a node first and change the Hall afterwards, so they cover
 * the reaction to a change and not just the first reading. Animated ones then run the world
 * slightly past the binding's duration before looking.
 */
using UiData;

namespace Tavrel.Tests;

public sealed class StateBindingTests : BoundScreenTest
{
    /// <summary>
    /// Every case runs with a level of 1.995, which counts as equal to 2 but not to 2.5, so the
    /// comparison allows a small difference. Count stays 0: not greater than the default reference,
    /// yet less than 1. A path that leads nowhere falls back to defaultValue.
    /// </summary>
    [Theory]
    [InlineData("path: Flag", false)]
    [InlineData("path: Flag, invert: true", true)]
    [InlineData("path: Nothing, defaultValue: true", true)]
    [InlineData("path: Text, checkType: empty", true)]
    [InlineData("path: Champion.Name, checkType: empty", false)]
    [InlineData("path: Level, checkType: equal-to-reference, reference: 2", true)]
    [InlineData("path: Level, checkType: equal-to-reference, reference: 2.5", false)]
    [InlineData("path: Count, checkType: greater-than-reference", false)]
    [InlineData("path: Count, checkType: less-than-reference, reference: 1", true)]
    public void An_object_is_shown_by_its_check(string fields, bool isShown)
    {
        var node = Show($"components: [UIVisibilityBinding: {{{fields}}}]");

        Model.LevelProperty.SetValue(1.995f);

        Assert.Equal(isShown, node.IsActive);
    }

    /// <summary>
    /// Both conditions are needed: the flag must be set and the number left must be above zero.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 5, false)]
    public void A_card_bar_shows_while_asked_for_and_a_level_is_left(bool isAsked, int toLevelUp, bool isShown)
    {
        var bar = Show("components: [CardBarVisibilityBinding: {isShowCardsCountBar: Flag, toLevelUpPath: Count}]");

        Model.FlagProperty.SetValue(isAsked);
        Model.CountProperty.SetValue(toLevelUp);

        Assert.Equal(isShown, bar.IsActive);
    }

    /// <summary>
    /// The 7 set before spawning reaches the animator first. A state of 0 then disables it and
    /// leaves the parameter at 7, while 3 keeps it enabled and is written.
    /// </summary>
    [Theory]
    [InlineData(0, false, 7)]
    [InlineData(3, true, 3)]
    public void An_animator_plays_only_for_a_state_other_than_nothing(int state, bool isEnabled, int parameter)
    {
        Model.CountProperty.SetValue(7);
        var animator = Show(
                "components: [Animator: {graph: {parameters: {State: int}, states: {Idle: {}}}}, UIAnimatorBinding: {path: Count, stateName: State}]"
            )
            .Require<Animator>();

        Model.CountProperty.SetValue(state);

        Assert.Equal((isEnabled, parameter), (animator.Enabled, animator.GetInt("State")));
    }

    [Theory]
    [InlineData("", 10, 20)]
    [InlineData(", tweenToZero: true", 0, 0)]
    public void An_offset_slides_out_and_back_home(string fields, float homeX, float homeY)
    {
        var node = Show(
            $"rect: {{at: [10, 20]}}, components: [UIOffsetBinding: {{path: Flag, offset: [0, 40], duration: 1{fields}}}]"
        );

        Model.FlagProperty.SetValue(true);
        World.Run(0.5f);
        // Turning back in mid-slide must not make the current position the new home, or the last
        // check would end somewhere else.
        Model.FlagProperty.SetValue(false);
        Model.FlagProperty.SetValue(true);
        World.Run(1.1f);
        // The offset is a place, not a distance: from home at (10, 20) the object ends at (0, 40),
        // not (10, 60).
        Assert.Equal(new(0, 40), node.Box.AnchoredPosition);

        Model.FlagProperty.SetValue(false);
        World.Run(1.1f);
        Assert.Equal(new(homeX, homeY), node.Box.AnchoredPosition);
    }

    /// <summary>
    /// Missing digits are filled with zeros on the right: "F" becomes f00000, and seven digits gain
    /// an eighth. Null reads as black, while text that is not hexadecimal fails and leaves white.
    /// The alpha digits are written only when the colour is not opaque.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", true, "[ff0000]")]
    [InlineData("[00FF0080]", true, "[00ff0080]")]
    [InlineData("F", true, "[f00000]")]
    [InlineData("1234567", true, "[12345670]")]
    [InlineData(null, true, "[000000]")]
    [InlineData("XYZ", false, "[ffffff]")]
    public void Colours_are_read_from_digits_and_written_back(string? text, bool isRead, string written) =>
        Assert.Equal(
            (isRead, written),
            (UIColorBinding.HexToColor(text, out var colour), UIColorBinding.ColorToHex(colour))
        );

    /// <summary>
    /// A level of 2.7 drops its fraction and picks index 2, the red one. Plain is 7, past the end
    /// of its single colour, so the image stays white. With default-on-true a set flag keeps the
    /// image's own colour instead of trueColor. The comparison sets Level against itself, so it is
    /// always in its equal state.
    /// </summary>
    [Theory]
    [InlineData("UIGraphiclorSelectorBinding: {path: Level, colors: ['#000', '#111', '#F00']}", "[ff0000]")]
    [InlineData("UIGraphiclorSelectorBinding: {path: Plain, colors: ['#000']}", "[ffffff]")]
    [InlineData(
        "UIColorBoolBinding: {path: Flag, mode: default-on-true, trueColor: '#00F', falseColor: '#000'}",
        "[ffffff]"
    )]
    [InlineData("UIColorAnimationBinding: {path: Flag, graphic: '@', trueColor: '#0F0', duration: 0.2}", "[00ff00]")]
    [InlineData("UIBackgroundColorBinding: {path: Champion.Name, list: [{key: Varga, value: '#00F'}]}", "[0000ff]")]
    [InlineData(
        "UICompareIntColorBinding: {path: Level, comparePath: Level, equalsState: {useBinding: true, path: Flag, trueColor: '#0FF'}}",
        "[00ffff]"
    )]
    public void A_graphic_takes_the_colour_for_its_values(string binding, string expected)
    {
        var image = Show<Image>(binding);

        Model.LevelProperty.SetValue(2.7f);
        Model.FlagProperty.SetValue(true);
        World.Run(0.3f);

        Assert.Equal(expected, UIColorBinding.ColorToHex(image.Colour));
    }

    /// <summary>
    /// The sprites are named fr and it. The extended binding maps its key FR to the latter and
    /// still answers to "fr", so keys match whatever their case.
    /// </summary>
    [Theory]
    [InlineData("UINameSpriteBinding: {path: Text, folderPath: flags}", "fr")]
    [InlineData("UISpriteBinding: {path: Text, sprites: [flags/it, flags/fr]}", "fr")]
    [InlineData("UIExtendedSpriteBinding: {path: Text, sprites: {FR: flags/it}}", "it")]
    public void A_name_chooses_a_sprite_and_an_unknown_one_changes_nothing(string binding, string expected)
    {
        var image = Show<Image>(binding);

        Model.TextProperty.SetValue("fr");
        Model.TextProperty.SetValue("../nowhere");

        Assert.Equal(expected, image.Sprite?.Name);
    }

    /// <summary>
    /// Beside an Image the canvas exists only during the highlight, so null is expected afterwards;
    /// a canvas that was there before gets its own layer back.
    /// </summary>
    [Theory]
    [InlineData("Image", null)]
    [InlineData("Canvas", SortingLayer.Default)]
    public void A_highlight_lifts_its_object_and_leaves_no_trace(string beside, SortingLayer? afterwards)
    {
        var node = Show(
            $"components: [{beside}, UIHighLightBinding: {{path: Count, checkType: greater-than-reference}}]"
        );

        Model.CountProperty.SetValue(1);
        // A second passing value must not take Foreground for the layer to restore.
        Model.CountProperty.SetValue(2);
        Assert.Equal(SortingLayer.Foreground, node.Get<Canvas>()?.SortingLayer);

        Model.CountProperty.SetValue(0);
        Assert.Equal(afterwards, node.Get<Canvas>()?.SortingLayer);
    }

    [Fact]
    public void An_animated_switch_reports_its_ends_and_runs_at_the_bound_speed()
    {
        var node = Show(
            "components: [UIAnimatedScaleBinding: {path: Flag, switchedScale: 2, duration: 1, useAnimatedProperty: true, animatedPath: Flag, useTimeScale: true, timeScalePath: Level}]"
        );
        List<AnimScaleState> heard = [];
        node.Require<AnimatedSwitchBinding>().EventChangeState += heard.Add;

        Model.FlagProperty.SetValue(true);
        Model.LevelProperty.SetValue(2);
        // A duration of 1 at a bound speed of 2 takes half a second, although the speed is set
        // only after the switch has started.
        World.Run(0.5f);

        Assert.Equal([AnimScaleState.IncreaseStart, AnimScaleState.DecreaseEnd, AnimScaleState.IncreaseEnd], heard);
        Assert.Equal(2, node.Transform.LocalScale.X);
    }
}
