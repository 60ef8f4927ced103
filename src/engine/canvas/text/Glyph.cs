/*
 * Draws a letter from a patch in the painter's atlas, rendering it there when it is first needed.
 * Draw rounds size and offset into a key, so nearly equal letters share a patch. AddTo must render
 * with those rounded values, since the patch serves every later letter with that key.
 */
using System.Numerics;
using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>One letter's shape. Its measures are for size 1, from its origin on the baseline, with y up.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance, Area Ink)
{
    private const int SubpixelSteps = 3;
    private const int SizeSteps = 4;

    /// <summary>
    /// Without hinting and with linear metrics, advances grow in proportion to size, so what Font
    /// measures at one large size can be scaled to others.
    /// </summary>
    public static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };

    public void Draw(Painter painter, Vector2 origin, float size, Colour colour)
    {
        if (Ink.IsEmpty)
            return;

        // On the pixel grid the baseline is snapped, and the letter is drawn to the nearest third of a pixel along it.
        var shift = 0;
        if (painter.InPixels(origin) is { } exact)
        {
            // An x of 10.7 moves the origin to 10 and leaves shift 2, which AddTo draws back in as
            // 2/3 of a pixel.
            shift = (int)(Maths.Wrap(exact.X, 1) * SubpixelSteps);
            origin += (new Vector2(MathF.Floor(exact.X), MathF.Round(exact.Y)) - exact) * painter.Pixel;
        }

        var key = new Atlas.Key(Typeface, Id, (int)MathF.Round(size * painter.Density * SizeSteps), shift);
        var pixels = (float)key.B / SizeSteps;
        // The margin takes in what rounding cuts off, the soft edges and the shift.
        var cell = new Area(Vector2.Round(Ink.Min * pixels), Vector2.Round(Ink.Max * pixels)).Grown(2);
        if (!painter.Atlas.TryGet(key, out var patch))
            patch = AddTo(painter.Atlas, key, cell, pixels);

        painter.Quad(new Area(origin + cell.Min / painter.Density, origin + cell.Max / painter.Density), patch, colour);
    }

    private Patch AddTo(Atlas atlas, Atlas.Key key, Area cell, float pixels) =>
        atlas.Add(
            key,
            (int)cell.Width,
            (int)cell.Height,
            canvas =>
            {
                using var font = FontOf(Typeface, pixels);
                using var outline = font.GetGlyphPath(Id);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                // The canvas has y down, so the baseline lies cell.Max.Y below its top.
                canvas.Translate((float)key.C / SubpixelSteps - cell.Min.X, cell.Max.Y);
                if (outline != null)
                    canvas.DrawPath(outline, paint);
            }
        );
}
