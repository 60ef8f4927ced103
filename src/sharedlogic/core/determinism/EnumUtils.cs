namespace Tavrel.SharedLogic;

/// <summary>Walks enumerations in an order that the rules can rely on.</summary>
public static class EnumUtils
{
    /// <summary>Every declared value, ascending.</summary>
    public static IEnumerable<T> GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>().Order();
}
