/*
 * Gives each node of a parsed YAML file typed accessors that return its value or fail with the
 * place where it was written. An accessor tests the node's own record type and, on a mismatch,
 * throws what Expected builds from Source and the subclass's Describe. Nothing is cached or
 * changed, so the accessors may be called in any order.
 */
using System.Globalization;

namespace Tavrel.Engine;

/// <summary>A value of a YAML file that knows where it was written.</summary>
public abstract record ContentNode(Source Source)
{
    public string AsText() => this is ContentText text ? text.Text : throw Expected("a text");

    /// <summary>
    /// The invariant culture makes "1.5" read alike on every machine; "1,5" fails.
    /// </summary>
    public float AsFloat() =>
        this is ContentText text
        && float.TryParse(text.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Expected("a number");

    /// <summary>
    /// Case matters: "True" and "yes" both fail.
    /// </summary>
    public bool AsBool() =>
        this is ContentText { Text: "true" or "false" } text ? text.Text == "true" : throw Expected("true or false");

    public IReadOnlyList<ContentNode> AsList() => this is ContentList list ? list.Items : throw Expected("a list");

    /// <summary>A key with no value counts as an empty mapping.</summary>
    public ContentMap AsMap() =>
        this switch
        {
            ContentMap map => map,
            ContentText { IsNothing: true } => new ContentMap(Source, []),
            _ => throw Expected("a mapping"),
        };

    public float[] AsFloats(int count) =>
        this is ContentList list && list.Items.Count == count
            ? [.. list.Items.Select(item => item.AsFloat())]
            : throw Expected($"a list of {count} numbers");

    /// <summary>Reads "Class" or "Class: {fields}", the notation for one of several classes.</summary>
    public (ContentText Name, ContentNode Fields) AsNamed() =>
        this switch
        {
            ContentText name => (name, new ContentMap(Source, [])),
            ContentMap { Entries: [var only] } => (only.Key, only.Value),
            _ => throw Expected("a class name, or one class name with its fields"),
        };

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw inside an
    /// expression.
    /// </summary>
    public ContentException Expected(string what) => Source.Fault($"expected {what}, found {Describe()}");

    private protected abstract string Describe();
}
