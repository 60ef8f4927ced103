/*
 * Checks that the intro screen reacts to a click only while touch is on. The constructor shows the
 * screen for each test.
 */
using System.Numerics;
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class IntroScreenTests : InterfaceTest
{
    private readonly IntroScreen _screen;

    public IntroScreenTests()
    {
        _screen = Gui.Show<IntroScreen>(GuiScreenType.InBattleScreen);
        World.Step();
    }

    /// <summary>
    /// A missing hint object counts as not shown.
    /// </summary>
    private bool IsHintShown => _screen.Owner.FindChild("hint")?.IsActive == true;

    [Fact]
    public void Without_touch_a_click_skips_nothing()
    {
        _screen.SetTouchStatus(false);

        World.Click(new Vector2(960, 540));

        Assert.True(_screen.Enabled);
        Assert.False(IsHintShown);
    }

    [Fact]
    public void With_touch_a_click_skips_once_and_shows_the_hint()
    {
        _screen.SetTouchStatus(true);

        World.Click(new Vector2(960, 540));

        // The skip turns the screen off, while touch itself stays available and the hint comes up.
        Assert.False(_screen.Enabled);
        Assert.True(_screen.IsTouchAvailable);
        Assert.True(IsHintShown);
    }
}
