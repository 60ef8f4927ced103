using KorvoLib.UI;
using Tavrel.Engine;
using Tavrel.Workshop.Fencing;
using UiData;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A pupil in the lessons, through the keys: it reads the coach's box and goes on, walks to a distance or onto the
/// mark, attacks when its move is ready, and answers the coach's attack when the fight stands still for it.
/// </summary>
internal sealed class Pupil(Player player)
{
    // Any move lesson is done in far fewer tries; more means the lesson cannot be passed.
    private const int MostTries = 12;

    // Where the jab and its cousins reach from, with room to spare.
    public const float CloseGap = 2.05f;

    private const float SettleSeconds = 0.3f;

    public Player Player => player;

    public GameBBMediator Mediator => player.Service<GameBBMediator>();

    public TutorialRoundBase Lesson =>
        Mediator.RoundLogic as TutorialRoundBase ?? throw new WorkshopException("No lesson is being given.");

    public BattleInputTutorialScreen Buttons =>
        player.Service<Gui>().Get<BattleInputContainerScreen>()?.InputScreen as BattleInputTutorialScreen
        ?? throw new WorkshopException("The lesson's buttons are not shown.");

    public float Gap => Math.Abs(Mediator.Player.Transform.Position.X - Mediator.Opponent.Transform.Position.X);

    /// <summary>The game clock's factor; 1 until something has first slowed or stopped it.</summary>
    public static float GameClock
    {
        get
        {
            try
            {
                return TimeSwitcher.GetTimescale(TimeType.Game);
            }
            catch (KeyNotFoundException)
            {
                return 1;
            }
        }
    }

    private PlayerAttack Mine =>
        Mediator.Player.SportsmanAttack ?? throw new WorkshopException("The player has no attack.");

    /// <summary>Waits for the coach's box, reads it and presses Enter until it has gone.</summary>
    public void Listen(string? shot = null)
    {
        var gui = player.Service<Gui>();
        player.WaitUntil("the coach speaks", () => gui.TopDialog is MessageBoxEventScreen { Owner.IsActive: true });
        var box = gui.TopDialog!;
        if (shot != null)
        {
            player.WaitUntil(
                "the coach has said it all",
                () => !box.Owner.GetAllBelow<UITextBinding>().Exists(text => text.IsAnimated)
            );
            player.Shot(shot);
        }

        for (var press = 0; press < 4 && box.Owner.IsActive; press++)
        {
            player.Wait(0.8f);
            player.Press(Key.Enter);
        }

        player.Expect(!box.Owner.IsActive, "the coach's box goes when Enter is pressed");
    }

    /// <summary>Waits for the lesson to start its next step.</summary>
    public void UntilTheStepAfter(int step) =>
        player.WaitUntil(
            $"the lesson is past its step {step + 1}",
            () => Mediator.RoundLogic is not TutorialRoundBase lesson || lesson.CurrentStepIdx > step
        );

    public void UntilTheLessonIsOver() =>
        player.WaitUntil(
            "the lesson is over and the menu is back",
            () => Mediator.RoundLogic == null && !Mediator.IsInArena
        );

    /// <summary>Walks with A or D until the fencers are that far apart.</summary>
    public void WalkTo(float gap)
    {
        if (Math.Abs(Gap - gap) < 0.05f)
            return;

        var closer = Gap > gap;
        Hold(closer ? Key.D : Key.A, $"the fencers are {gap:0.00} apart", () => closer ? Gap <= gap : Gap >= gap);
    }

    /// <summary>Walks the way the lit walking button says until the mark is reached.</summary>
    public void WalkOntoTheMark()
    {
        var mark =
            player.World.Scenes.Find<Landmark>()
            ?? throw new WorkshopException("The lesson shows no mark on the piste.");
        if (mark.IsTargetInside)
            return;

        Hold(mark.GetTargetSide() < 0 ? Key.A : Key.D, "the player stands on the mark", () => mark.IsTargetInside);
    }

    /// <summary>Attacks from too far away, and sees that the miss counts for nothing.</summary>
    public void MissFrom(float gap, Key key)
    {
        var step = Lesson.CurrentStep ?? throw new WorkshopException("The lesson has no step.");
        var before = step.CurrentRepeats;
        WaitUntilReady();
        WalkTo(gap);
        player.Press(key);
        WaitUntilReady();
        player.Expect(
            step.CurrentRepeats == before && Lesson.CurrentStep == step,
            $"a {key} from {gap:0.0} misses and counts nothing"
        );
    }

    /// <summary>Attacks from a distance with the key, as often as it takes the step to count its touches.</summary>
    public void LandTouches(Key key, float gap) => Repeat(() => WalkTo(gap), key);

    /// <summary>Attacks from the mark with the key until the step is done.</summary>
    public void LandFromTheMark(Key key) => Repeat(WalkOntoTheMark, key);

    /// <summary>Answers each of the coach's attacks with the key once the fight stands still for it, until the step is done.</summary>
    public void AnswerAttacks(Key key, int button)
    {
        var step = Lesson.CurrentStepIdx;
        for (var tries = 0; IsOn(step); tries++)
        {
            player.Expect(tries < MostTries, $"the step is done within {MostTries} answers");
            player.WaitUntil(
                "the coach's attack holds the fight for an answer",
                () => !IsOn(step) || (GameClock == 0 && IsOffered(button))
            );
            if (!IsOn(step))
                return;

            player.Press(key);
            player.WaitUntil(
                "the exchange is over",
                () => !IsOn(step) || Mediator.Opponent.SportsmanAttack?.CurrentAction == null
            );
            player.Wait(SettleSeconds);
        }
    }

    /// <summary>The scripted fencer fences until the step is done.</summary>
    public void FenceThrough(int step)
    {
        var fencer = new ScriptedFencer(player.World, player.Dice, 0.9f);
        player.WaitUntil(
            "the bout inside the lesson is won",
            () =>
            {
                fencer.Act();
                return !IsOn(step);
            }
        );
        fencer.LetGo();
    }

    public bool IsOffered(int button) =>
        button switch
        {
            0 => !Buttons.ViewModel.AttackActionDisabled,
            1 => !Buttons.ViewModel.SpecActionDisabled,
            2 => !Buttons.ViewModel.DefenceActionDisabled,
            _ => !Buttons.ViewModel.CriticalActionDisabled,
        };

    private bool IsOn(int step) => Mediator.RoundLogic is TutorialRoundBase lesson && lesson.CurrentStepIdx == step;

    private void Repeat(Action getThere, Key key)
    {
        var step = Lesson.CurrentStepIdx;
        for (var tries = 0; IsOn(step); tries++)
        {
            player.Expect(tries < MostTries, $"the step is done within {MostTries} tries of {key}");
            WaitUntilReady();
            if (!IsOn(step))
                return;

            getThere();
            player.Press(key);
            WaitUntilReady();
        }
    }

    /// <summary>Until the player's last move, its back jump and its cooldowns are over, and a round is being fought.</summary>
    private void WaitUntilReady()
    {
        player.WaitUntil(
            "the player can move again",
            () =>
                Mediator.RoundLogic == null
                || (
                    Mediator is { IsInFight: true, IsInRoundEnd: false }
                    && !Mine.IsActionActive
                    && Mine.CurrentAction == null
                    && Mine.ActiveActionCooldowns.Count == 0
                    && Mediator.Player.Get<PlayerBackJump>() is not { IsJumpingBack: true }
                )
        );
        player.Wait(SettleSeconds);
    }

    private void Hold(Key key, string what, Func<bool> until)
    {
        player.World.Input.PostDown(key);
        player.WaitUntil(what, until);
        player.World.Input.PostUp(key);
        player.Wait(SettleSeconds);
    }
}
