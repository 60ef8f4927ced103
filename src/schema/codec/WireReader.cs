using System.Runtime.CompilerServices;
using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace S;

/// <summary>Reads fields, and checks each one's kind, length, depth and value before anything relies on it.</summary>
public struct WireReader
{
    // The schema's deepest message is seven levels down; none holds itself.
    private const int DeepestMessage = 32;

    // Growing a list from this size, not from four, saves a copy on nearly every list of a profile.
    private const int FirstCapacity = 8;

    private readonly byte[] _bytes;
    private readonly CodedInputStream _input;
    private long _end;
    private long _fieldStart;
    private uint _tag;
    private int _depth;

    internal WireReader(byte[] bytes) => (_bytes, _input, _end) = (bytes, new CodedInputStream(bytes), bytes.Length);

    private readonly bool IsAtEnd =>
        _input.Position is var position && position > _end
            ? throw new CodecException("A value runs past the end of the message that holds it.")
            : position == _end;

    // Inlined, like ReadMessage, so that the caller's known type spares a look-up of T for each element.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void Append<T>(List<T> list, T item)
    {
        if (list.Count == 0)
            list.Capacity = FirstCapacity;

        list.Add(item);
    }

    /// <summary>The next field's number, or 0 at the end of the current message.</summary>
    internal int NextField()
    {
        _fieldStart = _input.Position;
        if (_fieldStart >= _end && IsAtEnd)
            return 0;

        _tag = _input.ReadTag();
        return GetTagFieldNumber(_tag);
    }

    internal readonly int ReadInt32() => Expecting(WireType.Varint).ReadInt32();

    internal readonly long ReadInt64() => Expecting(WireType.Varint).ReadInt64();

    internal readonly float ReadFloat() => Expecting(WireType.Fixed32).ReadFloat();

    internal readonly string ReadString() => Expecting(WireType.LengthDelimited).ReadString();

    internal readonly bool ReadBool() =>
        ReadInt64() is var value and (0 or 1) ? value == 1 : throw new CodecException("A bool is neither 0 nor 1.");

    internal readonly int ReadEnum(EnumRule rule) => Declared(ReadInt32(), rule);

    /// <summary>A field that comes twice gives both runs, joined.</summary>
    internal readonly byte[] ReadBytes(byte[]? earlier = null) =>
        [.. earlier ?? [], .. Expecting(WireType.LengthDelimited).ReadBytes().Span];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal T ReadMessage<T>(T message)
        where T : WireMessage
    {
        if (++_depth > DeepestMessage)
            throw new CodecException("Messages are nested too deeply.");

        var outerEnd = Narrow();
        message.Read(ref this);
        (_end, _depth) = (outerEnd, _depth - 1);
        return message;
    }

    /// <summary>One whole number or enumeration value, or a packed run of them.</summary>
    internal void ReadNumbers<T>(List<T> list, EnumRule? rule = null)
        where T : struct
    {
        T Converted(int value) => Unsafe.BitCast<int, T>(rule == null ? value : Declared(value, rule));

        if (GetTagWireType(_tag) != WireType.LengthDelimited)
        {
            Append(list, Converted(ReadInt32()));
            return;
        }

        var outerEnd = Narrow();
        while (!IsAtEnd)
            Append(list, Converted(_input.ReadInt32()));

        _end = outerEnd;
    }

    /// <summary>Passes over the current field, and returns it as it was written, with its tag.</summary>
    internal readonly ReadOnlySpan<byte> SkipField()
    {
        if (
            GetTagWireType(_tag)
            is not (WireType.Varint or WireType.Fixed32 or WireType.Fixed64 or WireType.LengthDelimited)
        )
            throw new CodecException($"Field {GetTagFieldNumber(_tag)} is of a kind that this schema never writes.");

        if (GetTagWireType(_tag) == WireType.LengthDelimited)
            _input.ReadBytes();
        else
            _input.SkipLastField();

        return _bytes.AsSpan((int)_fieldStart..(int)_input.Position);
    }

    private static int Declared(int value, EnumRule rule) =>
        rule.Declares(value)
            ? value
            : throw new CodecException($"No {rule.Type.FullName} enum is mapped to the wire-value {value}");

    /// <summary>Reads a length, makes the current message end there, and returns where it ended before.</summary>
    private long Narrow()
    {
        var length = Expecting(WireType.LengthDelimited).ReadLength();
        if (length < 0 || length > _end - _input.Position)
            throw new CodecException("A length runs past the end of the message that holds it.");

        var outerEnd = _end;
        _end = _input.Position + length;
        return outerEnd;
    }

    private readonly CodedInputStream Expecting(WireType kind) =>
        GetTagWireType(_tag) == kind ? _input : throw WrongKind(kind);

    private readonly CodecException WrongKind(WireType kind) =>
        new($"Field {GetTagFieldNumber(_tag)} came as {GetTagWireType(_tag)}, but is {kind}.");
}
