namespace Tavrel.SharedLogic;

/// <summary>The hash by which the game and the server compare their profiles.</summary>
public static class HashUtils
{
    private const int OffsetBasis = unchecked((int)0x811C9DC5);
    private const int Prime = 0x01000193;

    /// <summary>FNV-1a with a final mix. The mix shifts a signed number, and both sides rely on that.</summary>
    public static int ComputeHash(ReadOnlySpan<byte> data)
    {
        unchecked
        {
            var hash = OffsetBasis;
            foreach (var value in data)
                hash = (hash ^ value) * Prime;

            hash += hash << 13;
            hash ^= hash >> 7;
            hash += hash << 3;
            hash ^= hash >> 17;
            hash += hash << 5;
            return hash;
        }
    }
}
