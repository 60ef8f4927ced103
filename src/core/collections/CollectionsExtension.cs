using VX.Core;

namespace KorvoLib.Utils;

/// <summary>Draws from lists and puts them in a random order, in ways that no seed repeats.</summary>
public static class CollectionsExtension
{
    /// <summary>An empty list fails as an index past its end would.</summary>
    public static T RandomElement<T>(this IList<T> list) => list[RandomUtils.GetRandomNumber(0, list.Count)];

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
