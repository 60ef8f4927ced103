/*
 * Checks how the battle protocol, a list of recorded fight actions, is stored and how pairs of
 * records are described. Adding merges new records behind the shipped ones and writes the result
 * to a separate file, while overwriting writes only what it is given. The storage tests run in a
 * TestWorld, whose data they read back and deserialize to see what was really written. The
 * sequence test needs no world, since it works on records in memory.
 */
using S;
using Tavrel.BattleProtocol;

namespace Tavrel.Tests.Battle;

public sealed class BattleProtocolTests
{
    /// <summary>
    /// Built from the writer's own constants, so the tests follow if the folder, name or extension
    /// changes.
    /// </summary>
    private static readonly string WrittenFile =
        BattleProtocolReadWrite.WrittenFolder
        + BattleProtocolReadWrite.FileName
        + BattleProtocolReadWrite.FileExtension;

    [Fact]
    public void Adding_to_the_protocol_writes_the_shipped_records_followed_by_the_new_ones()
    {
        // The S. prefix is needed: inside the Tavrel namespaces the bare name BattleProtocol finds
        // the namespace Tavrel.BattleProtocol before the type.
        var shipped = new S.BattleProtocol();
        shipped.Records.Add(Record(BattleActionType.Jab, 2.1f, BattleProtocolRecordResult.ActionResultHit, 3));
        // Declared before the world, so it is disposed after it and the shipped file stays in
        // place for as long as the world may read it.
        using var folder = new ShippedBinary("BinaryData/BattleProtocol.bytes", TavrelSerializer.Serialize(shipped));
        using var world = new TestWorld(new ContentFiles().AddFolder(folder.Path));
        var fresh = new S.BattleProtocol();
        fresh.Records.Add(Record(BattleActionType.Parry, 1.8f, BattleProtocolRecordResult.ActionResultBlocked, 7));

        BattleProtocolReadWrite.AddToProtocol(fresh);

        var written = TavrelSerializer.Deserialize<S.BattleProtocol>(world.World.Data.Read(WrittenFile)!);
        // The order matters: the shipped Jab stays first and the new Parry is appended, so
        // existing records keep their indexes.
        Assert.Equal([BattleActionType.Jab, BattleActionType.Parry], written.Records.Select(each => each.Action));
        Assert.Equal(1.8f, written.Records[1].Distance);
        Assert.Equal(BattleProtocolRecordResult.ActionResultBlocked, written.Records[1].Result);
    }

    [Fact]
    public void With_no_shipped_protocol_reading_fails_aloud_and_adding_writes_the_new_records_alone()
    {
        using var world = new TestWorld(new ContentFiles());
        var fresh = new S.BattleProtocol();
        fresh.Records.Add(Record(BattleActionType.Lunge, 3.4f, BattleProtocolRecordResult.ActionResultMiss, 1));

        // A missing database gives null and a logged failure, not an exception. AddToProtocol has
        // to cope with that null and still write the new records.
        Assert.Null(BattleProtocolReadWrite.GetDatabase());
        BattleProtocolReadWrite.AddToProtocol(fresh);

        Assert.Contains(world.TakeFailures(), entry => entry.Message.Contains("There is no database"));
        var written = TavrelSerializer.Deserialize<S.BattleProtocol>(world.World.Data.Read(WrittenFile)!);
        Assert.Equal([BattleActionType.Lunge], written.Records.Select(each => each.Action));
    }

    [Fact]
    public void Overwriting_keeps_nothing_of_what_was_written_before()
    {
        using var world = new TestWorld(new ContentFiles());
        var first = new S.BattleProtocol();
        first.Records.Add(Record(BattleActionType.Jab, 2, BattleProtocolRecordResult.ActionResultHit, 1));
        var second = new S.BattleProtocol();
        second.Records.Add(Record(BattleActionType.Volt, 2, BattleProtocolRecordResult.ActionResultNull, 2));

        BattleProtocolReadWrite.OverwriteProtocol(first);
        // The second write replaces the file as a whole. If it merged as AddToProtocol does, the
        // Jab would still be there before the Volt.
        BattleProtocolReadWrite.OverwriteProtocol(second);

        var written = TavrelSerializer.Deserialize<S.BattleProtocol>(world.World.Data.Read(WrittenFile)!);
        Assert.Equal([BattleActionType.Volt], written.Records.Select(each => each.Action));
    }

    [Fact]
    public void A_sequence_names_both_actions_and_measures_the_delay_between_them()
    {
        // The initiative has the larger timestamp, 10.5 against 10, and the delay must still come
        // out positive: 10.5 - 10 = 0.5. Both values are exact in binary, so the delay can be
        // compared without a tolerance.
        var initiative = Record(BattleActionType.Jab, 2.5f, BattleProtocolRecordResult.ActionResultBlocked, 10.5f);
        var response = Record(BattleActionType.Parry, 2.5f, BattleProtocolRecordResult.ActionResultHit, 10f);

        var answered = new BattleProtocolRecordsSequence(initiative, response, 1);
        // A null response is allowed: the text then ends in "No response" and the delay is 0.
        var unanswered = new BattleProtocolRecordsSequence(initiative, null, 0);

        // The text is compared character by character, including the missing space before the
        // first closing brace and the space before the second.
        Assert.Equal(
            "Initiative { Jab on 2.5 with ActionResultBlocked}  --  Response { Parry on 2.5 with ActionResultHit }",
            answered.ToString()
        );
        Assert.Equal("Initiative { Jab on 2.5 with ActionResultBlocked}  --  . No response", unanswered.ToString());
        Assert.Equal(0.5f, answered.GetDelay());
        Assert.Equal(0f, unanswered.GetDelay());
    }

    private static BattleProtocolRecord Record(
        BattleActionType action,
        float distance,
        BattleProtocolRecordResult result,
        float time
    ) =>
        new()
        {
            Action = action,
            Distance = distance,
            Result = result,
            Timestamp = time,
        };
}
