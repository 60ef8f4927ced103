namespace VX.Core;

/// <summary>Random numbers that no seed repeats, so not for anything that a replayed game must reproduce.</summary>
public static class RandomUtils
{
    private static readonly ThreadSafeRandom s_random = new();

    /// <summary>The upper end is excluded; an empty range gives its lower bound.</summary>
    public static int GetRandomNumber(int minimum, int maximum) => s_random.Next(minimum, maximum);
}
