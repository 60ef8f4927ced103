using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>One face of the game's font. A letter that it lacks comes from the system's fonts, or shows as a box.</summary>
internal sealed class Font : IFileAsset<Font>
{
    /// <summary>The height of a capital at size 1. Lines are centred on it, since that is what the eye centres.</summary>
    public const float CapHeight = 0.711f;

    public const float LineHeight = 1.17f;

    private const float MeasuringSize = 1024;

    private static readonly string[] Faces = ["fonts/regular", "fonts/bold", "fonts/italic", "fonts/bold-italic"];

    private readonly SKTypeface _typeface;
    private readonly Dictionary<int, Glyph> _glyphs = [];

    private Font(SKTypeface typeface) => _typeface = typeface;

    public static Font Of(TextStyle style, ContentStore content) =>
        content.Require<Font>(Faces[(int)(style & (TextStyle.Bold | TextStyle.Italic))]);

    public static Font? Load(string path, ContentStore content)
    {
        if (content.Files.ReadBytes(path + ".ttf") is not { } bytes)
            return null;

        using var data = SKData.CreateCopy(bytes);
        return new Font(SKTypeface.FromData(data) ?? throw new Source(path, 1).Fault("is not a font"));
    }

    public Glyph GlyphOf(int codePoint) =>
        _glyphs.GetValueOrDefault(codePoint) ?? (_glyphs[codePoint] = Find(codePoint));

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = Glyph.FontOf(typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        var advance = font.MeasureText([id], out var ink);
        var scaled = new Area(
            new(ink.Left / MeasuringSize, -ink.Bottom / MeasuringSize),
            new(ink.Right / MeasuringSize, -ink.Top / MeasuringSize)
        );
        return new Glyph(typeface, id, advance / MeasuringSize, scaled);
    }

    private Glyph Find(int codePoint)
    {
        var own = Measure(_typeface, codePoint);
        return
            own.Id == 0 && SKFontManager.Default.MatchCharacter(null, _typeface.FontStyle, null, codePoint) is { } other
            ? Measure(other, codePoint)
            : own;
    }
}
