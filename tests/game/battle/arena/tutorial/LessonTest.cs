using System.Reflection;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>A lesson's bout in the real flow, with both fencers, the lesson's buttons and a scripted server.</summary>
public abstract class LessonTest : BoutTest
{
    protected TutorialRoundBase Lesson => Assert.IsAssignableFrom<TutorialRoundBase>(Round);

    protected static BattleInputTutorialScreen Buttons =>
        Assert.IsType<BattleInputTutorialScreen>(
            Service<KorvoLib.UI.Gui>().Get<BattleInputContainerScreen>()?.InputScreen
        );

    /// <summary>How many of the boxes in which the coach speaks are on screen.</summary>
    protected int OpenCoachBoxes =>
        World.World.Scenes.FindAll<MessageBoxEventScreen>().Count(box => box.Owner.IsActiveInScene);

    /// <summary>Starts the lesson of a level as the equipment screen does, and waits for its first round.</summary>
    protected void StartLesson(string levelId) => StartLevel(levelId, GameMode.LearnAction);

    /// <summary>Raises what the fencer's attack raises when its blade has touched with that action.</summary>
    protected static void Touch(PlayerAttack attack, BattleActionType type)
    {
        var fencer = attack.Get<Sportsman>()!;
        Raise(attack, nameof(PlayerAttack.OnDealDamage), ActionOf(fencer, type), null);
    }

    /// <summary>Raises what the fencer's attack raises as it begins an action of that type.</summary>
    protected static void Begin(PlayerAttack attack, BattleActionType type) =>
        Raise(attack, nameof(PlayerAttack.OnPreActionRun), ActionOf(attack.Get<Sportsman>()!, type));

    protected static void End(PlayerAttack attack) => Raise(attack, nameof(PlayerAttack.OnActionEnd));

    /// <summary>Judges the fencer's blade contact as its attack does: the result is kept, then announced.</summary>
    protected static void Judge(PlayerAttack attack, HitResult result)
    {
        typeof(PlayerAttack).GetProperty(nameof(PlayerAttack.LastHitResult))!.SetValue(attack, result);
        Raise(attack, nameof(PlayerAttack.OnHitResult), result);
    }

    /// <summary>Presses the key that goes on from the coach's box, twice if the first only completes the text.</summary>
    protected void TapTheCoachAway()
    {
        var box = Service<KorvoLib.UI.Gui>().TopDialog;
        Assert.NotNull(box);
        for (var press = 0; press < 3 && box.Owner.IsActive; press++)
        {
            World.Run(0.8f);
            World.Press(Key.Enter);
        }

        Assert.False(box.Owner.IsActive, "the coach's box has gone");
    }

    /// <summary>
    /// The focus lesson from the touch of the coach's first attack on: the feint that follows misses, and the fencer
    /// lands two jabs, each part after the coach has spoken.
    /// </summary>
    protected void FinishTheFocusLesson()
    {
        Judge(OpponentAttack, HitResult.FAKE_MISS);
        World.Run(2.4f);
        TapTheCoachAway();
        Touch(PlayerAttack, BattleActionType.Jab);
        Touch(PlayerAttack, BattleActionType.Jab);
        World.Run(2.4f);
        TapTheCoachAway();
    }

    // The three drills, each after the coach's word, and each a bout round of its own.
    protected void PassTheDrills()
    {
        TapTheCoachAway();
        Touch(PlayerAttack, BattleActionType.Jab);
        Touch(PlayerAttack, BattleActionType.Jab);
        WaitForTheNextRound();
        TapTheCoachAway();
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitBlocked));
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitBlocked));
        WaitForTheNextRound();
        TapTheCoachAway();
        Touch(PlayerAttack, BattleActionType.Lunge);
        Touch(PlayerAttack, BattleActionType.Lunge);
        WaitForTheNextRound();
    }

    protected void WaitForTheNextRound()
    {
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();
    }

    /// <summary>Whether the ring of an action button (0 attack, 1 special, 2 parry, 3 critical) changes colour over a moment.</summary>
    protected bool Blinks(int index) => Blinks(Buttons.Actions[index].Owner);

    protected bool Blinks(SceneObject button)
    {
        var cue = button.FindChild("Face/Cue")!.Require<Graphic>();
        var before = cue.Colour;
        World.Step(6);
        return cue.Colour != before;
    }

    protected static BattleAction ActionOf(Sportsman fencer, BattleActionType type) =>
        fencer.FindAction(type) ?? new BattleAction(type);
}
