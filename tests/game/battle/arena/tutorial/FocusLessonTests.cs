/*
 * Tests the focus lesson: the coach's messages that freeze the game, the arrow at the focus gauge,
 * and the state left behind when the lesson is finished or abandoned. The tests run world time up
 * to each message, tap it away and then judge the coach's attacks by hand. Both fencers are
 * flagged as in the focus tutorial for the length of the lesson, and either way out must clear the
 * flags.
 */
using S;
using UiData;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class FocusLessonTests : LessonTest
{
    private static KorvoLib.UI.Gui Gui => Service<KorvoLib.UI.Gui>();

    /// <summary>
    /// 0 while a message holds the fight, 1 when it runs.
    /// </summary>
    private static float GameFactor => TimeSwitcher.GetTimescale(TimeType.Game);

    [Fact]
    public void The_focus_lesson_waits_for_each_message_shows_an_evasion_and_ends_with_focus_learned()
    {
        StartLesson("tutorial_focus");
        var inTutorial = (Mediator.Player.ViewModel.IsInFocusTutorial, Mediator.Opponent.ViewModel.IsInFocusTutorial);
        // The first message falls between 2.2 and 2.35 seconds, so this run stops just short of
        // it.
        World.Run(2.2f);
        var early = Gui.AnyVisibleDialog;
        World.Run(0.15f);
        var frozen = (Gui.AnyVisibleDialog, GameFactor);
        TapTheCoachAway();
        var running = GameFactor;

        // A hit completes the first step and moves the index to 1; FinishTheFocusLesson then
        // supplies the missed feint and the two jabs.
        Judge(OpponentAttack, HitResult.HIT);
        var afterAHit = Lesson.CurrentStepIdx;
        FinishTheFocusLesson();
        WaitFor(FsmState.Menu);

        Assert.Equal((true, true), inTutorial);
        Assert.False(early);
        Assert.Equal((true, 0f), frozen);
        Assert.Equal(1, running);
        Assert.Equal(1, afterAHit);
        Assert.True(Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.FocusTutor));
        Assert.Equal(
            (false, false),
            (Mediator.Player.ViewModel.IsInFocusTutorial, Mediator.Opponent.ViewModel.IsInFocusTutorial)
        );
    }

    [Fact]
    public void While_the_coach_first_speaks_of_focus_an_arrow_points_at_the_players_gauge()
    {
        StartLesson("tutorial_focus");
        // The arrow starts hidden, so inactive objects have to be searched too.
        var arrow = Gui.Get<HUDScreen>()!
            .Owner.GetAllBelow<UIVisibilityBinding>(includeInactive: true)
            .Single(binding => binding.Owner.Name == "FocusArrow")
            .Owner;
        World.Run(1);
        var beforeTheMessage = arrow.IsActiveInScene;
        World.Run(1.4f);
        var withTheMessage = arrow.IsActiveInScene;
        // The arrow must go with the message that brought it.
        TapTheCoachAway();

        Assert.False(beforeTheMessage);
        Assert.True(withTheMessage);
        Assert.False(arrow.IsActiveInScene);
    }

    [Fact]
    public void Leaving_the_focus_lesson_early_gives_later_bouts_their_evasion_rolls_and_the_dialogs_their_place()
    {
        StartLesson("tutorial_focus");
        // Long enough for the first message to be open when the lesson is left, so leaving has a
        // dialog to clean up after.
        World.Run(2.4f);

        Mediator.CleanUpAndExitFromBattle();
        WaitFor(FsmState.Menu);
        // A different lesson follows in the same run, which would show any flag or dialog order
        // carried over.
        StartLesson("tutorial_jab");
        Buttons.ShowNotification();
        var box = Gui.TopDialog!.Owner;
        var hud = Gui.Get<HUDScreen>()?.Owner;

        Assert.False(Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.FocusTutor));
        Assert.Equal(
            (false, false),
            (Mediator.Player.ViewModel.IsInFocusTutorial, Mediator.Opponent.ViewModel.IsInFocusTutorial)
        );
        // The later sibling is drawn on top, so the box needs the higher index.
        Assert.True(hud == null || hud.SiblingIndex < box.SiblingIndex, "the coach's box is above the HUD");
    }
}
