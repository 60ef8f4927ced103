namespace VX.Core;

/// <summary>Unseeded random numbers for any thread: each thread draws from a generator of its own.</summary>
public sealed class ThreadSafeRandom
{
    private static readonly Random s_globalRandom = new();

    [ThreadStatic]
    private static Random? s_localRandom;

    /// <summary>The upper end is excluded; an empty range gives its lower bound.</summary>
    public int Next(int minValue, int maxValue) => (s_localRandom ??= new Random(NextSeed())).Next(minValue, maxValue);

    private static int NextSeed()
    {
        lock (s_globalRandom)
            return s_globalRandom.Next();
    }
}
