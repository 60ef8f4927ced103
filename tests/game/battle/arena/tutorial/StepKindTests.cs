/*
 * Runs single tutorial steps that the tests build themselves, apart from the steps a lesson brings
 * along. StartLesson comes first, because a step is built on a running lesson and acts on its
 * fencers. Start then prepares and activates the step, the test moves time, the player or an
 * event, and Dispose ends the step. Completions are counted in one shared field.
 */
namespace Tavrel.Tests;

public sealed class StepKindTests : LessonTest
{
    /// <summary>
    /// Raised by the callback that Start hands to the step. xUnit makes a new instance for each
    /// test, so it begins at zero.
    /// </summary>
    private int _completions;

    [Fact]
    public void A_sparring_of_a_second_ends_after_a_second_of_game_time_and_leaves_no_anchor()
    {
        StartLesson("tutorial_jab");
        var step = Start(new TutorialRoundStepWaitFight(Lesson, 1, null, true));
        World.Run(0.5f);
        TimeSwitcher.SetTimescale(TimeType.Game, 0);
        // Longer than the step's whole second, but with the game timescale at 0 none of it may
        // count.
        World.Run(1);
        var whileFrozen = _completions;
        TimeSwitcher.SetTimescale(TimeType.Game, 1);
        // Game time is now 0.5 + 0.3 = 0.8 seconds, still too early; the next 0.3 makes 1.1 and
        // completes the step.
        World.Run(0.3f);
        var early = _completions;
        World.Run(0.3f);
        // Looked up before Dispose, since the anchor has to be gone afterwards.
        var anchored = Anchor() != null;
        step.Dispose();
        World.Step();

        Assert.Equal((0, 0), (whileFrozen, early));
        Assert.True(_completions > 0);
        Assert.True(anchored);
        Assert.Null(Anchor());
    }

    [Fact]
    public void Reaching_the_mark_completes_the_step_with_a_sound_and_the_mark_goes()
    {
        StartLesson("tutorial_jab");
        var step = new TutorialRoundStepMoveToPoint(Lesson, 1, null, false);
        // The point is set before Start, so that it is known when the step is activated.
        step.SetupMovementPoint(-0.7f, null);
        var heard = new List<string>();
        World.World.Get<Audio>().Played += heard.Add;
        Start(step);
        var mark = World.World.Scenes.Find<Landmark>()!;
        var backward = Blinks(Buttons.MoveBackwardButton!.Owner);

        Mediator.Player.Transform.Position = mark.Transform.Position;
        World.Step();
        var reached = _completions;
        World.Run(0.7f);
        step.Dispose();

        Assert.True(backward);
        Assert.Equal(1, reached);
        Assert.Contains("UI_StartGame", heard);
        Assert.False(mark.IsAlive);
        Assert.False(Blinks(Buttons.MoveBackwardButton.Owner));
    }

    [Fact]
    public void In_the_focus_exercise_even_the_first_touch_may_be_slipped()
    {
        StartLesson("tutorial_focus");
        var detector = Mediator.Opponent.MinigameDetectors.OfType<DefeatHitMinigameDetector>().First();
        var opponent = Mediator.Opponent.Get<PlayerAttack>()!;
        var slipped = new HashSet<bool>();
        // The outcome can differ from one try to the next, so the exercise is repeated and the set
        // gathers each outcome seen.
        for (var exercise = 0; exercise < 12; exercise++)
        {
            // Both flags are put back, so that one try cannot colour the next.
            detector.TutorialResult = false;
            opponent.IsInvulnerable = false;
            var step = Start(new TutorialRoundTryFocus(Lesson, 2, null, false));
            Raise(PlayerAttack, "OnIntersectTarget");
            slipped.Add(opponent.IsInvulnerable);
            step.Dispose();
            World.Run(1.5f);
        }

        // False sorts before true, so it does not matter which outcome came first.
        Assert.Equal([false, true], slipped.Order());
    }

    /// <summary>
    /// Takes a step through its calls in order: input screen, completion callback, activation. The
    /// caller gets the step back and has to dispose it.
    /// </summary>
    private T Start<T>(T step)
        where T : TutorialRoundStepBase
    {
        step.SetupInputScreen(Buttons);
        step.Prepare(() => _completions++);
        step.Activate();
        return step;
    }

    private SceneObject? Anchor() => World.World.Scenes.Find("Tutorial Fight Move Target");
}
