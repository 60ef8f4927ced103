using System.Buffers.Binary;
using System.IO;
using S;

namespace Tavrel;

// The replay itself, and its listing.
public sealed partial class SharedLogicTest
{
    private IEnumerator<Wait> ProcessCommands()
    {
        var input =
            World.Data.Read(_inputFileName)
            ?? throw new FileNotFoundException($"There is no recorded command log at {InputPath}.");
        var processor = ContainerHolder.Container.Require<CommandProcessor>();
        foreach (var batch in Batches(input))
        {
            foreach (var payload in batch.commandsList.Select(PayloadOf).OfType<object>())
            {
                World.Data.Append(CommandLogOutputFile, Listed(payload));
                processor.ExecuteCommand(payload);
                ReplayedCount++;
            }
        }

        IsFinished = true;
        EngineLog.Info($"{ReplayedCount} commands are replayed, and listed in {CommandLogOutputPath}.");
        yield break;
    }

    // Each record is a little-endian length and that many bytes of a batch.
    private IEnumerable<CommandBatch> Batches(byte[] input)
    {
        for (var at = 0; at < input.Length; )
        {
            var length =
                input.Length - at >= sizeof(int) ? BinaryPrimitives.ReadInt32LittleEndian(input.AsSpan(at)) : -1;
            at += sizeof(int);
            if (length < 0 || length > input.Length - at)
                throw new InvalidDataException($"{InputPath} is cut short or damaged at byte {at - sizeof(int)}.");

            yield return TavrelSerializer.Deserialize<CommandBatch>(input.AsSpan(at, length).ToArray());
            at += length;
        }
    }

    /// <summary>The first command of the envelope that is set, or null for one that carries none.</summary>
    private static object? PayloadOf(Command command) =>
        typeof(Command)
            .GetProperties()
            .Where(field => field.PropertyType.IsSubclassOf(typeof(WireMessage)))
            .Select(field => field.GetValue(command))
            .FirstOrDefault(value => value != null);

    // A string as a binary writer writes one: its UTF-8 length in groups of seven bits, then the bytes.
    private static byte[] Listed(object payload)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
            writer.Write($"{payload.GetType().FullName} {CommandLog.ToJson(payload)}\n");

        return bytes.ToArray();
    }
}
