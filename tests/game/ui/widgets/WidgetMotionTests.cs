/*
 * Samples widget animations at chosen moments and compares scale, alpha or position. World.Run
 * counts seconds that pass even when Time.Scale is 0, so the paused tests show which animations
 * ignore the game's time scale. Where a second call comes midway, the times are picked so that a
 * restarted and an undisturbed animation would look different.
 */
namespace Tavrel.Tests;

public sealed class WidgetMotionTests : WidgetTest
{
    [Fact]
    public void A_press_pops_the_button_once()
    {
        // Look rounds to two decimals, so the tuples can be compared exactly.
        var button = Show("components: [Image, Button, UIButtonAnimation: {backgrounds: ['@']}]");
        (float, float) Look() =>
            (MathF.Round(button.Transform.LocalScale.X, 2), MathF.Round(button.Require<Image>().Alpha, 2));

        button.Require<UIButtonAnimation>().OnPress(default);
        World.Run(0.05f);
        Assert.Equal((1.2f, 0.5f), Look());

        // This press falls in the middle of the pop. Had it started a new one, the button would
        // again be at 1.2 and 0.5 after 0.05 s; instead the first pop ends.
        button.Require<UIButtonAnimation>().OnPress(default);
        World.Run(0.05f);
        Assert.Equal((1f, 1f), Look());
    }

    [Theory]
    [InlineData("true", 0.5f)]
    [InlineData("false", 1)]
    public void A_fight_button_shrinks_while_paused_if_its_group_is_usable(string isUsable, float scale)
    {
        var button = Show(
            $"components: [CanvasGroup: {{interactable: {isUsable}}}, Image, Button, CustomButton, UIHudButtonAnimation: {{backgroudImage: '@'}}]"
        );
        World.World.Time.Scale = 0;

        PressAt(Middle);
        World.Run(0.1f);

        // An unusable group leaves the scale at 1, so the pause alone does not explain a button
        // that stays still.
        Assert.Equal(scale, button.Transform.LocalScale.X);
    }

    [Fact]
    public void The_coachs_clip_plays_through_while_paused()
    {
        World.World.Time.Scale = 0;
        // The player does not start by itself, so the clip runs only because the controller plays
        // it.
        var box = Show(
            """
            components: [Image, ClipPlayer: {playsOnEnable: false},
              UICoachScreenAnimationController: {animation: "@", clip: {tracks: {":Image.fadeAlpha": [[0, 0], [0.5, 0.8]]}}}]
            """
        );

        World.Run(0.6f);

        Assert.Equal(0.8f, box.Require<Image>().FadeAlpha, 0.001f);
        Assert.False(box.Require<ClipPlayer>().IsPlaying);
    }

    [Fact]
    public void The_coachs_clip_played_again_midway_runs_its_whole_length()
    {
        var box = Show(
            """
            components: [Image, ClipPlayer: {playsOnEnable: false},
              UICoachScreenAnimationController: {animation: "@", clip: {tracks: {":Image.fadeAlpha": [[0, 0], [0.5, 0.8]]}}}]
            """
        );
        var player = box.Require<ClipPlayer>();
        World.Run(0.3f);

        box.Require<UICoachScreenAnimationController>().Play();
        World.Run(0.4f);
        // 0.7 s have passed in all, more than the clip's 0.5 s, but only 0.4 s since the replay.
        // Without a restart from the beginning it would have stopped by now.
        Assert.True(player.IsPlaying);

        World.Run(0.3f);
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// At 0.2 s the panel is still sliding in and the extension is ignored, so it is back at -60 by
    /// the end. At 2.5 s it is in, and the extension keeps it at 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -60)]
    [InlineData(2.5f, 0)]
    public void A_panel_stays_longer_only_once_it_is_in(float extendedAt, float heightAtTheEnd)
    {
        var panel = Show("components: [SliderAutoHide: {rect: '@'}]").Require<SliderAutoHide>();

        panel.Show();
        World.Run(extendedAt);
        panel.ExtendVisibleDuration();
        // Both cases are read at 3.6 s after Show, whenever the extension came.
        World.Run(3.6f - extendedAt);

        Assert.Equal(heightAtTheEnd, panel.Box.AnchoredPosition.Y);
    }

    /// <summary>
    /// Each way takes 1 s: the far end (alpha 1, scale 1 + 0.1) comes after one second, and the
    /// near end (0.3 and 1) after two.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.1f)]
    [InlineData(2, 0.3f, 1)]
    public void Pulses_go_there_and_back(float seconds, float alpha, float scale)
    {
        var node = Show(
            "components: [CanvasGroup, SliderBlink: {speed: 1}, ScaleBounceTween: {scale: 0.1, duration: 1}]"
        );

        World.Run(seconds);

        Assert.Equal(alpha, node.Require<CanvasGroup>().Alpha, 0.02f);
        Assert.Equal(scale, node.Transform.LocalScale.X, 0.01f);
    }
}
