/*
 * Pins exact results of the random generator, the shuffle, the hash and the rounding. The
 * generator keeps its seed in the state, so equal states give equal draws, and a changed formula
 * or one draw more would shift all later results.
 */
using System.Text;

namespace Tavrel.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void The_generator_follows_its_sequence_from_seed_zero()
    {
        var game = new TestCore();

        var draws = Enumerable
            .Range(0, 4)
            .Select(_ => (game.Modules.Random.RandomInt(10), game.State.RandomSeed))
            .ToList();

        // A draw is the new seed over 233280, scaled and cut: 49297 / 233280 is about 0.21, which
        // gives 2 out of 10.
        Assert.Equal([(2, 49297), (7, 165494), (5, 127551), (7, 172348)], draws);
    }

    [Fact]
    public void Empty_and_reversed_ranges_still_draw()
    {
        var random = new TestCore().Modules.Random;

        // The range holds one value, but a draw is still used up: the next line expects the second
        // seed, 165494.
        Assert.Equal(3, random.RandomInt(3, 3));
        Assert.Equal(5 + 2 * (165494 / 233280f), random.RandomFloat(5, 3));
    }

    /// <summary>
    /// For `abcd` the first draw picks index 0 of 4 and swaps `a` with `d`; the next two pick the
    /// item's own place. That makes three draws for four items, and none for one.
    /// </summary>
    [Theory]
    [InlineData("a", "a", 0)]
    [InlineData("ab", "ba", 49297)]
    [InlineData("abcd", "dbca", 127551)]
    public void A_shuffle_works_from_the_end_with_one_draw_fewer_than_items(
        string items,
        string shuffled,
        int seedAfter
    )
    {
        var game = new TestCore();
        var list = items.ToList();

        game.Modules.Random.Shuffle(list);

        Assert.Equal((shuffled, seedAfter), (string.Concat(list), game.State.RandomSeed));
    }

    [Theory]
    [InlineData("", -1494218850)]
    [InlineData("abc", -34757373)]
    public void The_hash_has_its_known_values(string text, int hash) =>
        Assert.Equal(hash, HashUtils.ComputeHash(Encoding.ASCII.GetBytes(text)));

    /// <summary>
    /// A value beyond the range of int is held at its maximum instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-3.5f, -4)]
    [InlineData(2.6f, 3)]
    [InlineData(1e20f, int.MaxValue)]
    public void Halves_round_to_even(float value, int rounded) => Assert.Equal(rounded, KorvoMathf.RoundToInt(value));
}
