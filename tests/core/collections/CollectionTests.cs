/*
 * Covers the pair type, the comparer built from a predicate, and the random list helpers. The
 * random checks use enough items or draws that chance alone practically never fails them.
 */
using KorvoLib.Utils;
using Pair = KorvoLib.Utils.Tuple<string?, string?>;

namespace Tavrel.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void Pairs_with_equal_items_are_one_key()
    {
        // The repeated pair collapses in the set, and null items must hash without an error and
        // print as nothing.
        HashSet<Pair> pairs = [new("a", "b"), new("a", "b"), new("b", "a"), new("a", null), new(null, null)];

        Assert.Equal(["a,b", "b,a", "a,", ","], pairs.Select(pair => pair.ToString()));
    }

    /// <summary>
    /// Foil and epee have equal length, so epee is dropped. Distinct compares hashes before it asks
    /// the predicate, so the comparer must not give them different ones.
    /// </summary>
    [Fact]
    public void A_comparer_without_a_hash_still_finds_equal_keys() =>
        Assert.Equal(
            ["foil", "sabre"],
            new[] { "foil", "epee", "sabre" }.Distinct(
                new FuncEqualityComparer<string>((x, y) => x?.Length == y?.Length)
            )
        );

    [Fact]
    public void A_shuffle_reorders_the_list_and_loses_nothing()
    {
        var ordered = Enumerable.Range(0, 100).ToArray();

        // ToList copies the array, so the shuffle leaves the expected order intact.
        var shuffled = ordered.ToList().Shuffle();

        Assert.NotEqual(ordered, shuffled);
        Assert.Equal(ordered, shuffled.Order());
    }

    [Fact]
    public void A_random_element_comes_from_anywhere_in_the_list_and_an_empty_list_has_none()
    {
        string[] weapons = ["foil", "epee", "sabre"];

        var drawn = Enumerable.Range(0, 300).Select(_ => weapons.RandomElement()).ToHashSet();

        Assert.Equal(weapons.Order(), drawn.Order());
        Assert.ThrowsAny<ArgumentOutOfRangeException>(() => new List<string>().RandomElement());
    }
}
