/*
 * Runs the screen preload after the services are set up and checks its duration, the hidden state
 * of each screen and the loading screen shown at the end.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class TaskUIPreloadTests : BoutTest
{
    [Fact]
    public void Each_screen_is_made_in_turn_and_left_hidden_and_then_the_lessons_loading_screen_shows()
    {
        new TaskInitService().Run();
        var gui = Service<Gui>();
        var completions = 0;
        var task = new TaskUIPreload();
        task.OnComplete += _ => completions++;

        task.Run();
        // Sampled at 2 s and again at 2.5 s: the preload must finish between the two.
        World.Run(2f);
        var doneEarly = completions;
        World.Run(0.5f);

        Assert.Equal((0, 1), (doneEarly, completions));
        // The message box screen is added by hand to the task's 23 types, which makes 24.
        string[] screens = [.. task.ScreenTypes.Select(each => each.Screen.Name), nameof(MessageBoxEventScreen)];
        Assert.Equal(24, screens.Length);
        Assert.Equal(nameof(CustomizationScreen), task.ScreenTypes[^1].Screen.Name);
        // A screen that was never made counts as active through "?? true", so it fails the check
        // too.
        Assert.All(screens, name => Assert.False(gui.Get(name)?.IsActiveInScene ?? true, $"{name} is not left hidden"));
        Assert.True(gui.Get<TutorialLoadingScreen>()?.Owner.IsActiveInScene);
        Assert.True(GameInitState.UIPreloadedFinish);
    }
}
