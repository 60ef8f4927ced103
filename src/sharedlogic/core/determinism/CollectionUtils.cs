namespace Tavrel.SharedLogic;

/// <summary>Turns numbers and counts into indexes.</summary>
public static class CollectionUtils
{
    public static int ToIndex(this int number) => number - 1;

    public static int IndexOfLast<T>(this IReadOnlyCollection<T> collection) => collection.Count - 1;
}
