/*
 * Paints a round white spot with soft edges, through one painter for both uses: a texture of its
 * own, or a patch that an atlas keeps under Subject and hands back on later calls.
 */
using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>The white spot that flares and particles show when they are given no picture.</summary>
internal static class SoftDisc
{
    private const int Size = 64;

    private static readonly object Subject = new();

    public static Texture ToTexture() => new(Size, Size, Paint);

    public static Patch In(Atlas atlas) =>
        atlas.TryGet(new(Subject), out var known) ? known : atlas.Add(new(Subject), Size, Size, Paint);

    private static void Paint(SKCanvas canvas)
    {
        SKColor[] rings =
        [
            SKColors.White,
            SKColors.White.WithAlpha(150),
            SKColors.White.WithAlpha(35),
            SKColors.White.WithAlpha(0),
        ];
        // The radius is 31 about a centre at 32, so the outermost pixels lie past the last ring,
        // where Clamp holds them at alpha 0.
        using var shader = SKShader.CreateRadialGradient(
            new(Size / 2, Size / 2),
            Size / 2 - 1,
            rings,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
