namespace VX.Core;

/// <summary>The standard list, under the core library's name.</summary>
public sealed class VXList<T> : List<T>
{
    public VXList() { }

    public VXList(int capacity)
        : base(capacity) { }

    public VXList(IEnumerable<T> items)
        : base(items) { }
}

/// <summary>Makes a <see cref="VXList{T}"/> of any sequence.</summary>
public static class VXListExtensions
{
    public static VXList<T> ToVXList<T>(this IEnumerable<T> source) => new(source);
}
