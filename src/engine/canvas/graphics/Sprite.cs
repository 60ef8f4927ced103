using System.Globalization;
using System.Numerics;
using System.Threading;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tavrel.Engine;

/// <summary>An SVG picture. It is drawn only when it is shown, and then at the size that it has on the screen.</summary>
public sealed class Sprite : IFileAsset<Sprite>
{
    private const string Extension = ".svg";
    private const int LargestPixels = 4096;

    private const string Smallest =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1" width="1" height="1"><rect width="1" height="1"/></svg>""";

    private readonly XElement _svg;
    private readonly Lock _reading = new();
    private SKSvg? _drawing;

    private Sprite(string name, XElement svg, Vector2 size) => (Name, _svg, Size) = (name, svg, size);

    /// <summary>The file's name, without its folder or extension.</summary>
    public string Name { get; }

    /// <summary>That of its view box.</summary>
    public Vector2 Size { get; }

    public static Sprite? Load(string path, ContentStore content)
    {
        if (content.Files.Resolve(path, Extension) is not { } file)
            return null;

        try
        {
            var svg = XElement.Parse(content.Files.ReadText(file) ?? "");
            var size = ViewBoxSize(svg) ?? throw new Source(file, 1).Fault("expected an svg element with a viewBox");
            return new Sprite(System.IO.Path.GetFileNameWithoutExtension(file), svg, size);
        }
        catch (XmlException exception)
        {
            throw new Source(file, exception.LineNumber).Fault($"not valid SVG: {exception.Message}");
        }
    }

    /// <summary>
    /// Readies the SVG reader, whose first picture takes far longer than any after it. A host may call it on another
    /// thread while it starts, so that the first picture shown does not wait for it.
    /// </summary>
    public static void WarmUp()
    {
        using var drawing = SKSvg.CreateFromSvg(Smallest);
        using var target = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(target);
        if (drawing.Picture is { } picture)
            canvas.DrawPicture(picture);
    }

    /// <summary>A new texture, at the picture's own size, that the caller may destroy.</summary>
    public Texture ToTexture()
    {
        var (width, height) = InPixels(Size);
        return new Texture(width, height, canvas => Paint(canvas, width, height));
    }

    /// <summary>A new texture of the given size, which the picture fills, that the caller may destroy.</summary>
    public Texture ToTexture(int width, int height)
    {
        (width, height) = InPixels(new Vector2(width, height));
        return new Texture(width, height, canvas => Paint(canvas, width, height));
    }

    /// <param name="pixels">The size that it has on the screen.</param>
    internal Patch In(Atlas atlas, Vector2 pixels)
    {
        var (width, height) = InPixels(pixels);
        return atlas.TryGet(new(this, width, height), out var known) ? known : AddTo(atlas, width, height);
    }

    private static (int, int) InPixels(Vector2 size) =>
        (
            (int)Math.Clamp(MathF.Round(size.X), 1, LargestPixels),
            (int)Math.Clamp(MathF.Round(size.Y), 1, LargestPixels)
        );

    private static Vector2? ViewBoxSize(XElement svg) =>
        svg.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            is [_, _, var across, var down]
        && float.TryParse(across, CultureInfo.InvariantCulture, out var width)
        && float.TryParse(down, CultureInfo.InvariantCulture, out var height)
        && width > 0
        && height > 0
            ? new Vector2(width, height)
            : null;

    private Patch AddTo(Atlas atlas, int width, int height) =>
        atlas.Add(new(this, width, height), width, height, canvas => Paint(canvas, width, height));

    /// <summary>Reads the picture's drawing, which its first painting would otherwise do; any thread may.</summary>
    internal SKSvg Prepare()
    {
        lock (_reading)
        {
            if (_drawing != null)
                return _drawing;

            _svg.SetAttributeValue("width", Size.X);
            _svg.SetAttributeValue("height", Size.Y);
            return _drawing = SKSvg.CreateFromSvg(_svg.ToString(SaveOptions.DisableFormatting));
        }
    }

    private void Paint(SKCanvas canvas, int width, int height)
    {
        var drawing = Prepare();
        canvas.Scale(width / Size.X, height / Size.Y);
        if (drawing.Picture is { } picture)
            canvas.DrawPicture(picture);
    }
}
