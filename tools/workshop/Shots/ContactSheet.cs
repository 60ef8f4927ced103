/*
 * Draws the pictures into a grid of fixed cells, row by row in list order, with each file's name
 * beneath, and saves the page as a PNG.
 */
using System.IO;
using SkiaSharp;
using Tavrel.Engine;

namespace Tavrel.Workshop.Shots;

/// <summary>Small copies of pictures on one page, each with its name.</summary>
internal static class ContactSheet
{
    private const int Width = 480;
    private const int Height = 270;
    private const int Caption = 34;
    private const int Gap = 12;

    public static void Write(string file, IReadOnlyList<string> pictures)
    {
        // The list must not be empty: zero columns would make the next line divide by zero.
        var columns = Math.Min(4, pictures.Count);
        // Rounds up: 5 pictures in 4 columns give (5 + 3) / 4 = 2 rows, on a page of 1980 by 620.
        var rows = (pictures.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(Gap + columns * (Width + Gap), Gap + rows * (Height + Caption))
        );
        using var typeface = SKTypeface.FromFile(Path.Combine(ContentFiles.ShippedFolder, "fonts", "regular.ttf"));
        using var font = new SKFont(typeface, 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x30, 0x30, 0x38));
        foreach (var (index, picture) in pictures.Index())
        {
            // Index 5 falls in column 1, row 1: left 12 + 492 = 504, top 12 + 304 = 316.
            var cell = SKRect.Create(
                Gap + index % columns * (Width + Gap),
                Gap + index / columns * (Height + Caption),
                Width,
                Height
            );
            using var image = SKImage.FromEncodedData(picture);
            // The picture is stretched to the cell, so one that is not 16:9 comes out distorted.
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(picture),
                cell.Left,
                cell.Bottom + 20,
                SKTextAlign.Left,
                font,
                ink
            );
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }
}
