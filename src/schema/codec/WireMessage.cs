using System.Buffers;

namespace S;

/// <summary>
/// A message of the schema. Messages compare by reference, and keep the fields that they do not know in order to write
/// them back, byte for byte, after their own.
/// </summary>
public abstract class WireMessage
{
    private ArrayBufferWriter<byte>? _unknownFields;

    private protected WireMessage() { }

    /// <summary>What <see cref="Measure"/> last found, so that writing need not measure a child again at every depth.</summary>
    internal int MeasuredSize { get; private set; }

    internal int Measure() => MeasuredSize = MeasureFields() + (_unknownFields?.WrittenCount ?? 0);

    /// <summary>Only straight after <see cref="Measure"/>.</summary>
    internal void Write(WireWriter writer)
    {
        WriteFields(writer);
        if (_unknownFields != null)
            writer.WriteRaw(_unknownFields.WrittenSpan);
    }

    /// <summary>Merges what is left of the reader's current message into this one.</summary>
    internal virtual void Read(ref WireReader reader)
    {
        while (reader.NextField() != 0)
            KeepUnknownField(ref reader);
    }

    private protected virtual int MeasureFields() => 0;

    private protected virtual void WriteFields(WireWriter writer) { }

    private protected void KeepUnknownField(ref WireReader reader) =>
        (_unknownFields ??= new ArrayBufferWriter<byte>()).Write(reader.SkipField());
}
