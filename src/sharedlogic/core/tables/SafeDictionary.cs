namespace Tavrel.SharedLogic;

/// <summary>A dictionary that fails on a missing key with just that key as the message.</summary>
public sealed class SafeDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    public new TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => base[key] = value;
    }
}
