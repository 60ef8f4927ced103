/*
 * Plays the first lesson, three drills and then a bout to five, through the real battle flow.
 * Attacks are not fought out: the inherited helpers raise the fencers' attack events, and the
 * tests wait for the flow to reach the next round. PassTheDrills ends with the coach's box for the
 * bout still open, so it is tapped away before touches are raised. The tests cover scoring, the
 * coach easing off, the whistle's hints and the task line.
 */
using S;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class FightBasicsTests : LessonTest
{
    [Fact]
    public void The_first_lesson_drills_a_round_each_then_fences_to_five_and_ends_after_the_registration_message()
    {
        StartLevel("tutorial_fight_combined", GameMode.BasicTutorial);
        var lesson = Lesson;

        PassTheDrills();
        // Taken before the bout opens: the touches landed in the drills leave both scores at 0,
        // while the round index has moved to 3.
        var afterTheDrills = (
            Mediator.Player.Points,
            Mediator.Opponent.Points,
            lesson.RoundIdx,
            lesson.IsTutorialHUD()
        );

        TapTheCoachAway();
        Touch(OpponentAttack, BattleActionType.Jab);
        WaitForTheNextRound();
        Touch(OpponentAttack, BattleActionType.Jab);
        WaitForTheNextRound();
        // Four touches bring the player to 4 against 2, one short of the end. The fifth is raised
        // apart because no further round follows it.
        for (var touch = 0; touch < 4; touch++)
        {
            Touch(PlayerAttack, BattleActionType.Jab);
            WaitForTheNextRound();
        }

        var shown = (lesson.GetPlayerPoints(), lesson.GetOpponentPoints());
        Touch(PlayerAttack, BattleActionType.Jab);
        // The closing message is due between 2.2 and 2.4 seconds after the last touch, so the two
        // runs check that it is neither early nor missing.
        World.Run(2.2f);
        var beforeTheMessage = Service<KorvoLib.UI.Gui>().AnyVisibleDialog;
        World.Run(0.2f);
        TapTheCoachAway();
        WaitFor(FsmState.Menu);

        Assert.Equal((0, 0, 3, false), afterTheDrills);
        Assert.Equal((4, 2), shown);
        Assert.False(beforeTheMessage);
        Assert.Equal(lesson.Steps.Count, lesson.CurrentStepIdx);
        Assert.Equal((5, 2), (Mediator.Player.Points, Mediator.Opponent.Points));
    }

    [Fact]
    public void One_touch_from_losing_the_first_bout_the_coach_stops_attacking()
    {
        StartLevel("tutorial_fight_combined", GameMode.BasicTutorial);
        PassTheDrills();
        TapTheCoachAway();
        // Four touches leave the coach one short of five, the point at which its settings must
        // change while the fight goes on.
        for (var touch = 0; touch < 4; touch++)
        {
            Touch(OpponentAttack, BattleActionType.Jab);
            WaitForTheNextRound();
        }

        Assert.Equal(
            (4, "tutorial_battle_whipping_boy"),
            (Mediator.Opponent.Points, Mediator.Opponent.CurrentSettingsDef?.Id)
        );
        Assert.Equal(FsmState.Fight, FlowState);
    }

    [Fact]
    public void In_each_drill_of_the_first_lesson_the_whistle_brings_the_coachs_hint()
    {
        StartLevel("tutorial_fight_combined", GameMode.BasicTutorial);
        var hints = new List<int>();

        TapTheCoachAway();
        // The hint is asked for before the drill's touches, while its step is still current. Every
        // drill must give exactly one box.
        hints.Add(BoxesAfterTheWhistle());
        Touch(PlayerAttack, BattleActionType.Jab);
        Touch(PlayerAttack, BattleActionType.Jab);
        WaitForTheNextRound();
        TapTheCoachAway();
        hints.Add(BoxesAfterTheWhistle());
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitBlocked));
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitBlocked));
        WaitForTheNextRound();
        TapTheCoachAway();
        hints.Add(BoxesAfterTheWhistle());

        Assert.Equal([1, 1, 1], hints);
    }

    [Fact]
    public void The_first_lessons_bout_keeps_a_task_line_counting_the_touches_and_a_hint_on_the_whistle()
    {
        StartLevel("tutorial_fight_combined", GameMode.BasicTutorial);
        var hud = Service<KorvoLib.UI.Gui>().Get<HUDScreen>()!.ViewModel!;
        PassTheDrills();
        TapTheCoachAway();
        var atTheStart = hud.Objective;
        var hints = BoxesAfterTheWhistle();

        // The coach's touch must not count in the task line: after one touch each it reads 1 of 5.
        Touch(OpponentAttack, BattleActionType.Jab);
        WaitForTheNextRound();
        Touch(PlayerAttack, BattleActionType.Jab);
        var afterATouch = hud.Objective;
        WaitForTheNextRound();

        Assert.Equal("First to 5: your touches 0 of 5", atTheStart);
        Assert.Equal(1, hints);
        Assert.Equal("First to 5: your touches 1 of 5", afterATouch);
        // The line is read again in the next round to show that the count outlives the change of
        // round.
        Assert.Equal(afterATouch, hud.Objective);
    }

    /// <summary>
    /// Counts the boxes that H opens, then closes one so that the drill can go on. With no box open
    /// TapTheCoachAway fails its own assertion, so a missing hint stops the test here.
    /// </summary>
    private int BoxesAfterTheWhistle()
    {
        World.Run(0.5f);
        World.Press(Key.H);
        var boxes = OpenCoachBoxes;
        TapTheCoachAway();
        return boxes;
    }
}
