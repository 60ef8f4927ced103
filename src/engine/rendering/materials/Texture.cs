using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (RGBA, alpha premultiplied).</summary>
public sealed class Texture : ILiving, IFileAsset<Texture>
{
    public const int BytesPerPixel = 4;

    private const int LargestDecoded = 4096;

    private readonly Action<SKCanvas>? _paint;
    private byte[]? _pixels;

    public Texture(int width, int height)
        : this(width, height, paint: null) { }

    internal Texture(int width, int height, Action<SKCanvas>? paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        (Width, Height, _paint, ChangedRows) = (width, height, paint, 0..height);
    }

    /// <summary>What it shows, for logs; no lookup uses it.</summary>
    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Made on first use, so that a game without a window never pays for it. Report changes with <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels
    {
        get
        {
            if (_pixels != null)
                return _pixels;

            _pixels = new byte[Width * Height * BytesPerPixel];
            if (_paint != null)
                Paint(0, 0, Width, Height, _paint);

            return _pixels;
        }
    }

    /// <summary>The rows that the host has yet to send to the graphics card.</summary>
    public Range? ChangedRows { get; private set; }

    /// <summary>A picture for surfaces in the scene: it repeats, and is kept at smaller sizes too.</summary>
    public bool IsSurface => _paint != null;

    public bool IsAlive { get; private set; } = true;

    /// <summary>Content gives a texture as the path of a sprite.</summary>
    public static Texture? Load(string path, ContentStore content) => content.Load<Sprite>(path)?.ToTexture();

    /// <summary>Reads a PNG, a JPEG or the first frame of a GIF. Null when the bytes are no picture of a usable size.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestDecoded, Height: > 0 and <= LargestDecoded } size)
            return null;

        var texture = new Texture(size.Width, size.Height);
        return codec.GetPixels(Format(size.Width, size.Height), texture.Pixels) == SKCodecResult.Success
            ? texture
            : null;
    }

    public void MarkChanged(int firstRow, int rowCount) =>
        ChangedRows = ChangedRows is { } rows
            ? Math.Min(rows.Start.Value, firstRow)..Math.Max(rows.End.Value, firstRow + rowCount)
            : firstRow..(firstRow + rowCount);

    public void MarkSent() => ChangedRows = null;

    /// <summary>Lets the host free its copy on the graphics card.</summary>
    public void Destroy() => IsAlive = false;

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    internal void Paint(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);

        var painted = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
            painted
                .Slice(row * bitmap.RowBytes, width * BytesPerPixel)
                .CopyTo(Pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));

        MarkChanged(y, height);
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
