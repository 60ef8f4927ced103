using System.Collections;

namespace S;

/// <summary>
/// Writes and reads the types of one table as root values. A type's key is its place in the table, and never leaves
/// the process. An enumeration travels as field 1; so does each element of a list of messages.
/// </summary>
public abstract class Codec
{
    private const int RootField = 1;
    private const int RootTagSize = 1;

    private readonly Entry[] _entries;
    private readonly Dictionary<Type, int> _knownTypes;

    private protected Codec(Entry[] entries)
    {
        _entries = entries;
        _knownTypes = entries.Index().ToDictionary(each => each.Item.Type, each => each.Index);
    }

    /// <summary>In key order.</summary>
    public IEnumerable<Type> Types => _entries.Select(entry => entry.Type);

    /// <summary>-1 for a type that the table does not hold.</summary>
    public int KeyOf(Type type) => _knownTypes.GetValueOrDefault(type, -1);

    /// <summary>A key outside the table writes nothing.</summary>
    public byte[] WriteByKey(int key, object value)
    {
        if (_entries.ElementAtOrDefault(key) is not { } entry)
            return [];

        entry.Require(value);
        if (entry.Rule is { } rule)
        {
            var number = new byte[RootTagSize + WireSize.Of((int)value)];
            new WireWriter(number).WriteEnum(RootField, (int)value, rule);
            return number;
        }

        var message = (WireMessage)value;
        var bytes = GC.AllocateUninitializedArray<byte>(message.Measure());
        message.Write(new WireWriter(bytes));
        return bytes;
    }

    /// <summary>Merges into the message that is given, or reads a new value. A key outside the table gives null.</summary>
    public object? ReadByKey(int key, object? value, byte[] bytes)
    {
        if (_entries.ElementAtOrDefault(key) is not { } entry)
            return null;

        if (value != null)
            entry.Require(value);

        var reader = Reader(bytes, entry);
        return entry.Rule == null ? ReadMessage(ref reader, entry, value) : ReadEnum(ref reader, entry);
    }

    internal byte[] Write(object value)
    {
        if (value is not IEnumerable<WireMessage> list)
            return WriteByKey(RequireKey(value.GetType()), value);

        RequireKey(ElementOf(value.GetType()));
        var bytes = new byte[list.Sum(each => RootTagSize + WireSize.Of(each))];
        var writer = new WireWriter(bytes);
        foreach (var each in list)
            writer.Write(RootField, each);

        return bytes;
    }

    internal object? Read(Type type, byte[] bytes)
    {
        if (!type.IsAssignableTo(typeof(IEnumerable<WireMessage>)))
            return ReadByKey(RequireKey(type), null, bytes);

        var entry = _entries[RequireKey(ElementOf(type))];
        var reader = Reader(bytes, entry);
        return ReadList(ref reader, entry, (IList)Activator.CreateInstance(type)!);
    }

    private static Type ElementOf(Type list) =>
        list.IsGenericType && list.GetGenericTypeDefinition() == typeof(List<>) ? list.GenericTypeArguments[0] : list;

    private static WireReader Reader(byte[] bytes, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return new WireReader(bytes, entry.Type);
    }

    private static object ReadMessage(ref WireReader reader, Entry entry, object? value)
    {
        var message = (WireMessage?)value ?? entry.Create!();
        message.Read(ref reader);
        return message;
    }

    private static object ReadEnum(ref WireReader reader, Entry entry) =>
        reader.NextField() == RootField
            ? Enum.ToObject(entry.Type, reader.ReadEnum(entry.Rule!))
            : throw new CodecException($"The bytes hold no {entry.Type.Name}.");

    private static IList ReadList(ref WireReader reader, Entry entry, IList list)
    {
        while (reader.NextField() is var number and not 0)
        {
            if (number == RootField)
                list.Add(reader.ReadMessage(entry.Create!()));
            else
                reader.SkipField();
        }

        return list;
    }

    private int RequireKey(Type type) =>
        KeyOf(type) is var key and >= 0 ? key : throw new CodecException($"Type is not expected: {type.FullName}");

    /// <summary>A message with its constructor, or an enumeration with its rule.</summary>
    private protected sealed record Entry(Type Type, Func<WireMessage>? Create, EnumRule? Rule = null)
    {
        public Entry(EnumRule rule)
            : this(rule.Type, null, rule) { }

        public void Require(object value)
        {
            if (value.GetType() != Type)
                throw new InvalidCastException($"A {value.GetType().Name} is not a {Type.Name}.");
        }
    }
}
