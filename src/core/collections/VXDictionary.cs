namespace VX.Core;

/// <summary>The standard dictionary, under the core library's name.</summary>
public sealed class VXDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public VXDictionary() { }

    public VXDictionary(int capacity)
        : base(capacity) { }

    internal VXDictionary(IEqualityComparer<TKey> comparer)
        : base(comparer) { }
}
