/*
 * Checks how CurrentActionPredictedData turns a recorded blade path into two counts: frames until
 * the blade touches the target, and frames until the move becomes active. Bout places two fencers
 * face to face and puts one hand-made Jab from Record into the shared container. Foretell then
 * starts a move on the attacker and builds the prediction from the attacker's dispatcher and the
 * target, so the record must be registered and the move started before a prediction is made. The
 * parry test skips the prediction and looks at what the dispatcher holds.
 */
using System.Numerics;
using S;
using Tavrel.AttackMovesData;
using static S.MoveFrameState;

namespace Tavrel.Tests.Battle;

public sealed class PredictionTests
{
    // Both stand on the piste facing each other, three metres apart. In the attacker's frame the target's chest
    // faces it at z 2.8, and lies within 0.2 of the line.
    private const string Body = """
        components: [AnimEventProcessor, AnimEventDispatcher: {animEventProcessor: "@"}]
        children:
          - {name: MaleChestCollision, position: [0, 1.15, 0.05], components: [HitBox: {size: [0.4, 0.6, 0.3]}]}
          - {name: HeadCollision, position: [0, 1.58, 0.08], components: [HitSphere: {radius: 0.13}]}
        """;

    /// <summary>
    /// Distances of the blade's root from the attacker. Record puts the tip 0.9 further on, so a
    /// Short blade ends at 1.9 and a Reaching one at 2.9, on either side of the chest's face at
    /// 2.8.
    /// </summary>
    private const float Short = 1.0f;
    private const float Reaching = 2.0f;

    /// <summary>
    /// The two numbers after the frames are the expected touch frame and the expected first active
    /// frame, both counted from zero. A touch in the wind-up is held back until the move is active:
    /// reaching in frame 1 with damage from frame 3 gives 3 and 3, although the blade is short
    /// again by then. In the sweep the blade stands at -0.35 and then 0.35, outside the chest's
    /// half-width of 0.2 both times, so just the path between the frames can hit; FrameBlock in
    /// frame 1 already counts as active. Without a touch the results are -1 and 0, even though
    /// frame 1 does damage.
    /// </summary>
    public static TheoryData<string, (float X, float Root, MoveFrameState State)[], int, int> Records =>
        new()
        {
            {
                "it reaches in a damaging frame",
                [
                    (0, Short, FrameNotActive),
                    (0, Short, FrameNotActive),
                    (0, Short, FrameDamage),
                    (0, Reaching, FrameDamage),
                ],
                3,
                2
            },
            {
                "it reaches in the wind-up, and damages later out of reach",
                [
                    (0, Short, FrameNotActive),
                    (0, Reaching, FrameNotActive),
                    (0, Short, FrameNotActive),
                    (0, Short, FrameDamage),
                ],
                3,
                3
            },
            {
                "it sweeps across the chest between two frames",
                [(0, Short, FrameNotActive), (-0.35f, Reaching, FrameBlock), (0.35f, Reaching, FrameDamage)],
                2,
                1
            },
            { "it never reaches", [(0, Short, FrameNotActive), (0, Short, FrameDamage)], -1, 0 },
            { "it touches in its first frame", [(0, Reaching, FrameDamage), (0, Reaching, FrameDamage)], 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Records))]
    public void The_blade_s_recorded_path_foretells_the_frame_of_the_touch(
        string why,
        (float X, float Root, MoveFrameState State)[] frames,
        int framesToTouch,
        int framesBeforeActive
    )
    {
        using var world = new TestWorld();
        var (attacker, target) = Bout(world, Record(frames, pointingBack: false));

        var prediction = Foretell(attacker, target);

        // Without a record both counts would be 0, which is also what the last case expects, so
        // the record is checked first. The text tells which case failed.
        Assert.True(prediction.MoveRecord != null, why);
        Assert.Equal(
            (framesToTouch, framesBeforeActive),
            (prediction.GetPredictedFramesToReceiveDamage(), prediction.GetPredictedFramesBeforeDamagerActive())
        );
    }

    /// <summary>
    /// The root stands at 2.0 and the tip at 1.1, behind it. The chest lies ahead of the root, so a
    /// test that ignored the blade's direction would wrongly report a touch.
    /// </summary>
    [Fact]
    public void A_blade_that_points_away_from_the_target_never_touches_it()
    {
        using var world = new TestWorld();
        var (attacker, target) = Bout(world, Record([(0, Reaching, FrameDamage)], pointingBack: true));

        var prediction = Foretell(attacker, target);

        Assert.Equal(-1, prediction.GetPredictedFramesToReceiveDamage());
    }

    [Fact]
    public void A_parry_keeps_the_record_and_the_pose_of_the_attack_before_it()
    {
        using var world = new TestWorld();
        var (attacker, _) = Bout(world, Record([(0, Reaching, FrameDamage)], pointingBack: false));
        var dispatcher = attacker.Fencer.Require<MovesAnimationDataDispatcher>();
        attacker.Attack.RunAction(
            FencerFixture.Action(BattleActionType.Jab, BattleActionSubset.Attack),
            startCooldown: false
        );
        var (record, pose) = (dispatcher.CurrentMoveData, dispatcher.StartAttackPosition);
        // Moves the attacker between the two actions, so that a parry which took the starting pose
        // again would store a different one and fail the last check.
        attacker.Fencer.Transform.Position += Vector3.UnitX;

        attacker.Attack.RunAction(
            FencerFixture.Action(BattleActionType.Parry, BattleActionSubset.Defence, BattleActionSlot.SlotParry),
            startCooldown: false
        );

        // Rules out the case where neither action found a record, in which the comparison of two
        // nulls below would pass.
        Assert.NotNull(record);
        Assert.Same(record, dispatcher.CurrentMoveData);
        Assert.Equal(pose, dispatcher.StartAttackPosition);
    }

    /// <summary>
    /// The bout holds a record for Jab alone, so Lunge finds none. Both counts are then 0, unlike
    /// the -1 of a record whose blade never touches; callers can tell the two apart by MoveRecord.
    /// </summary>
    [Fact]
    public void An_action_without_a_record_foretells_nothing()
    {
        using var world = new TestWorld();
        var (attacker, target) = Bout(world, Record([(0, Reaching, FrameDamage)], pointingBack: false));

        var prediction = Foretell(attacker, target, BattleActionType.Lunge);

        Assert.Null(prediction.MoveRecord);
        Assert.Equal(
            (0, 0),
            (prediction.GetPredictedFramesToReceiveDamage(), prediction.GetPredictedFramesBeforeDamagerActive())
        );
    }

    [Fact]
    public void The_tested_rays_are_shown_by_their_outcome_and_a_new_showing_replaces_the_last()
    {
        using var world = new TestWorld();
        var (attacker, target) = Bout(world, Record([(0, Short, FrameNotActive), (0, Reaching, FrameDamage)], false));
        var store = new AttackMoveIngameDebug();
        var prediction = Foretell(attacker, target, store: store);

        // Drawn twice on purpose: if the second showing added to the first, the count below would
        // be six lines a ray instead of three.
        prediction.DrawDebugInfo();
        prediction.DrawDebugInfo();

        var drawn = world.World.Scenes.FindAll<Line>();
        Assert.Equal(store.Rays.Length * 3, drawn.Count);
        Assert.Contains(drawn, line => line.StartColour == new Colour(1, 0, 0));
        Assert.Contains(drawn, line => line.StartColour == new Colour(1, 1, 0));
        // Disposing the store removes its lines at once, as no world step comes before the check.
        store.Dispose();
        Assert.Empty(world.World.Scenes.FindAll<Line>());
    }

    // The attacker starts its move, and the target foretells it as the bout does.
    private static CurrentActionPredictedData Foretell(
        FencerFixture attacker,
        Sportsman target,
        BattleActionType move = BattleActionType.Jab,
        AttackMoveIngameDebug? store = null
    )
    {
        // The move has to start first, because the prediction takes its record from what the
        // dispatcher holds at that moment.
        attacker.Attack.RunAction(FencerFixture.Action(move, BattleActionSubset.Attack), startCooldown: false);
        return new CurrentActionPredictedData(
            null,
            attacker.Fencer.Require<MovesAnimationDataDispatcher>(),
            target,
            store
        );
    }

    /// <summary>
    /// The attacker stands at x -1.5 turned by 90 degrees and the target at x 1.5 turned by 270, so
    /// the attacker's own z axis runs along world x to the target. That is why a recorded z can be
    /// read as distance towards the opponent.
    /// </summary>
    private static (FencerFixture Attacker, Sportsman Target) Bout(TestWorld world, MoveRecordData record)
    {
        var data = new MovesAnimationData();
        data.ManRecords.Add(record);
        ContainerHolder.Container.RegisterInstance(
            new SceneObject("Moves").Add<MovesAnimationDataContainer>(moves => moves.SetData(data))
        );
        var attacker = new FencerFixture(world, Body);
        attacker.Fencer.Transform.SetLocalPose(new Vector3(-1.5f, 0, 0), Rotations.FromEuler(0, 90, 0));
        attacker.Fencer.Add<MovesAnimationDataDispatcher>();
        var target = new FencerFixture(world, Body);
        target.Fencer.Transform.SetLocalPose(new Vector3(1.5f, 0, 0), Rotations.FromEuler(0, 270, 0));
        world.Step();
        return (attacker, target.Fencer.Require<Sportsman>());
    }

    /// <summary>
    /// Builds a Jab with one frame for each entry. The blade lies level at 1.2, inside the chest
    /// box, which spans 0.85 to 1.45 in height, and under the head sphere, so the x and z values
    /// alone decide a touch.
    /// </summary>
    private static MoveRecordData Record((float X, float Root, MoveFrameState State)[] frames, bool pointingBack)
    {
        var record = new MoveRecordData { ActionType = BattleActionType.Jab };
        var along = pointingBack ? -0.9f : 0.9f;
        foreach (var (x, root, state) in frames)
        {
            record.Frames.Add(
                new MoveFrameData
                {
                    State = state,
                    WeaponRootPos = new Vect3
                    {
                        X = x,
                        Y = 1.2f,
                        Z = root,
                    },
                    WeaponTipPos = new Vect3
                    {
                        X = x,
                        Y = 1.2f,
                        Z = root + along,
                    },
                }
            );
        }

        return record;
    }
}
