using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>The one window of the process: it shows a world letterboxed, and can also run it for a player.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Tavrel";
    private const float StandardDotsPerInch = 96;

    private readonly FrameRenderer _renderer;
    private WindowSettings _settings;
    private Area _letterbox;
    private bool _isFullScreen;

    /// <exception cref="NoDisplayException"/>
    public GameWindow(WindowSettings settings, ContentFiles files)
    {
        if (!DisplayProbe.CanOpenWindow())
            throw new NoDisplayException();

        _settings = settings;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(settings.Width, settings.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException();

        Raylib.SetWindowMinSize(WindowSettings.LeastWidth, WindowSettings.LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        DrawsInSoftware = GraphicsDriver.IsSoftware(GraphicsDriver.Renderer());
        _renderer = new FrameRenderer(files);
    }

    /// <summary>No graphics card draws the pictures: the processor does, at a fraction of the speed.</summary>
    public bool DrawsInSoftware { get; }

    /// <summary>For a player who has not chosen one: the quality that this window's driver draws a bout smoothly at.</summary>
    public void TakeDefaultQuality() =>
        _settings = _settings with { Quality = WindowSettings.DefaultQuality(DrawsInSoftware) };

    /// <summary>
    /// For a player whose window has not been set before: most of the screen it opened on, in the screen's middle.
    /// </summary>
    public void TakeFirstSize()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = WindowSettings.FirstSizeFor(screenWidth, screenHeight);
        if ((width, height) == (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
            return;

        Raylib.SetWindowSize(width, height);
        var corner = Raylib.GetMonitorPosition(monitor);
        if (screenWidth > 0 && screenHeight > 0)
            Raylib.SetWindowPosition(
                (int)corner.X + Math.Max(0, (screenWidth - width) / 2),
                (int)corner.Y + Math.Max(0, (screenHeight - height) / 2)
            );
        _settings = _settings with { Width = width, Height = height };
    }

    /// <summary>Told of each frame that <see cref="Run"/> draws, before the frame is shown.</summary>
    public event Action<DrawnFrame>? Drawn;

    /// <summary>The window as it now is, to open it the same way next time.</summary>
    public WindowSettings Settings => _settings;

    // Where the system counts a window in points, as on a dense display, there are more pixels than that.
    private static Vector2 PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    private static Vector2 SizeInPixels =>
        new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint;

    /// <summary>Tells a new world about the window. Call it before the world's first scene is loaded.</summary>
    public void Attach(World world)
    {
        (world.Display.IsFullScreen, world.Display.Quality) = (_settings.IsFullScreen, _settings.Quality);
        world.Display.Desktop = new SystemDesktop();
        world.Display.DotsPerInch = StandardDotsPerInch * Raylib.GetWindowScaleDPI().X;
        Follow(world.Display);
    }

    /// <summary>Plays the world in real time, until it asks to quit or the player closes the window.</summary>
    public void Run(World world)
    {
        using var speakers = new Speakers();
        var (devices, pacer, clock) = (new InputDevices(), new StepPacer(), Stopwatch.StartNew());

        // The first frame takes a step before it is drawn, so that what the world asks of others, such as the
        // server, is under way while that slow first picture is made.
        var isFirst = true;

        // A frame may come too soon for a step: what it polled waits in the input for the next frame's steps.
        List<Key> untaken = [];
        while (!world.IsQuitRequested && !Raylib.WindowShouldClose())
        {
            world.SetFocus(Raylib.IsWindowFocused());
            world.SetPaused(Raylib.IsWindowMinimized());
            world.Display.IsFullScreen ^= devices.Poll(world.Input, PointerInView());
            untaken.AddRange(devices.Pressed);

            var steps = Math.Max(pacer.StepsFor(clock.Elapsed, world.Display.TargetFrameRate), isFirst ? 1 : 0);
            isFirst = false;
            clock.Restart();
            var stepped = steps > 0;
            var stepping = Stopwatch.GetTimestamp();
            for (; steps > 0 && !world.IsQuitRequested; steps--)
                world.Step();

            var isLate = Stopwatch.GetElapsedTime(stepping) > TimeSpan.FromSeconds(Clock.StepSeconds);
            speakers.Feed(world.Get<Audio>());
            FollowPace(world.Display);
            Paint(world, isLate);
            Drawn?.Invoke(new DrawnFrame(stepped ? untaken : [], ReadPicture));
            Raylib.EndDrawing();
            if (stepped)
                untaken.Clear();
        }
    }

    public void Draw(World world)
    {
        Paint(world);
        Raylib.EndDrawing();
    }

    /// <summary>Draws a frame, and returns the whole window's picture.</summary>
    public Texture Capture(World world)
    {
        Paint(world);
        var picture = ReadPicture();
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FollowPace(Display display)
    {
        Raylib.SetTargetFPS(display.TargetFrameRate);

        if (display.WaitsForRefresh == Raylib.IsWindowState(ConfigFlags.VSyncHint))
            return;

        if (display.WaitsForRefresh)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    private void Paint(World world, bool isLate = false)
    {
        Follow(world.Display);
        Raylib.BeginDrawing();
        if (!world.IsPaused)
            _renderer.Draw(world, _letterbox, isLate);
    }

    // What has been painted since drawing began, before it is shown.
    private static unsafe Texture ReadPicture()
    {
        var picture = new Texture((int)SizeInPixels.X, (int)SizeInPixels.Y);
        var pixels = Rlgl.ReadScreenPixels(picture.Width, picture.Height);
        new ReadOnlySpan<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        return picture;
    }

    private void Follow(Display display)
    {
        if (display.RequestedSize is var (width, height) && !_isFullScreen)
            Raylib.SetWindowSize((int)(width / PixelsPerPoint.X), (int)(height / PixelsPerPoint.Y));

        display.RequestedSize = null;
        if (_isFullScreen != display.IsFullScreen)
            Raylib.ToggleBorderlessWindowed();
        else if (
            !_isFullScreen
            && !Raylib.IsWindowMinimized()
            && !Raylib.IsWindowMaximized()
            && Raylib.IsWindowResized()
        )
            _settings = _settings with
            {
                Width = Math.Max(Raylib.GetScreenWidth(), WindowSettings.LeastWidth),
                Height = Math.Max(Raylib.GetScreenHeight(), WindowSettings.LeastHeight),
            };

        _isFullScreen = display.IsFullScreen;
        if ((_settings.IsFullScreen, _settings.Quality) != (display.IsFullScreen, display.Quality))
            _settings = _settings with { IsFullScreen = display.IsFullScreen, Quality = display.Quality };

        var fit = SizeInPixels / Display.LogicalSize;
        var size = Vector2.Max(Vector2.One, Vector2.Round(Display.LogicalSize * Math.Min(fit.X, fit.Y)));
        var corner = Vector2.Round((SizeInPixels - size) / 2);
        _letterbox = new Area(corner, corner + size);
        display.Resize((int)size.X, (int)size.Y);
    }

    private Vector2 PointerInView()
    {
        var fromTop = Raylib.GetMousePosition() * PixelsPerPoint;
        return (new Vector2(fromTop.X, SizeInPixels.Y - fromTop.Y) - _letterbox.Min)
            / _letterbox.Size
            * Display.LogicalSize;
    }
}
