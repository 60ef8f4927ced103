/*
 * Checks the text dump of move records that lack frames and the writing of records to the binary
 * file. The file holds the man's and the woman's records together, so writing one body must carry
 * the other's over from the shipped data. Those tests use a TestWorld and read the result back
 * through its data store, at the path built from the class's own constants.
 */
using S;
using Tavrel.AttackMovesData;

namespace Tavrel.Tests.Battle;

public sealed class MoveRecordsFileTests
{
    [Fact]
    public void The_text_dump_names_only_the_records_that_have_no_frame()
    {
        // The framed lunge sits between two records without frames, so the dump must skip it and
        // still go on to the next.
        List<MoveRecordData> records =
        [
            new()
            {
                ActionType = BattleActionType.Jab,
                FromAnim = AnimationId.AnimIdle,
                ToAnim = AnimationId.AnimJab,
            },
            Recorded(BattleActionType.Lunge),
            new()
            {
                ActionType = BattleActionType.Beat,
                FromAnim = AnimationId.AnimVolt,
                ToAnim = AnimationId.AnimBeat,
            },
        ];

        var text = AttackMovesRecordsReadWrite.RecordDataToString(records, "Woman");

        var n = Environment.NewLine;
        // Each entry has three lines and a blank one after it, also after the last; line ends are
        // those of the platform.
        Assert.Equal(
            $"Woman Jab: {n}\tFrom: AnimIdle{n}\tTo:   AnimJab{n}{n}Woman Beat: {n}\tFrom: AnimVolt{n}\tTo:   AnimBeat{n}{n}",
            text
        );
    }

    [Fact]
    public void Every_record_with_frames_leaves_the_dump_empty()
    {
        Assert.Equal("", AttackMovesRecordsReadWrite.RecordDataToString([Recorded(BattleActionType.Jab)], "Man"));
    }

    [Theory]
    [InlineData(PlayerChar.Man)]
    [InlineData(PlayerChar.Woman)]
    public void Writing_one_body_s_records_keeps_the_other_s(PlayerChar written)
    {
        var shipped = new MovesAnimationData();
        shipped.ManRecords.Add(Recorded(BattleActionType.Jab));
        shipped.WomanRecords.Add(Recorded(BattleActionType.Lunge));
        // The shipped file has to exist before the world is created over its folder; being
        // declared first, it is also disposed last.
        using var folder = new ShippedBinary("BinaryData/AttackMovesData.bytes", TavrelSerializer.Serialize(shipped));
        using var world = new TestWorld(new ContentFiles().AddFolder(folder.Path));
        var fresh = new MovesAnimationData();
        // The fresh data fills both lists with actions unlike the shipped ones, so a wrongly
        // copied list is visible.
        fresh.ManRecords.Add(Recorded(BattleActionType.Feint));
        fresh.WomanRecords.Add(Recorded(BattleActionType.Beat));

        AttackMovesRecordsReadWrite.AddToProtocol(fresh, written);

        var bytes = world.World.Data.Read(
            AttackMovesRecordsReadWrite.WrittenFolder
                + AttackMovesRecordsReadWrite.FileName
                + AttackMovesRecordsReadWrite.FileExtension
        );
        var stored = TavrelSerializer.Deserialize<MovesAnimationData>(bytes!);
        // Only the written body takes the fresh action: writing Man stores Feint beside the
        // shipped Lunge, and writing Woman stores Beat beside the shipped Jab.
        var man = written == PlayerChar.Man ? BattleActionType.Feint : BattleActionType.Jab;
        var woman = written == PlayerChar.Woman ? BattleActionType.Beat : BattleActionType.Lunge;
        Assert.Equal([man], stored.ManRecords.Select(record => record.ActionType));
        Assert.Equal([woman], stored.WomanRecords.Select(record => record.ActionType));
    }

    [Fact]
    public void A_body_of_no_gender_writes_no_file()
    {
        using var world = new TestWorld();
        var fresh = new MovesAnimationData();
        fresh.ManRecords.Add(Recorded(BattleActionType.Jab));

        AttackMovesRecordsReadWrite.AddToProtocol(fresh, PlayerChar.Undefined);

        // The refusal is logged and not thrown, so both the message and the absence of a file are
        // checked.
        Assert.Contains(world.TakeFailures(), entry => entry.Message.Contains("Unspecified gender"));
        Assert.Null(
            world.World.Data.Read(
                AttackMovesRecordsReadWrite.WrittenFolder
                    + AttackMovesRecordsReadWrite.FileName
                    + AttackMovesRecordsReadWrite.FileExtension
            )
        );
    }

    /// <summary>
    /// A single frame is enough for a record to count as recorded and stay out of the dump.
    /// </summary>
    private static MoveRecordData Recorded(BattleActionType action)
    {
        var record = new MoveRecordData { ActionType = action };
        record.Frames.Add(new MoveFrameData { FrameNum = 3, State = MoveFrameState.FrameDamage });
        return record;
    }
}
