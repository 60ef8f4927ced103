/*
 * Checks the debug view that lays a live weapon path beside the stored one. The first two tests
 * build an AttackMoveAnimationCompareData directly and inspect its shapes. The others attach an
 * AttackMovesDebugPredictor through Predictor, then use Run to raise the player's attack events
 * around a few world steps and look at the resulting Comparison or the lines in the scene.
 */
using System.Numerics;
using System.Reflection;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class AttackMovesDebugPredictorTests : BoutTest
{
    [Fact]
    public void A_longer_live_path_is_drawn_only_as_far_as_the_stored_one_goes()
    {
        var pair = new AttackMoveAnimationCompareData(Record(40), Record(35), Vector3.Zero, Quaternion.Identity);

        var shapes = pair.DrawGizmos(0.5f);

        Assert.Equal(35, shapes.Count(shape => shape.Colour == AttackMoveAnimationCompareData.StoredColour));
        Assert.Equal(35, shapes.Count(shape => shape.Colour == AttackMoveAnimationCompareData.RealColour));
    }

    [Fact]
    public void Stored_frames_are_laid_from_the_pose_at_which_the_action_began()
    {
        // The stored tip (0, 0, 1) turned a quarter about the vertical axis becomes (1, 0, 0), and
        // the starting position (2, 0, 0) brings it to (3, 0, 0). Adding the position before
        // turning would give another point.
        var stored = Record(1);
        stored.Frames[0].WeaponTipPos = new Vect3 { Z = 1 };
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var pair = new AttackMoveAnimationCompareData(Record(1), stored, new Vector3(2, 0, 0), turned);

        var tip = pair.DrawGizmos(0.5f)[0].Tip;

        Assert.Equal(3, tip.X, 4);
        Assert.Equal(0, tip.Z, 4);
    }

    [Theory]
    [InlineData(-0.6f)]
    [InlineData(0.6f)]
    public void The_distance_a_move_carried_the_fencer_counts_either_way(float travel)
    {
        var predictor = Predictor();
        var fencer = Mediator.Player.Owner.Transform;
        var start = fencer.Position;

        Run(predictor, BattleActionType.Jab, () => fencer.Position = start + new Vector3(travel, 0, 0));

        var pair = Assert.IsType<AttackMoveAnimationCompareData>(predictor.Comparison);
        // MoveDistance is a magnitude, so -0.6 and 0.6 both give 0.6.
        Assert.Equal(0.6f, pair.RealData.MoveDistance, 4);
        Assert.NotEmpty(pair.RealData.Frames);
    }

    /// <summary>
    /// The stored data holds a Jab and no Parry, so the second run has nothing to compare with and
    /// must leave the earlier pair untouched.
    /// </summary>
    [Fact]
    public void A_parry_leaves_the_last_pair_on_screen()
    {
        var predictor = Predictor();
        Run(predictor, BattleActionType.Jab);
        var jab = predictor.Comparison;

        Run(predictor, BattleActionType.Parry);

        Assert.NotNull(jab);
        Assert.Same(jab, predictor.Comparison);
    }

    [Fact]
    public void A_predictor_that_is_taken_off_takes_its_paths_with_it()
    {
        var predictor = Predictor();
        Run(predictor, BattleActionType.Jab);
        World.Step();
        // Makes sure there were lines to remove, or the final check would pass without proving
        // anything.
        Assert.NotEmpty(Paths());

        predictor.Destroy();
        World.Step(2);

        Assert.Empty(Paths());
    }

    private IEnumerable<Line> Paths() =>
        World.World.Scenes.FindAll<Line>().Where(line => line.Owner.Parent?.Name == "Move paths");

    // The recorded Jab from whatever the fencer's body is playing now, since a bout test has no recording of its own.
    private AttackMovesDebugPredictor Predictor()
    {
        World.Step();
        var from = Mediator.Player.Require<SportsmanConstructor>().AnimEventDispatcher!.AnimId;
        var data = new MovesAnimationData();
        var jab = Record(35);
        // A record belongs to an action and the animation it starts from, so it is given the one
        // playing now; the step above lets the body begin playing first.
        jab.FromAnim = from;
        data.ManRecords.Add(jab);
        Service<MovesAnimationDataContainer>().SetData(data);
        var predictor = Mediator.Player.Owner.Add<AttackMovesDebugPredictor>();
        predictor.OnInitDone();
        return predictor;
    }

    /// <summary>
    /// Plays an action as the predictor sees it: start event, three frames, the optional change,
    /// one more frame in which the change can be sampled, then the end event.
    /// </summary>
    private void Run(AttackMovesDebugPredictor predictor, BattleActionType type, Action? during = null)
    {
        var action = new BattleAction(Service<Definitions>().BattleActionsByType[type]);
        Raise(nameof(PlayerAttack.OnPreActionRun), action);
        World.Step(3);
        during?.Invoke();
        World.Step();
        Raise(nameof(PlayerAttack.OnActionEnd));
    }

    /// <summary>
    /// An event can be invoked only inside its own class, so this reads the private field behind it
    /// and calls the delegate found there. With no subscriber, or if the event got hand-written
    /// accessors and lost that field, nothing is raised and no error appears.
    /// </summary>
    private static void Raise(string name, params object?[] arguments) =>
        (
            typeof(PlayerAttack).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(PlayerAttack)
            as Delegate
        )?.DynamicInvoke(arguments);

    private static MoveRecordData Record(int frames)
    {
        var record = new MoveRecordData { ActionType = BattleActionType.Jab };
        for (var frame = 0; frame < frames; frame++)
            record.Frames.Add(new MoveFrameData { FrameNum = frame });
        return record;
    }
}
