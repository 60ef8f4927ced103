namespace Tavrel.Desktop;

/// <summary>
/// A picture followed by each of its smaller sizes, down to a pixel, as a graphics card keeps them: each half the one
/// before in each direction (but never under a pixel), each pixel the mean of the two by two that it covers.
/// </summary>
internal static class MipChain
{
    private const int BytesPerPixel = 4;

    /// <param name="pixels">Rows from the top, four bytes a pixel.</param>
    /// <param name="levels">How many sizes there are, the picture's own among them.</param>
    public static byte[] Of(byte[] pixels, int width, int height, out int levels)
    {
        levels = 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));
        var total = 0;
        for (
            int level = 0, w = width, h = height;
            level < levels;
            level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)
        )
            total += w * h * BytesPerPixel;

        var chain = new byte[total];
        pixels.AsSpan(0, width * height * BytesPerPixel).CopyTo(chain);
        var (from, fromWidth, fromHeight) = (0, width, height);
        for (var level = 1; level < levels; level++)
        {
            var (to, toWidth, toHeight) = (
                from + fromWidth * fromHeight * BytesPerPixel,
                Math.Max(1, fromWidth / 2),
                Math.Max(1, fromHeight / 2)
            );
            Halve(chain, from, fromWidth, fromHeight, to, toWidth, toHeight);
            (from, fromWidth, fromHeight) = (to, toWidth, toHeight);
        }

        return chain;
    }

    private static void Halve(byte[] chain, int from, int fromWidth, int fromHeight, int to, int toWidth, int toHeight)
    {
        void Row(int y)
        {
            var (top, bottom) = (Math.Min(2 * y, fromHeight - 1), Math.Min(2 * y + 1, fromHeight - 1));
            for (var x = 0; x < toWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, fromWidth - 1), Math.Min(2 * x + 1, fromWidth - 1));
                var a = from + (top * fromWidth + left) * BytesPerPixel;
                var b = from + (top * fromWidth + right) * BytesPerPixel;
                var c = from + (bottom * fromWidth + left) * BytesPerPixel;
                var d = from + (bottom * fromWidth + right) * BytesPerPixel;
                var o = to + (y * toWidth + x) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                    chain[o + channel] = (byte)(
                        (chain[a + channel] + chain[b + channel] + chain[c + channel] + chain[d + channel] + 2) >> 2
                    );
            }
        }

        if (toWidth * toHeight < 16384)
        {
            for (var y = 0; y < toHeight; y++)
                Row(y);
        }
        else
            System.Threading.Tasks.Parallel.For(0, toHeight, Row);
    }
}
