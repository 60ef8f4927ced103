/*
 * Presses a control through UICommandEventDispatcher and compares the sound names that Audio
 * reports with the one expected, or with none.
 */
using UiData;

namespace Tavrel.Tests;

public sealed class UISoundDispatcherTests
{
    [Theory]
    [InlineData(null, false, "UI_Tap")]
    [InlineData("UI_Back", false, "UI_Back")]
    [InlineData("UI_Back", true, null)]
    public void A_pressed_control_taps_with_its_own_sound_the_usual_one_or_none_when_muted(
        string? own,
        bool mute,
        string? heard
    )
    {
        using var world = TestWorld.WithContent();
        world.Add<UISoundDispatcher>();
        List<string> played = [];
        world.World.Get<Audio>().Played += played.Add;
        var control = new SceneObject("Button");
        // A null name adds no UIButtonSound, so the first case tests an unmarked control and its
        // usual UI_Tap.
        if (own != null)
            control.Add<UIButtonSound>(marker => (marker.SoundName, marker.IsMute) = (own, mute));

        UICommandEventDispatcher.Execute(control);

        Assert.Equal(heard == null ? [] : [heard], played);
    }
}
