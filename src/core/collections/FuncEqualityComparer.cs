namespace KorvoLib.Utils;

/// <summary>An equality comparer made of two functions.</summary>
public sealed class FuncEqualityComparer<T>(Func<T?, T?, bool> comparer, Func<T, int> hash) : IEqualityComparer<T>
{
    /// <summary>Every value hashes alike, so a hash table compares each of its keys.</summary>
    public FuncEqualityComparer(Func<T?, T?, bool> comparer)
        : this(comparer, static _ => 0) { }

    public bool Equals(T? x, T? y) => comparer(x, y);

    public int GetHashCode(T obj) => hash(obj);
}
