/*
 * Splits loading into checking, done once, and making, done for each copy. Bind tries the
 * notations in a fixed order and returns a maker: plain values, values with their own notation and
 * assets are computed at once and shared, while records and collections are built anew on each
 * call. BindFields joins the makers of one object's fields into an action, which TemplateCompiler
 * stores as a component's Fill. Without links there is no template, and the makers are called with
 * a null copy.
 */
using System.Collections;

namespace Tavrel.Engine;

/// <summary>Makes a field's value for one copy of a template; outside a template there is no copy.</summary>
internal delegate object? ValueMaker(TemplateCopy? copy);

/// <summary>
/// Checks written values against the types that they are meant for, once, and leaves makers that can fill any number
/// of copies without reading anything again.
/// </summary>
internal sealed class ValueBinder(ContentStore content, TemplateLinks? links)
{
    public ValueMaker Bind(ContentNode node, Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Nothing written gives null for a class or an int?, and a fault for an int. A field of
        // type ContentNode receives the node itself.
        if (node is ContentText { IsNothing: true } && type != typeof(ContentNode))
            return type.IsValueType && underlying == null ? throw node.Expected("a value") : Constant(null);

        // From here on an int? is bound just as an int.
        type = underlying ?? type;
        if (PlainValues.Read(node, type) is { } plain)
            return Constant(plain);

        if (type == typeof(ContentNode))
            return Constant(node);

        if (type.Implements(typeof(IContentValue<>)))
            return Constant(type.CallStatic("Read", node, content));

        if (links?.Bind(node, type) is { } link)
            return link;

        if (type.IsAssignableTo(typeof(IAsset)) || type.Implements(typeof(IFileAsset<>)))
            return Constant(LoadAsset(node, type));

        return BindCollection(node, type) ?? BindRecord(node, type);
    }

    /// <summary>A plain object. Where the field's type is abstract, the content names the class.</summary>
    public ValueMaker BindRecord(ContentNode node, Type type)
    {
        // Also true of interfaces. The catalogue lists no abstract classes, so the second call
        // goes straight on to the fields.
        if (type.IsAbstract)
        {
            var (name, fields) = node.AsNamed();
            return BindRecord(fields, content.Types.Find(name, type));
        }

        var fill = BindFields(node.AsMap(), type);
        // A new record on each call keeps copies from sharing one that can change. Its constructor
        // may be private but must take no arguments.
        return copy =>
        {
            var record = Activator.CreateInstance(type, nonPublic: true)!;
            fill(record, copy);
            return record;
        };
    }

    public Action<object, TemplateCopy?> BindFields(ContentMap fields, Type type)
    {
        var assignments = FaultList.Collect(fields.Entries, entry => BindField(entry.Key, entry.Value, type));
        // A required member counts as set once its key is written, even if the value is nothing.
        var missing = AuthoredMember
            .Of(type)
            .Where(member => member.IsRequired)
            .Except(assignments.Select(each => each.Member));
        if (missing.Select(member => member.Key).ToList() is { Count: > 0 } keys)
            throw fields.Source.Fault($"{type.Name} needs: {string.Join(", ", keys)}");

        // Fields are set in their written order, and Prepare comes last because it compares them
        // with one another.
        return (target, copy) =>
        {
            foreach (var assignment in assignments)
                assignment.Apply(target, copy);

            (target as IPrepared)?.Prepare(fields.Source, content);
        };
    }

    private static ValueMaker Constant(object? value) => _ => value;

    private Assignment BindField(ContentText key, ContentNode value, Type type)
    {
        if (AuthoredMember.Find(type, key.Text) is { } member)
            return new Assignment(member, Bind(value, member.Type), key.Source);

        var known = AuthoredMember.Of(type).Select(each => each.Key).Distinct();
        throw key.Source.Fault($"{type.Name} has no field \"{key.Text}\"; expected one of: {string.Join(", ", known)}");
    }

    /// <summary>
    /// An asset written in place is made here, once, with no links and no copy: it is shared, so it
    /// cannot point into any single copy.
    /// </summary>
    private object? LoadAsset(ContentNode node, Type type) =>
        node is ContentText path
            ? content.Load(type, path.Text) ?? throw node.Expected($"the path of a {type.Name}")
            : new ValueBinder(content, links: null).BindRecord(node, type)(null);

    private ValueMaker? BindCollection(ContentNode node, Type type)
    {
        if (type.GetElementType() is { } element)
            return BindList(node, element, count => Array.CreateInstance(element, count));

        // Interfaces count as well: a field of type IReadOnlyList<int> gets a List<int>. A generic
        // type that accepts neither a List nor a Dictionary returns null and is bound as a record.
        return type.GenericTypeArguments switch
        {
            [var item] when typeof(List<>).MakeGenericType(item) is var list && type.IsAssignableFrom(list) => BindList(
                node,
                item,
                _ => (IList)Activator.CreateInstance(list)!
            ),
            [var key, var value]
                when typeof(Dictionary<,>).MakeGenericType(key, value) is var table && type.IsAssignableFrom(table) =>
                BindTable(node.AsMap(), key, value, table),
            _ => null,
        };
    }

    private ValueMaker BindList(ContentNode node, Type itemType, Func<int, IList> create)
    {
        // Items are checked here, with the faults of all of them reported together; only the list
        // itself is made again for each copy.
        var items = FaultList.Collect(node.AsList(), item => Bind(item, itemType));
        return copy =>
        {
            var list = create(items.Count);
            for (var index = 0; index < items.Count; index++)
            {
                // An array already has its full length and refuses Add, whereas a new List is
                // empty and has no index to set.
                if (list.IsFixedSize)
                    list[index] = items[index](copy);
                else
                    list.Add(items[index](copy));
            }

            return list;
        };
    }

    private ValueMaker BindTable(ContentMap map, Type keyType, Type valueType, Type tableType)
    {
        var entries = FaultList.Collect(map.Entries, entry => (Bind(entry.Key, keyType), Bind(entry.Value, valueType)));
        return copy =>
        {
            var table = (IDictionary)Activator.CreateInstance(tableType)!;
            // When two keys are read as the same value, as "top-left" and "TopLeft" are for an
            // enumeration, the later entry wins.
            foreach (var (key, value) in entries)
                table[key(copy)!] = value(copy);

            return table;
        };
    }

    private sealed record Assignment(AuthoredMember Member, ValueMaker Make, Source Source)
    {
        public void Apply(object target, TemplateCopy? copy)
        {
            // An ArgumentException, such as reflection raises for a value of the wrong type,
            // becomes a content fault that names the key and its place. Other exceptions pass
            // through unchanged.
            try
            {
                Member.Set(target, Make(copy));
            }
            catch (ArgumentException refusal)
            {
                throw Source.Fault($"{Member.Key}: {refusal.Message}");
            }
        }
    }
}
