using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using S;

namespace Tavrel;

/// <summary>The developers' record of the batches sent: one line of JSON each, or their bytes after a length.</summary>
public static class CommandLog
{
    public const string LogPath = "commands.txt";
    public const string BinaryLogPath = "commands.bin";

    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string ReadText(DataFolder data) => Encoding.UTF8.GetString(data.Read(LogPath) ?? []);

    /// <summary>A command or a batch in the form of the text log.</summary>
    public static string ToJson(object message) => JsonSerializer.Serialize(message, message.GetType(), Format);

    public static void AppendText(DataFolder data, CommandBatch batch) =>
        data.Append(LogPath, [.. JsonSerializer.SerializeToUtf8Bytes(batch, Format), (byte)'\n']);

    public static void AppendBinary(DataFolder data, byte[] batch)
    {
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, batch.Length);
        data.Append(BinaryLogPath, [.. length, .. batch]);
    }
}
