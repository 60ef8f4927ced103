using System.Buffers;
using System.Text.Json;

namespace Tavrel;

/// <summary>A file in the data folder that gets one JSON object a line. At its size limit it becomes the older file.</summary>
public sealed class JsonLinesFile(DataFolder data, string name, int maxBytes)
{
    private long? _size;

    public string Name => name;

    public string OlderName => name + ".old";

    /// <summary>Writes one line of the time, the kind of entry and its fields; a file error is logged, not thrown.</summary>
    public void Write(DateTime time, string kind, IReadOnlyDictionary<string, string>? fields = null)
    {
        var line = Encode(time, kind, fields);
        try
        {
            _size ??= data.Read(name)?.LongLength ?? 0;
            if (_size > 0 && _size + line.Length > maxBytes)
            {
                data.Move(name, OlderName);
                _size = 0;
            }

            data.Append(name, line);
            _size += line.Length;
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            _size = null;
            Debug.LogWarning($"{name} could not be written: {failure.Message}");
        }
    }

    private static byte[] Encode(DateTime time, string kind, IReadOnlyDictionary<string, string>? fields)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.ToUniversalTime());
            json.WriteString("kind", kind);
            foreach (var (key, value) in fields ?? EmptyFields)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        return [.. buffer.WrittenSpan, (byte)'\n'];
    }

    private static readonly Dictionary<string, string> EmptyFields = [];
}
