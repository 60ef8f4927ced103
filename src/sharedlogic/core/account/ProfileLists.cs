namespace Tavrel.SharedLogic;

/// <summary>Edits the profile's lists, which stand in for sets because their order is hashed.</summary>
internal static class ProfileLists
{
    /// <summary>Appends the item unless the list holds it, and says whether it did.</summary>
    public static bool AddOnce<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    /// <summary>Removes the first occurrence of each item.</summary>
    public static void RemoveEach<T>(this List<T> list, params ReadOnlySpan<T> items)
    {
        foreach (var item in items)
            list.Remove(item);
    }
}
