namespace Tavrel.Engine;

/// <summary>A seeded source of random numbers: the same seed gives the same draws.</summary>
public sealed class Dice(int seed)
{
    private const int FractionSteps = 1 << 24;

    private Random _random = new(seed);

    public void Reseed(int newSeed) => _random = new Random(newSeed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Fraction() => _random.Next(FractionSteps + 1) / (float)FractionSteps;

    /// <summary>Both ends are included.</summary>
    public float Between(float from, float to) => from + (to - from) * Fraction();

    /// <summary>The upper end is excluded; an empty range gives its lower bound.</summary>
    public int Range(int from, int below) => below <= from ? from : _random.Next(from, below);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
