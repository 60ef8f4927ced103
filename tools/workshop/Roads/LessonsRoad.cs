using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// Every lesson, passed by doing what the coach says through the keys: the first one, which a new player begins with,
/// the focus lesson and the twelve move lessons. A miss is tried again, and a lesson that may be left is left with the
/// game clock, the HUD and focus as they were.
/// </summary>
internal sealed class LessonsRoad : IRoad
{
    // The start gap is 3: far beyond a jab's reach.
    private const float TooFar = 3.4f;

    // Behind the mark, beyond the lunge's reach of 4.
    private const float BeyondALunge = 4.6f;

    private static readonly (string Level, Action<Pupil> Pass, TutorialActionFlags Learned)[] s_moveLessons =
    [
        ("tutorial_jab", pupil => pupil.LandTouches(Key.J, Pupil.CloseGap), 0),
        ("tutorial_jab_critical", pupil => pupil.LandTouches(Key.I, Pupil.CloseGap), 0),
        ("tutorial_lunge", pupil => pupil.LandFromTheMark(Key.K), 0),
        ("tutorial_lunge_critical", pupil => pupil.LandFromTheMark(Key.I), 0),
        ("tutorial_countertemp_critical", pupil => pupil.LandTouches(Key.I, Pupil.CloseGap), 0),
        ("tutorial_parry", pupil => pupil.AnswerAttacks(Key.L, 2), 0),
        ("tutorial_feint", pupil => pupil.LandTouches(Key.J, Pupil.CloseGap), TutorialActionFlags.FeintTutoral),
        ("tutorial_doublet", pupil => pupil.LandFromTheMark(Key.K), TutorialActionFlags.DoubletTutoral),
        ("tutorial_beat", pupil => pupil.AnswerAttacks(Key.K, 1), TutorialActionFlags.BeatTutoral),
        ("tutorial_countertemp", pupil => pupil.AnswerAttacks(Key.J, 0), TutorialActionFlags.CounterTempTutoral),
        ("tutorial_riposte", pupil => pupil.AnswerAttacks(Key.L, 2), TutorialActionFlags.RemiseTutoral),
        ("tutorial_volt", pupil => pupil.AnswerAttacks(Key.L, 2), TutorialActionFlags.VoltTutoral),
    ];

    public string Name => "lessons";

    public void Play(Player player)
    {
        var pupil = new Pupil(player);
        TheFirstLesson(player, pupil);
        TheFocusLesson(player, pupil);
        foreach (var (level, pass, learned) in s_moveLessons)
            MoveLesson(player, pupil, level, pass, learned);
        LeaveALessonWhileTheFightSlows(player, pupil, "tutorial_volt");
    }

    private static void TheFirstLesson(Player player, Pupil pupil)
    {
        player.Launch();
        player.Click("Accept");
        player.WaitForStartUp();
        player.WaitUntil(
            "a new player's first lesson begins",
            () => pupil.Mediator is { RoundLogic: TutorialRoundFightBasics, IsInFight: true }
        );

        pupil.Listen("first-lesson-welcome");
        player.Shot("first-lesson-jab");
        pupil.MissFrom(TooFar, Key.J);
        ExpectTheReason(player, "tutorial_try_too_far", "the lesson says the jab fell short");
        pupil.LandTouches(Key.J, Pupil.CloseGap);
        pupil.Listen();
        player.WaitUntil("the coach's attack holds the fight", () => Pupil.GameClock == 0 && pupil.IsOffered(2));
        player.Shot("first-lesson-parry");
        pupil.AnswerAttacks(Key.L, 2);
        pupil.Listen();
        player.Wait(1);
        player.Shot("first-lesson-mark");
        pupil.MissFrom(BeyondALunge, Key.K);
        ExpectTheReason(player, "tutorial_try_off_mark", "the lesson says the lunge must come from the mark");
        player.Shot("first-lesson-off-the-mark");
        pupil.LandFromTheMark(Key.K);
        pupil.Listen("first-lesson-bout");
        // The drills were rounds of their own under the lesson's banner; the bout's scoreboard starts afresh.
        player.Expect(
            player.Service<KorvoLib.UI.Gui>().Get<HUDScreen>()?.ViewModel?.RoundNum == 1,
            "the first lesson's bout opens at round 1"
        );
        pupil.FenceThrough(pupil.Lesson.CurrentStepIdx);
        pupil.Listen("first-lesson-registration");
        pupil.UntilTheLessonIsOver();

        player.Expect(pupil.Mediator.Player.Points == 5, "the first lesson ends as a win to five");
        ExpectAsBefore(player, pupil);
    }

    // A try that does not count says why on the display's warning line.
    private static void ExpectTheReason(Player player, string key, string what) =>
        player.Expect(player.Service<KorvoLib.UI.Gui>().Get<HUDScreen>()?.ViewModel?.AddInfo == player.Text(key), what);

    private static void TheFocusLesson(Player player, Pupil pupil)
    {
        pupil.Mediator.StartFeatureTutorial("tutorial_focus");
        WaitForTheFight(player, pupil);
        pupil.Listen("focus-gauge");
        pupil.UntilTheStepAfter(1);
        pupil.Listen();
        pupil.LandTouches(Key.J, Pupil.CloseGap);
        pupil.Listen();
        pupil.UntilTheLessonIsOver();

        player.Expect(player.Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.FocusTutor), "focus is learned");
        ExpectAsBefore(player, pupil);
    }

    private static void MoveLesson(
        Player player,
        Pupil pupil,
        string level,
        Action<Pupil> pass,
        TutorialActionFlags learned
    )
    {
        pupil.Mediator.StartMoveTutorial(level);
        WaitForTheFight(player, pupil);
        if (learned != 0)
            ExpectNoWayOut(player, pupil, level);
        // The whistle's key brings the coach's hint for the move.
        player.Press(Key.H);
        ExpectTheCoachAboveTheHud(player);
        pupil.Listen($"hint-{level}");

        pass(pupil);
        pupil.UntilTheLessonIsOver();

        player.Expect(
            learned == 0 || player.Logic.Context.TutorialModule.IsActionLearned(learned),
            $"the lesson {level} is passed and its move learned"
        );
        ExpectAsBefore(player, pupil);
    }

    // The pause of a lesson whose move is not learned yet has no way out; the lesson goes on after it.
    private static void ExpectNoWayOut(Player player, Pupil pupil, string level)
    {
        player.Press(Key.Escape);
        var pause = player.Service<KorvoLib.UI.Gui>().Get<GamePauseScreen>();
        player.Expect(pause is { Owner.IsActive: true }, $"Escape pauses {level}");
        player.Expect(pause?.ViewModel.IsExitAllowed == false, $"{level} cannot be left before its move is learned");
        player.Shot($"pause-{level}");
        player.Press(Key.Enter);
        player.Expect(!player.Service<GamePause>().IsPaused, "Enter resumes the lesson");
    }

    // Replayed once learned, a lesson may be left, also while the fight slows for the coach's attack.
    private static void LeaveALessonWhileTheFightSlows(Player player, Pupil pupil, string level)
    {
        pupil.Mediator.StartMoveTutorial(level);
        WaitForTheFight(player, pupil);
        player.WaitUntil("the fight slows for the coach's attack", () => Pupil.GameClock is > 0 and < 1);
        player.Press(Key.Escape);
        player.Click("Leave the bout");
        pupil.UntilTheLessonIsOver();

        ExpectAsBefore(player, pupil);
        player.Expect(
            pupil.Mediator.Opponent.BodyConstructor?.Animator?.Speed is null or 1,
            "the opponent moves again after a lesson left in the middle of an exchange"
        );
    }

    // The focus lesson holds the HUD above its messages; no later box may be left under it.
    private static void ExpectTheCoachAboveTheHud(Player player)
    {
        var gui = player.Service<KorvoLib.UI.Gui>();
        player.WaitUntil(
            "the coach's hint shows",
            () => gui.TopDialog is MessageBoxEventScreen { Owner.IsActive: true }
        );
        var (box, hud) = (gui.TopDialog!.Owner, gui.Get<HUDScreen>()?.Owner);
        player.Expect(hud == null || hud.SiblingIndex < box.SiblingIndex, "the coach's hint shows above the HUD");
    }

    private static void WaitForTheFight(Player player, Pupil pupil) =>
        player.WaitUntil(
            "the lesson's first round is fought",
            () => pupil.Mediator is { RoundLogic: TutorialRoundBase, IsInFight: true }
        );

    private static void ExpectAsBefore(Player player, Pupil pupil)
    {
        player.Expect(
            Pupil.GameClock == 1 && player.World.Time.Scale == 1,
            "the game clock runs at its speed after a lesson"
        );
        player.Expect(
            !pupil.Mediator.Player.ViewModel.IsInFocusTutorial && !pupil.Mediator.Opponent.ViewModel.IsInFocusTutorial,
            "neither fencer is left in the focus lesson"
        );
        player.Expect(
            player.Service<KorvoLib.UI.Gui>().Get<HUDScreen>() is not { Owner.IsActive: true },
            "the HUD has gone with the lesson"
        );
    }
}
