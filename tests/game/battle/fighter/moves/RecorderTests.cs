using System.Numerics;
using System.Text;
using S;
using Tavrel.AttackMovesData;
using static S.AnimationId;

namespace Tavrel.Tests.Battle;

public sealed class RecorderTests
{
    // State, id, tag, clip length, markers; attacks and defences run half a second past their last marker.
    private static readonly (string State, AnimationId Id, string Tag, float Length, string Markers)[] States =
    [
        ("Idle", AnimIdle, "Idle", 1, ""),
        ("SabreIdle", AnimSabreIdle, "", 1, ""),
        ("JumpBack", AnimJumpBack, "JumpBack", 0.55f, "AttackComplete 0.45"),
        (
            "Parry",
            AnimParry,
            "Parry",
            1.35f,
            "BlockStart 0.04, BlockEnd 0.74, CanInterruptByAction 0.76, BlockComplete 0.85"
        ),
        (
            "Remise",
            AnimRemise,
            "Parry",
            1.15f,
            "BlockStart 0.04, BlockEnd 0.45, CanInterruptByAction 0.55, BlockComplete 0.65"
        ),
        ("Volt", AnimVolt, "", 1.2f, "CanInterruptByAction 0.55, BlockComplete 0.7"),
        ("Jab", AnimJab, "", 1.2f, "HitStart 0.36, HitEnd 0.5, AttackComplete 0.7"),
        ("Feint", AnimFeint, "", 1.4f, "HitStart 0.55, HitEnd 0.7, AttackComplete 0.9"),
        (
            "CounterTemp",
            AnimCounterTemp,
            "",
            1.2f,
            "BlockStart 0.04, BlockEnd 0.32, HitStart 0.32, HitEnd 0.46, AttackComplete 0.7"
        ),
        ("Lunge", AnimLunge, "", 1.6f, "HitStart 0.5, HitEnd 0.75, AttackComplete 1.1"),
        ("Doublet", AnimDoublet, "", 1.8f, "HitStart 0.34, HitEnd 0.46, HitStart 0.95, HitEnd 1.1, AttackComplete 1.3"),
        ("Beat", AnimBeat, "", 1.35f, "BlockStart 0.08, BlockEnd 0.4, HitStart 0.4, HitEnd 0.56, AttackComplete 0.85"),
        ("CounterAttack", AnimCounterAttack, "", 1.05f, "HitStart 0.12, HitEnd 0.32, AttackComplete 0.55"),
    ];

    [Fact]
    public void A_whole_run_records_every_attack_from_every_start_and_the_riposte_from_the_parry_of_a_riposte()
    {
        using var world = new TestWorld();
        var (recorder, driver) = Recording(world);

        RecordAll(world, driver);
        var records = Stored(world).ManRecords;
        Assert.Equal(218, records.Count);
        Assert.Equal(
            [AnimRemise],
            records.Where(r => r.ActionType == BattleActionType.CounterAttack).Select(r => r.FromAnim)
        );
        var starts = AttackMovesDataSequencesGenerator
            .GenerateStartAnimSequence(recorder, () => { })
            .Select(c => c.AnimId);
        Assert.Equal(starts, records.Where(r => r.ActionType == BattleActionType.Lunge).Select(r => r.FromAnim));
        Assert.All(records, record => Assert.NotEmpty(record.Frames));
    }

    [Fact]
    public void A_record_ends_at_its_last_active_frame_except_the_volt_s_and_counts_each_animation_frame_once()
    {
        using var world = new TestWorld();
        var (_, driver) = Recording(world);

        RecordAll(world, driver);

        var records = Stored(world).ManRecords;
        Assert.All(
            records.Where(record => record.ActionType != BattleActionType.Volt),
            record => Assert.NotEqual(MoveFrameState.FrameNotActive, record.Frames[^1].State)
        );
        Assert.All(
            records.Where(record => record.ActionType == BattleActionType.Volt),
            record => Assert.Equal(MoveFrameState.FrameNotActive, record.Frames[^1].State)
        );
        Assert.All(
            records,
            record =>
                Assert.All(
                    record.Frames.Zip(record.Frames.Skip(1)),
                    pair =>
                        Assert.False(
                            pair.First.FrameNum == pair.Second.FrameNum && pair.First.AnimId == pair.Second.AnimId
                        )
                )
        );
        var doublet = records.First(record => record.ActionType == BattleActionType.Doublet);
        Assert.Equal(2, Runs(doublet, MoveFrameState.FrameDamage));
        var beat = records.First(record => record.ActionType == BattleActionType.Beat);
        Assert.Equal(1, Runs(beat, MoveFrameState.FrameBlock));
    }

    [Fact]
    public void An_attack_that_the_animator_cannot_play_is_left_out_and_the_rest_is_recorded()
    {
        using var world = new TestWorld();
        var (_, driver) = Recording(world, without: "Lunge");

        RecordAll(world, driver);
        var records = Stored(world).ManRecords;
        Assert.Equal(218 - 31 - 6, records.Count);
        Assert.DoesNotContain(
            records,
            record => record.ActionType == BattleActionType.Lunge || record.FromAnim == AnimLunge
        );
        Assert.Contains(
            world.Log,
            entry => entry.Message == "Lunge from Idle is not recorded: the animator has no Lunge"
        );
    }

    [Fact]
    public void A_fencer_on_a_turned_stand_is_recorded_in_its_own_space_and_goes_back_on_the_stand()
    {
        using var world = new TestWorld();
        var (recorder, driver) = Recording(world);
        var stand = new SceneObject("Stand");
        stand.Transform.SetLocalPose(new Vector3(0, 1000, 0), Rotations.About(Vector3.UnitY, 90));
        var fencer = recorder.Owner;
        fencer.SetParent(stand, keepWorldPose: false);
        fencer.Transform.LocalPosition = new Vector3(2, 0, 0);

        RecordAll(world, driver);
        var jab = Stored(world).ManRecords.First(record => record.ActionType == BattleActionType.Jab);
        Assert.All(jab.Frames, frame => Assert.True(VectorUtils.ToEngineV3(frame.AttackerPos).Length() < 0.01f));
        Assert.Same(stand, fencer.Parent);
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), fencer.Transform.LocalPosition) < 0.01f);
    }

    // Goes through every move, as the developers' recording does, within twenty minutes of game time.
    private static void RecordAll(TestWorld world, FakeGraphFsm driver)
    {
        driver.Begin();
        for (var step = 0; step < 60 * 1200 && !driver.IsDone; step++)
            world.Step();
        Assert.True(driver.IsDone);
    }

    private static int Runs(MoveRecordData record, MoveFrameState state) =>
        record.Frames.Zip(record.Frames.Skip(1)).Count(pair => pair.First.State != state && pair.Second.State == state);

    private static MovesAnimationData Stored(TestWorld world) =>
        TavrelSerializer.Deserialize<MovesAnimationData>(
            world.World.Data.Read(
                AttackMovesRecordsReadWrite.WrittenFolder
                    + AttackMovesRecordsReadWrite.FileName
                    + AttackMovesRecordsReadWrite.FileExtension
            )!
        );

    private static (AttackMovesDataRecorder, FakeGraphFsm) Recording(TestWorld world, string without = "")
    {
        world.Write("fencer-graph.yaml", Graph(without));
        var fencer = new FencerFixture(
            world,
            "components: [Animator: {graph: fencer-graph}, AnimEventProcessor, AnimEventDispatcher: {animEventProcessor: \"@\"}]"
        );
        fencer.Fencer.Add<MovesAnimationDataDispatcher>();
        var driver = fencer.Fencer.Add<FakeGraphFsm>();
        var recorder = fencer.Fencer.Add<AttackMovesDataRecorder>();
        world.Step();
        return (recorder, driver);
    }

    private static string Graph(string without)
    {
        var text = new StringBuilder("asset: AnimatorGraph\nparameters: {StepDist: Float}\nstates:\n");
        foreach (var (state, id, tag, length, markers) in States.Where(each => each.State != without))
        {
            var marks =
                markers == ""
                    ? ""
                    : string.Join(
                        ", ",
                        markers.Split(", ").Select(m => m.Split(' ')).Select(m => $"{{name: {m[0]}, time: {m[1]}}}")
                    );
            text.Append(
                $"  {state}:\n    hooks: [{{StateChangeNotify: {{stateInfo: {{tag: \"{tag}\", id: {id}}}}}}}, ParseAnimEvents]\n"
            );
            text.Append(
                $"    clip: {{length: {length}, loops: {(length == 1 ? "true" : "false")}, markers: [{marks}]}}\n"
            );
        }

        foreach (var (state, id) in new[] { ("MoveForward", AnimMoveForward), ("MoveBackward", AnimMoveBackward) })
        {
            text.Append(
                $"  {state}:\n    hooks: [{{StateChangeNotify: {{stateInfo: {{tag: \"\", id: {id}}}}}}}, ParseAnimEvents]\n"
            );
            text.Append("    blendBy: StepDist\n");
            text.Append(
                "    blend: {0: {length: 0.5, loops: true, markers: [{name: FirstStep, time: 0.4}]}, 1: {length: 0.5, loops: true}}\n"
            );
        }

        return text.ToString();
    }
}
