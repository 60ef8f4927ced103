using VX.Core;

namespace KorvoLib.Utils;

/// <summary>Puts lists in a random order that no seed repeats.</summary>
public static class CollectionsExtension
{
    /// <summary>Shuffles in place and gives the same list back.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = RandomUtils.GetRandomNumber(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
        return list;
    }
}
