using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;
using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace S;

/// <summary>Reads fields, and checks each one's kind, length, depth and value before anything relies on it.</summary>
/// <remarks>
/// It reads the bytes itself rather than through the runtime's stream: the current message is a window onto the
/// input, so one comparison with the window's length guards each value, and nothing can be read past the message's
/// end.
/// </remarks>
public ref struct WireReader
{
    // The schema's deepest message is seven levels down; none holds itself.
    private const int DeepestMessage = 32;

    // Growing a list from this size, not from four, saves a copy on nearly every list of a profile.
    private const int FirstCapacity = 8;

    private const int VarintBits = 64;
    private const int BitsPerByte = 7;
    private const byte MoreBytes = 0x80;
    private const byte ValueBits = 0x7F;
    private const int Fixed32Size = 4;
    private const int Fixed64Size = 8;

    private const string PastTheEnd = "a value runs past the end of the message that holds it.";

    // Strict: bytes that are not UTF-8 are damage, not a text with replacement marks in it.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ReadOnlySpan<byte> _input;
    private readonly Type _root;

    // The input up to the end of the message being read. Positions count from the start of the input.
    private ReadOnlySpan<byte> _message;
    private int _position;
    private int _fieldStart;
    private uint _tag;
    private int _depth;

    /// <param name="root">What the bytes should hold, for the errors.</param>
    internal WireReader(byte[] bytes, Type root)
    {
        _input = bytes;
        _message = bytes;
        _root = root;
    }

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
        _fieldStart = _position;
        if (_position == _message.Length)
            return 0;

        _tag = (uint)ReadVarint();
        var number = GetTagFieldNumber(_tag);
        return number != 0 ? number : throw Damaged("a field has the number 0.");
    }

    internal int ReadInt32()
    {
        Expect(WireType.Varint);
        return (int)ReadVarint();
    }

    internal long ReadInt64()
    {
        Expect(WireType.Varint);
        return (long)ReadVarint();
    }

    internal float ReadFloat()
    {
        Expect(WireType.Fixed32);
        return BinaryPrimitives.ReadSingleLittleEndian(Take(Fixed32Size));
    }

    internal string ReadString()
    {
        Expect(WireType.LengthDelimited);
        var bytes = Take(ReadLength());
        return bytes.IsEmpty ? "" : Decoded(bytes);
    }

    internal bool ReadBool()
    {
        Expect(WireType.Varint);
        return ReadVarint() switch
        {
            0 => false,
            1 => true,
            _ => throw new CodecException("A bool is neither 0 nor 1."),
        };
    }

    internal int ReadEnum(EnumRule rule) => Declared(ReadInt32(), rule);

    /// <summary>A field that comes twice gives both runs, joined.</summary>
    internal byte[] ReadBytes(byte[]? earlier = null)
    {
        Expect(WireType.LengthDelimited);
        return [.. earlier ?? [], .. Take(ReadLength())];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal T ReadMessage<T>(T message)
        where T : WireMessage
    {
        if (++_depth > DeepestMessage)
            throw new CodecException("Messages are nested too deeply.");

        var outerEnd = Narrow();
        message.Read(ref this);
        _message = _input[..outerEnd];
        _depth--;
        return message;
    }

    /// <summary>One whole number or enumeration value, or a packed run of them.</summary>
    internal void ReadNumbers<T>(List<T> list, EnumRule? rule = null)
        where T : struct
    {
        if (GetTagWireType(_tag) != WireType.LengthDelimited)
        {
            Append(list, Converted<T>(ReadInt32(), rule));
            return;
        }

        var outerEnd = Narrow();
        while (_position < _message.Length)
            Append(list, Converted<T>((int)ReadVarint(), rule));

        _message = _input[..outerEnd];
    }

    /// <summary>Passes over the current field, and returns it as it was written, with its tag.</summary>
    internal ReadOnlySpan<byte> SkipField()
    {
        switch (GetTagWireType(_tag))
        {
            case WireType.Varint:
                ReadVarint();
                break;
            case WireType.Fixed32:
                Take(Fixed32Size);
                break;
            case WireType.Fixed64:
                Take(Fixed64Size);
                break;
            case WireType.LengthDelimited:
                Take(ReadLength());
                break;
            default:
                throw new CodecException(
                    $"Field {GetTagFieldNumber(_tag)} is of a kind that this schema never writes."
                );
        }

        return _input[_fieldStart.._position];
    }

    private static T Converted<T>(int value, EnumRule? rule)
        where T : struct => Unsafe.BitCast<int, T>(rule == null ? value : Declared(value, rule));

    private static int Declared(int value, EnumRule rule) =>
        rule.Declares(value)
            ? value
            : throw new CodecException($"No {rule.Type.FullName} enum is mapped to the wire-value {value}");

    /// <summary>A varint of up to ten bytes; most in a profile are one byte long.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong ReadVarint()
    {
        var position = _position;
        if ((uint)position < (uint)_message.Length && _message[position] is var first and < MoreBytes)
        {
            _position = position + 1;
            return first;
        }

        return ReadLongVarint();
    }

    private ulong ReadLongVarint()
    {
        var value = 0UL;
        for (var shift = 0; shift < VarintBits; shift += BitsPerByte)
        {
            if (_position == _message.Length)
                throw Damaged(PastTheEnd);

            var next = _message[_position++];
            value |= (ulong)(next & ValueBits) << shift;
            if (next < MoreBytes)
                return value;
        }

        throw Damaged("a number runs past ten bytes.");
    }

    // The stream's rule: the length's low 32 bits count, and a negative length is damage.
    private int ReadLength() => (int)ReadVarint();

    /// <summary>The next bytes of the current message, which must hold them.</summary>
    private ReadOnlySpan<byte> Take(int length)
    {
        var position = _position;
        if ((uint)length > (uint)(_message.Length - position))
            throw Damaged(PastTheEnd);

        _position = position + length;
        return _message.Slice(position, length);
    }

    /// <summary>Reads a length, makes the current message end there, and returns where it ended before.</summary>
    private int Narrow()
    {
        Expect(WireType.LengthDelimited);
        var length = ReadLength();
        if ((uint)length > (uint)(_message.Length - _position))
            throw Damaged("a length runs past the end of the message that holds it.");

        var outerEnd = _message.Length;
        _message = _input[..(_position + length)];
        return outerEnd;
    }

    private string Decoded(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return Utf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw Damaged("a text is not UTF-8.");
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly void Expect(WireType kind)
    {
        if (GetTagWireType(_tag) != kind)
            throw WrongKind(kind);
    }

    private readonly CodecException WrongKind(WireType kind) =>
        new($"Field {GetTagFieldNumber(_tag)} came as {GetTagWireType(_tag)}, but is {kind}.");

    private readonly CodecException Damaged(string reason) => new($"The bytes are not a {_root.Name}: {reason}");
}
