/*
 * Tests the buttons of the tutorial input screen during a lesson: highlighting, switching off and
 * on, the hint key, and their state after the lesson. Blinking is judged by the inherited Blinks,
 * which steps the world six times and compares the colour of the button's cue, so each check also
 * moves time on. The hint tests press H and count the coach's boxes on screen.
 */
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class LessonButtonsTests : LessonTest
{
    /// <summary>
    /// Index into the screen's Actions, as Blinks expects.
    /// </summary>
    private const int Parry = 2;

    private static KorvoLib.UI.Gui Gui => Service<KorvoLib.UI.Gui>();

    [Fact]
    public void Switching_off_a_blinking_button_stops_the_blink_and_switching_it_on_leaves_it_still()
    {
        StartLesson("tutorial_jab");
        Buttons.FocusParryButton(true);
        var blinked = Blinks(Parry);

        // Switching off ends the highlight for good: after switching on again the button works but
        // stays still until it is focused anew.
        Buttons.SetParryButtonEnabled(false);
        var off = (Blinks(Parry), Buttons.ViewModel.DefenceActionDisabled);
        Buttons.SetParryButtonEnabled(true);

        Assert.True(blinked);
        Assert.Equal((false, true), off);
        Assert.Equal((false, false), (Blinks(Parry), Buttons.ViewModel.DefenceActionDisabled));
    }

    [Fact]
    public void A_second_highlight_of_a_button_is_refused_and_the_first_goes_on()
    {
        StartLesson("tutorial_jab");
        Buttons.FocusParryButton(true);

        Buttons.FocusParryButton(true);

        // The refusal is logged, not thrown. Taking the failures here reads that expected entry,
        // and the blink checked next is the first highlight's.
        Assert.Contains(World.TakeFailures(), entry => entry.Message.Contains("Button already has tweener"));
        Assert.True(Blinks(Parry));
    }

    [Fact]
    public void A_highlight_on_game_time_waits_while_the_fight_is_frozen()
    {
        StartLesson("tutorial_jab");
        // Has to be set before the highlight starts for this test's purpose: the blink then
        // follows game time, stands still at scale 0 and resumes at 1 without a second call.
        Buttons.TweenIgnoreTimeScaleOnPause = false;
        TimeSwitcher.SetTimescale(TimeType.Game, 0);

        Buttons.FocusParryButton(true);
        var frozen = Blinks(Parry);
        TimeSwitcher.SetTimescale(TimeType.Game, 1);

        Assert.False(frozen);
        Assert.True(Blinks(Parry));
    }

    /// <summary>
    /// In the second row the one box is the box already open, so 1 means that H added none; in the
    /// first row H opened it.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a coach's box", 1)]
    [InlineData("the pause", 0)]
    public void The_hint_key_shows_the_lessons_hints_unless_something_else_is_asking_for_the_player(
        string open,
        int boxesAfter
    )
    {
        StartLesson("tutorial_jab");
        if (open == "a coach's box")
            MessageBoxScreen.ShowCoachHit("tutorial_hint_caption", "tutorial_volt_hint_step_2", null);
        if (open == "the pause")
            Service<GamePause>().TogglePause();

        World.Press(Key.H);

        Assert.Equal(boxesAfter, OpenCoachBoxes);
    }

    [Fact]
    public void The_hints_come_once_however_often_their_step_has_started()
    {
        StartLesson("tutorial_jab");
        // A step that carries over to the next bout round starts again there.
        Lesson.CurrentStep!.Activate();

        // The step has now been activated twice. One press followed by one dismissal must leave
        // nothing open, which a hint shown or queued twice would break.
        World.Press(Key.H);
        var shown = OpenCoachBoxes;
        TapTheCoachAway();

        Assert.Equal(1, shown);
        Assert.Equal(0, OpenCoachBoxes);
    }

    [Fact]
    public void After_a_lesson_the_buttons_the_walk_and_the_way_out_are_all_there_again()
    {
        StartLesson("tutorial_parry");
        // Kept before leaving, because the Buttons property asserts that the tutorial screen is
        // the current input screen. The checks below read this same instance once the menu is
        // reached.
        var buttons = Buttons;
        var model = buttons.ViewModel;

        Mediator.CleanUpAndExitFromBattle();
        WaitFor(FsmState.Menu);

        Assert.Equal(
            (false, false, false, false, false),
            (
                model.AttackActionDisabled,
                model.SpecActionDisabled,
                model.DefenceActionDisabled,
                model.CriticalActionDisabled,
                model.MoveRestricted
            )
        );
        Assert.True(buttons.IsExitEnabled);
        Assert.True(buttons.PauseSceneObject?.Get<CustomButton>()?.Enabled);
    }
}
