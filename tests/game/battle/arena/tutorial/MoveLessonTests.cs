/*
 * Plays the single-move lessons through the running bout flow and checks which touches count as
 * repeats, what the HUD and the round report, which buttons are offered or lit, and what the
 * profile has learned. A test opens a lesson with StartLesson, feeds it touches or places the
 * player by hand, and reads the state back. Where the end of a lesson matters, WaitFor steps the
 * game until the flow is in Menu again.
 */
using S;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class MoveLessonTests : LessonTest
{
    [Fact]
    public void Two_jab_touches_end_the_jab_lesson_as_a_win_with_nothing_learned()
    {
        StartLesson("tutorial_jab");
        var lesson = Lesson;

        // The lunge is not the move of this lesson, so afterOne expects one repeat after the lunge
        // and the first jab, not two.
        Touch(PlayerAttack, BattleActionType.Lunge);
        Touch(PlayerAttack, BattleActionType.Jab);
        var afterOne = (FlowState, lesson.CurrentStep?.CurrentRepeats);
        Touch(PlayerAttack, BattleActionType.Jab);
        WaitFor(FsmState.Menu);

        Assert.Equal((FsmState.Fight, (int?)1), afterOne);
        // The bout's point, and one more for the round's touches.
        Assert.Equal((2, 0), (Mediator.Player.Points, Mediator.Opponent.Points));
        // Winning is not learning: the jab lesson must leave the whole mask of learned actions at
        // zero.
        Assert.Equal(0, Logic.State.LearnedActions);
    }

    [Fact]
    public void The_objective_counts_the_touches_done_of_those_asked_for()
    {
        StartLesson("tutorial_jab");
        var hud = Service<KorvoLib.UI.Gui>().Get<HUDScreen>()!.ViewModel!;
        var atTheStart = hud.Objective;

        Touch(PlayerAttack, BattleActionType.Jab);

        Assert.Equal(("Touches: 0 of 2", "Touches: 1 of 2"), (atTheStart, hud.Objective));
    }

    [Fact]
    public void A_lesson_shows_no_points_while_the_fencers_have_them()
    {
        StartLesson("tutorial_jab");
        // The points are set by hand so that the zeros below can only come from the round hiding a
        // real score.
        Mediator.Opponent.Points = 3;

        Assert.Equal((0, 0), (Round.GetPlayerPoints(), Round.GetOpponentPoints()));
        Assert.Equal(0, Round.FocusMultiplier);
        Assert.False(Round.IsJudgeVOEnabled());
    }

    [Theory]
    [InlineData(BattleActionType.Beat)]
    [InlineData(BattleActionType.CounterAttack)]
    public void The_beat_lesson_counts_beats_and_counter_attacks_and_learns_the_beat_at_its_end(BattleActionType type)
    {
        StartLesson("tutorial_beat");

        Touch(PlayerAttack, BattleActionType.Jab);
        Touch(PlayerAttack, type);
        Touch(PlayerAttack, type);
        WaitFor(FsmState.Menu);

        Assert.True(Logic.Context.TutorialModule.IsActionLearned(TutorialActionFlags.BeatTutoral));
        // The whole mask equals the single flag, so nothing else was learned along with the beat.
        Assert.Equal((int)TutorialActionFlags.BeatTutoral, Logic.State.LearnedActions);
    }

    [Fact]
    public void On_the_lunge_lessons_mark_the_button_lights_and_the_coach_waits_and_off_it_neither()
    {
        StartLesson("tutorial_lunge");
        var mark = World.World.Scenes.Find<Landmark>()!;
        var player = Mediator.Player.Transform;
        var brain = Mediator.Opponent.LogicHolder!;
        // Taken before the player is moved: off the mark, the lunge button is dark and the
        // backward button lit.
        var away = (Blinks(1), Blinks(Buttons.MoveBackwardButton!.Owner));

        player.Position = mark.Transform.Position;
        // The position is only assigned, so the lesson needs a frame to notice it.
        World.Step();
        var on = (Blinks(1), brain.Enabled, Blinks(Buttons.MoveBackwardButton.Owner));
        player.Position = mark.Transform.Position + new System.Numerics.Vector3(1, 0, 0);
        World.Step();

        Assert.Equal((false, true), away);
        Assert.Equal((true, false, false), on);
        Assert.Equal((false, true), (Blinks(1), brain.Enabled));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_move_lesson_can_be_left_from_the_pause_once_its_move_is_learned(bool learned, bool canLeave)
    {
        // The flag goes in before the lesson starts, so that the lesson opens with its move
        // already learned.
        if (learned)
            Service<CommandProcessor>()
                .ExecuteCommand(new CommandActionLearned { Flag = TutorialActionFlags.VoltTutoral });

        StartLesson("tutorial_volt");

        Assert.Equal(canLeave, Buttons.IsExitEnabled);
    }

    [Theory]
    [InlineData("tutorial_jab", 0, true)]
    [InlineData("tutorial_lunge", 1, false)]
    [InlineData("tutorial_parry", 2, false)]
    [InlineData("tutorial_jab_critical", 3, true)]
    public void A_move_lesson_offers_only_its_button_and_lights_it_at_once_when_no_mark_or_prompt_is_waited_for(
        string level,
        int button,
        bool litAtOnce
    )
    {
        StartLesson(level);
        var model = Buttons.ViewModel;

        // The order matches the button indices 0 to 3, which lets the expected list be built by
        // position.
        bool[] disabled =
        [
            model.AttackActionDisabled,
            model.SpecActionDisabled,
            model.DefenceActionDisabled,
            model.CriticalActionDisabled,
        ];
        var isWaitingForAPrompt = level == "tutorial_parry";
        // For the lunge, button 1 gives true, false, true, true. For the parry the first operand
        // makes all four true, as even its own button stays disabled until an attack comes.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(index => isWaitingForAPrompt || index != button)], disabled);
        Assert.Equal(litAtOnce, Blinks(button));
    }
}
