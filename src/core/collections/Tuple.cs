/*
 * Holds two read-only values and bases equality and hashing on the default comparer of each type,
 * so equal pairs get equal hashes.
 */
namespace KorvoLib.Utils;

/// <summary>A pair that is compared by its values.</summary>
public sealed class Tuple<T1, T2>(T1 item1, T2 item2) : IFormattable
{
    private static readonly EqualityComparer<T1> Item1Comparer = EqualityComparer<T1>.Default;
    private static readonly EqualityComparer<T2> Item2Comparer = EqualityComparer<T2>.Default;

    public T1 Item1 { get; } = item1;

    public T2 Item2 { get; } = item2;

    public override bool Equals(object? obj) =>
        obj is Tuple<T1, T2> other
        && Item1Comparer.Equals(Item1, other.Item1)
        && Item2Comparer.Equals(Item2, other.Item2);

    public override int GetHashCode()
    {
        // A null item counts as 0. The shift makes the order matter: the integers (1, 2) give 2 ^
        // 8 = 10, and (2, 1) give 1 ^ 16 = 17.
        var first = Item1 is null ? 0 : Item1Comparer.GetHashCode(Item1);
        return Item2 is null ? first : Item2Comparer.GetHashCode(Item2) ^ (first << 3);
    }

    public override string ToString() => ToString(null, null);

    public string ToString(string? format, IFormatProvider? formatProvider) =>
        string.Format(formatProvider, format ?? "{0},{1}", Item1, Item2);
}
