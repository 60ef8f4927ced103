/*
 * Puts each field out as a tag and then its value, straight into the caller's array. This is the
 * second pass over a message tree: Measure must have run first, since child messages get their
 * length prefix from the size stored then. Copies of this struct share one stream, so a nested
 * message continues where its parent stopped.
 */
using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace S;

/// <summary>Writes whole fields into an array of exactly the measured size, and lets no undeclared enumeration value through.</summary>
public readonly struct WireWriter
{
    private readonly CodedOutputStream _output;

    internal WireWriter(byte[] bytes) => _output = new CodedOutputStream(bytes);

    internal void Write(int number, int value) => Tagged(number, WireType.Varint).WriteInt32(value);

    internal void Write(int number, long value) => Tagged(number, WireType.Varint).WriteInt64(value);

    internal void Write(int number, bool value) => Tagged(number, WireType.Varint).WriteBool(value);

    internal void Write(int number, float value) => Tagged(number, WireType.Fixed32).WriteFloat(value);

    internal void Write(int number, string value) => Tagged(number, WireType.LengthDelimited).WriteString(value);

    /// <summary>
    /// Wrapping spares a copy of the array; WriteBytes puts the length first.
    /// </summary>
    internal void Write(int number, byte[] value) =>
        Tagged(number, WireType.LengthDelimited).WriteBytes(UnsafeByteOperations.UnsafeWrap(value));

    internal void Write(int number, WireMessage value)
    {
        // A size gone stale since Measure would give a prefix that disagrees with the bytes after
        // it.
        Tagged(number, WireType.LengthDelimited).WriteLength(value.MeasuredSize);
        value.Write(this);
    }

    internal void WriteEnum(int number, int value, EnumRule rule)
    {
        // The tag is written before the check, so the position in the error lies just after it.
        var output = Tagged(number, WireType.Varint);
        if (!rule.Declares(value))
            throw new CodecException(
                $"No wire-value is mapped to the enum {rule.Type.FullName}.{value} at position {output.Position}"
            );

        output.WriteInt32(value);
    }

    // The stream offers no other way to write bytes without a length before them.
    internal void WriteRaw(ReadOnlySpan<byte> bytes)
    {
        foreach (var each in bytes)
            _output.WriteRawTag(each);
    }

    private CodedOutputStream Tagged(int number, WireType kind)
    {
        _output.WriteTag(number, kind);
        return _output;
    }
}
