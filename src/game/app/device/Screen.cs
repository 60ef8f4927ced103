using Tavrel;
using VX.Core;

/// <summary>
/// The size of the view in real pixels, which follows the window. Pointer positions and canvases are not in these
/// units but in those of <see cref="Display.LogicalSize"/>.
/// </summary>
public sealed class Screen : WorldSystem
{
    private readonly (int Width, int Height) _original;
    private (int Width, int Height) _size;
    private (int Width, int Height) _real;

    // While it holds, the size that the game is told is not the one that the window has.
    private bool _faked;
    private ActionNative<int, int>? _resolutionChange;

    // A window neither turns nor sleeps, so these are only remembered.
    private (bool Left, bool Right, bool Upright, bool UpsideDown) _autorotate;
    private ScreenOrientation _orientation;
    private int _sleepTimeout;

    public Screen()
    {
        _original = _size = _real = currentResolution;
        World.Display.Resized += () => SetResolution(Surface.PixelWidth, Surface.PixelHeight, fake: false);
    }

    /// <summary>The new width and height, when the real size changes.</summary>
    public static ref ActionNative<int, int>? EventResolutionChange => ref Current._resolutionChange;

    public static int width => Current._size.Width;
    public static int height => Current._size.Height;
    public static int origWidth => Current._original.Width;
    public static int origHeight => Current._original.Height;
    public static int realWidth => Current._real.Width;
    public static int realHeight => Current._real.Height;

    /// <summary>Whether <see cref="width"/> and <see cref="height"/> say a size that the window does not have.</summary>
    public static bool faked => Current._faked;

    public static float dpi => Surface.DotsPerInch;

    public static (int Width, int Height) currentResolution => (Surface.PixelWidth, Surface.PixelHeight);

    /// <summary>Only the present one: the game never switches the monitor's mode.</summary>
    public static (int Width, int Height)[] resolutions => [currentResolution];

    /// <inheritdoc cref="resolutions"/>
    public static (int Width, int Height)[] GetResolution => resolutions;

    public static bool fullScreen
    {
        get => Surface.IsFullScreen;
        set => Surface.IsFullScreen = value;
    }

    public static ref bool autorotateToLandscapeLeft => ref Current._autorotate.Left;
    public static ref bool autorotateToLandscapeRight => ref Current._autorotate.Right;
    public static ref bool autorotateToPortrait => ref Current._autorotate.Upright;
    public static ref bool autorotateToPortraitUpsideDown => ref Current._autorotate.UpsideDown;
    public static ref ScreenOrientation orientation => ref Current._orientation;
    public static ref int sleepTimeout => ref Current._sleepTimeout;

    private static Screen Current => World.Current.Get<Screen>();

    private static Display Surface => World.Current.Display;

    /// <param name="fake">Changes only what <see cref="width"/> and <see cref="height"/> say, and tells nobody.</param>
    public static void SetResolution(int width, int height, bool fake)
    {
        var (screen, size) = (Current, (width, height));
        if (size == screen._size && !screen._faked)
            return;

        (screen._size, screen._faked) = (size, fake);
        if (fake || size == screen._real)
            return;

        screen._real = size;
        if (size != currentResolution)
            Surface.RequestSize(width, height);

        screen._resolutionChange.SafeInvoke(width, height);
    }
}
