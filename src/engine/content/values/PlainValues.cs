/*
 * Reads values whose type alone decides the notation: enumerations by name, the others through a
 * table of readers. Read returns null only for a type that it does not cover, which tells
 * ValueBinder to try its next notation; a badly written value of a covered type throws instead.
 */
using System.Globalization;
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>The notations of numbers, texts, enumerations and vectors.</summary>
internal static class PlainValues
{
    /// <summary>
    /// Vectors go through Components, so 2 can stand for (2, 2, 2). A rotation does not, as its
    /// three numbers are angles.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>> Readers = new()
    {
        [typeof(string)] = node => node.AsText(),
        [typeof(bool)] = node => node.AsBool(),
        [typeof(float)] = node => node.AsFloat(),
        [typeof(double)] = Number<double>,
        [typeof(int)] = Number<int>,
        [typeof(long)] = Number<long>,
        [typeof(char)] = node => node.AsText() is [var only] ? only : throw node.Expected("one character"),
        [typeof(Vector2)] = node => new Vector2(Components(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Components(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Components(node, 4)),
        [typeof(Quaternion)] = node => Rotations.FromEuler(new Vector3(node.AsFloats(3))),
    };

    /// <summary>Null when the type is not a plain one.</summary>
    public static object? Read(ContentNode node, Type type) =>
        type.IsEnum ? Enumeration(node, type) : Readers.GetValueOrDefault(type)?.Invoke(node);

    /// <summary>
    /// The float style lets whole numbers be written as "1e3" or "1.0", while "1.5" or a value out
    /// of range fails to parse and is reported.
    /// </summary>
    private static object Number<T>(ContentNode node)
        where T : INumber<T> =>
        T.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw node.Expected(typeof(T) == typeof(double) ? "a number" : "a whole number");

    // One number stands for all the components.
    private static float[] Components(ContentNode node, int count) =>
        node is ContentText ? [.. Enumerable.Repeat(node.AsFloat(), count)] : node.AsFloats(count);

    // By name only, in any case and with hyphens between words; flags as a list of names.
    private static object Enumeration(ContentNode node, Type type)
    {
        // Each name is read by a call to this same method and its bits are joined: values 1 and 4
        // give 5, and an empty list gives 0.
        if (node is ContentList flags && type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.ToObject(
                type,
                flags.Items.Aggregate(0L, (all, item) => all | Convert.ToInt64(Enumeration(item, type)))
            );

        // "top-left" becomes "topleft" and matches TopLeft. Matching against the names first
        // refuses digits, which Enum.Parse would accept.
        var (wanted, names) = (node.AsText().Replace("-", ""), Enum.GetNames(type));
        return names.FirstOrDefault(name => name.Equals(wanted, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse(type, found)
            : throw node.Expected($"one of: {string.Join(", ", names)}");
    }
}
