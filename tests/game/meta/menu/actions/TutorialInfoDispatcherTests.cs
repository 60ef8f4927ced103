/*
 * Checks which hint DetectScreenAndShowInfo brings up for the screen in front, when it declines,
 * and when its callback runs. A test puts up a screen or a bout, calls the dispatcher or presses
 * the pause's own button, then reads TopBox and the tutorial flags. Dismiss closes the box in
 * between, so that the next call finds the screen uncovered.
 */
using S;

namespace Tavrel.Tests;

public sealed class TutorialInfoDispatcherTests : NotificationTest
{
    private static TutorialInfoDispatcher Hints => Service<TutorialInfoDispatcher>();

    [Fact]
    public void A_screen_hint_asked_for_the_first_time_only_is_shown_once_and_on_demand_again()
    {
        ShowTheMainMenu();

        // True asks for the hint only while its step is not passed. Showing it passes
        // MainMenuTutor, so the second such call returns false, while a call with false shows it
        // again.
        Assert.True(Hints.DetectScreenAndShowInfo(true, null));
        // The coach tells it, and the tag beside his portrait names him, not the screen.
        Assert.Equal(Text("coach_name"), TopBox!.ViewModel.Caption);
        Assert.True(Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.MainMenuTutor));
        Dismiss();

        Assert.False(Hints.DetectScreenAndShowInfo(true, null));
        Assert.True(Hints.DetectScreenAndShowInfo(false, null));
    }

    [Fact]
    public void The_main_menu_hint_wins_over_the_club_one_and_its_close_runs_the_callback()
    {
        ShowTheMainMenu();
        // The club page lies over the menu, so both could claim the hint. Only the main menu's
        // step may end up passed.
        Gui.Show("ClubScreen", typeof(MenuPage), KorvoLib.UI.GuiScreenType.Overlay, false);
        var closed = 0;

        Hints.DetectScreenAndShowInfo(false, () => closed++);
        Dismiss();

        Assert.Equal(1, closed);
        Assert.True(Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.MainMenuTutor));
        Assert.False(Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.ClubScreenTutor));
    }

    [Fact]
    public void A_bout_gets_the_hint_of_its_kind_every_time()
    {
        StartLevel("test1");

        Assert.True(Hints.DetectScreenAndShowInfo(true, null));
        Assert.Equal(Text("tutorial_temp_CampaignEventTypeRegular"), TopBox!.ViewModel.Description);
        Dismiss();
        // A bout's hint does not go by a passed step, so the same call with true succeeds again.
        Assert.True(Hints.DetectScreenAndShowInfo(true, null));
    }

    [Fact]
    public void The_pause_asks_the_coach_about_the_bout()
    {
        StartLevel("test1");
        World.Press(Key.Escape);
        World.Step();
        var pause = Gui.Get<GamePauseScreen>()!;
        Assert.True(pause.Owner.IsActive);
        // The button is known by its label; Single fails if none or several carry that text.
        var info = pause
            .Owner.GetAllBelow<Button>()
            .Single(button => button.Owner.GetAllBelow<TextGraphic>().Any(label => label.Text == Text("pause_info")));
        World.Click(info.Box.Bounds.Centre);

        Assert.Equal(Text("tutorial_temp_CampaignEventTypeRegular"), TopBox!.ViewModel.Description);
    }

    [Fact]
    public void On_a_screen_without_a_hint_nothing_is_shown_and_the_callback_is_not_run()
    {
        ShowPage();
        var closed = 0;

        Assert.False(Hints.DetectScreenAndShowInfo(false, () => closed++));

        Assert.Null(TopBox);
        Assert.Equal(0, closed);
        Assert.Contains(World.TakeFailures(), entry => entry.Message.Contains("Can't find hint for active screen"));
    }

    private void ShowTheMainMenu()
    {
        Gui.Show<MainMenuScreen>();
        World.Step();
    }

    private static string? Text(string key) => Service<KorvoLib.Localization.LocalizationData>().Get(key);
}
