using System.Text;
using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>A line of words in the game's font, light on a clear ground, for a surface to print, such as a name on a back.</summary>
public static class Lettering
{
    // The share of the picture's height that a capital stands, and of its width that the line may take.
    private const float CapShare = 0.62f;
    private const float WidthShare = 0.94f;

    /// <summary>The words centred in a picture of this size, as large as fits; a letter that the font lacks comes from the system's fonts.</summary>
    public static Texture Of(string words, int width, int height, ContentStore content)
    {
        var font = Font.Of(TextStyle.Bold | TextStyle.Italic, content);
        var glyphs = words.EnumerateRunes().Select(letter => font.GlyphOf(letter.Value)).ToList();
        var advance = glyphs.Sum(glyph => glyph.Advance);
        var size = Math.Min(height * CapShare / Font.CapHeight, advance > 0 ? width * WidthShare / advance : 0);
        return new Texture(
            width,
            height,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                var (x, baseline) = ((width - advance * size) / 2, (height + Font.CapHeight * size) / 2);
                foreach (var glyph in glyphs)
                {
                    using var face = Glyph.FontOf(glyph.Typeface, size);
                    using var outline = face.GetGlyphPath(glyph.Id);
                    if (outline != null)
                    {
                        outline.Offset(x, baseline);
                        canvas.DrawPath(outline, paint);
                    }

                    x += glyph.Advance * size;
                }
            }
        )
        {
            Name = "Lettering " + words,
        };
    }
}
