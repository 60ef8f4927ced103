using System.Numerics;

namespace Tavrel.Engine;

/// <summary>What the game knows of the surface that it is shown on. The host keeps it true.</summary>
public sealed class Display
{
    /// <summary>The one logical size of the view. Screen points and pointer positions are in these units, y up.</summary>
    public static readonly Vector2 LogicalSize = new(1920, 1080);

    public event Action? Resized;

    /// <summary>The real width of the letterboxed view.</summary>
    public int PixelWidth { get; private set; } = 1280;

    public int PixelHeight { get; private set; } = 720;

    public float PixelsPerUnit => PixelHeight / LogicalSize.Y;

    public float DotsPerInch { get; set; } = 96;

    /// <summary>The host follows it, and remembers it between runs.</summary>
    public bool IsFullScreen { get; set; }

    /// <inheritdoc cref="IsFullScreen"/>
    public Quality Quality { get; set; } = Quality.High;

    /// <summary>Limits drawing only: the world takes its sixty steps a second regardless.</summary>
    public int TargetFrameRate { get; set; } = Clock.StepsPerSecond;

    /// <summary>Vertical sync.</summary>
    public bool WaitsForRefresh { get; set; } = true;

    public ShadowKind Shadows { get; set; } = ShadowKind.Soft;

    /// <summary>The side of the shadows' picture, in pixels; it goes by the quality, when null.</summary>
    public int? ShadowSize { get; set; }

    public IDesktop Desktop { get; set; } = new NoDesktop();

    /// <summary>
    /// How many of the shown screens hide the whole stage behind an opaque picture. While any does, the host may leave
    /// the stage undrawn in a frame that is late already, since nobody would see it.
    /// </summary>
    public int StageCovers { get; private set; }

    /// <summary>The size that the game has asked for, until the host gives it to the window.</summary>
    public (int Width, int Height)? RequestedSize { get; set; }

    public void CoverStage() => StageCovers++;

    public void UncoverStage() => StageCovers = Math.Max(0, StageCovers - 1);

    public void RequestSize(int pixelWidth, int pixelHeight)
    {
        Resize(pixelWidth, pixelHeight);
        RequestedSize = (PixelWidth, PixelHeight);
    }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var size = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        if (size == (PixelWidth, PixelHeight))
            return;

        (PixelWidth, PixelHeight) = size;
        Resized?.Invoke();
    }
}
