/*
 * Checks the chain of ever smaller pictures that is stored in one array, largest first, with four
 * bytes to a pixel.
 */
using Tavrel.Desktop;

namespace Tavrel.Tests;

public sealed class MipChainTests
{
    [Fact]
    public void Each_smaller_size_is_the_rounded_mean_of_the_pixels_it_covers_down_to_one_pixel()
    {
        // Four by two: red rises along the rows, green marks the lower one, alpha stays whole.
        byte[] pixels = [.. Row(green: 0, 0, 10, 20, 31), .. Row(green: 100, 0, 10, 20, 31)];

        // The sizes take 32, 8 and 4 bytes. Reds 20 and 31 average 25.5, rounded to 26; then 5 and
        // 26 give 15.5, rounded to 16. Averaging the four original reds would give 15, so each
        // size is made from the one before.
        var chain = MipChain.Of(pixels, 4, 2, out var levels);

        Assert.Equal(3, levels);
        Assert.Equal(pixels, chain[..32]);
        Assert.Equal(Row(green: 50, 5, 26), chain[32..40]);
        Assert.Equal(Row(green: 50, 16), chain[40..]);
    }

    /// <summary>
    /// Halving rounds down but stops at one: 5 by 1 becomes 2 by 1, then 1 by 1, in 20 + 8 + 4 = 32
    /// bytes.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(3, 3, 2, 40)]
    [InlineData(5, 1, 3, 32)]
    [InlineData(256, 64, 9, 87388)]
    public void An_odd_or_long_picture_halves_down_to_a_pixel_keeping_its_last_row_and_column(
        int width,
        int height,
        int levels,
        int bytes
    )
    {
        var pixels = Enumerable.Repeat((byte)200, width * height * 4).ToArray();

        var chain = MipChain.Of(pixels, width, height, out var made);

        Assert.Equal((levels, bytes), (made, chain.Length));
        Assert.All(chain, value => Assert.Equal(200, value));
    }

    private static byte[] Row(byte green, params byte[] reds) =>
        [.. reds.SelectMany(red => new byte[] { red, green, 0, 255 })];
}
