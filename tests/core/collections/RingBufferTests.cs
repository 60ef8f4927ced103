/*
 * Pins down which items a RingBuffer holds, and in what order, after inserts, removals and
 * searches. Index 0 is the oldest item, and adding to a full ring drops it. The Ring helper fills
 * by Add, so a text longer than the capacity gives a ring that has already wrapped.
 */
using KorvoLib.Utils;

namespace Tavrel.Tests;

public sealed class RingBufferTests
{
    /// <summary>
    /// In a full ring an insert pushes out the newest item: b, c, d with x at 1 becomes b, x, c. An
    /// index equal to the count acts as Add and drops the oldest instead, giving c, d, x.
    /// </summary>
    [Theory]
    [InlineData(3, "abcd", 1, "bxc")]
    [InlineData(3, "abcd", 0, "xbc")]
    [InlineData(3, "abcd", 3, "cdx")]
    [InlineData(5, "ab", 0, "xab")]
    [InlineData(4, "abc", 1, "axbc")]
    [InlineData(1, "a", 0, "x")]
    public void Setting_an_item_inserts_it(int capacity, string added, int index, string held)
    {
        var ring = Ring(capacity, added);

        ring[index] = 'x';

        Assert.Equal(held, string.Concat(ring));
    }

    /// <summary>
    /// In the last case the a has already been pushed out, so nothing is removed and adding x drops
    /// b.
    /// </summary>
    [Theory]
    [InlineData("abcd", 'b', "cdx")]
    [InlineData("abcde", 'd', "cex")]
    [InlineData("abc", 'c', "abx")]
    [InlineData("abcd", 'a', "cdx")]
    public void A_removal_makes_room_wherever_the_ring_has_wrapped(string added, char removed, string held)
    {
        var ring = Ring(3, added);

        ring.Remove(removed);
        ring.Add('x');

        Assert.Equal(held, string.Concat(ring));
    }

    [Theory]
    [InlineData(0, 1, -1)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 3, 3)]
    [InlineData(4, -1, 3)]
    public void A_search_starts_at_its_index_and_sees_only_held_items(int start, int ascending, int descending)
    {
        // Holds "-x-x", so the matches are at 1 and 3. A start equal to the count is allowed:
        // ascending finds nothing, descending begins at the last item.
        var ring = Ring(4, "x-x-x");

        Assert.Equal(ascending, ring.FindIndexAscending(start, item => item == 'x'));
        Assert.Equal(descending, ring.FindIndexDescending(start, item => item == 'x'));
    }

    [Fact]
    public void Misuse_is_refused()
    {
        var ring = Ring(5, "ab");
        using var walk = ring.GetEnumerator();
        walk.MoveNext();
        // Ends the walk begun above and brings the count to 3, so index 3 and an insert at 4 are
        // out of range although the capacity is 5.
        ring.Add('c');

        Assert.Equal("Collection changed", Assert.Throws<InvalidOperationException>(() => walk.MoveNext()).Message);
        Assert.Throws<IndexOutOfRangeException>(() => ring[3]);
        Assert.Throws<IndexOutOfRangeException>(() => ring.Insert(4, 'x'));
        Assert.Throws<ArgumentOutOfRangeException>(() => ring.FindIndexAscending(4, _ => true));
        Assert.Throws<ArgumentException>("capacity", () => new RingBuffer<char>(0));
    }

    private static RingBuffer<char> Ring(int capacity, string items)
    {
        var ring = new RingBuffer<char>(capacity);
        foreach (var item in items)
            ring.Add(item);
        return ring;
    }
}
