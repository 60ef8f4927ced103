using Tavrel.Desktop;
using Tavrel.Engine;

namespace Tavrel.Workshop.Benches;

/// <summary>The window of a bench that draws what a new player sees: the game's own size, at its default quality.</summary>
internal static class DrawnBench
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <exception cref="WorkshopException">There is no display to open the window on.</exception>
    public static GameWindow OpenWindow(ContentStore content, string bench)
    {
        try
        {
            var window = new GameWindow(new WindowSettings(Width, Height), content.Files);
            window.TakeDefaultQuality();
            return window;
        }
        catch (NoDisplayException failure)
        {
            throw new WorkshopException(
                $"{bench} draws in a window, and {failure.Message} Run it under xvfb-run -a, or with a display."
            );
        }
    }

    /// <summary>How the window draws, for a figure's name.</summary>
    public static string Describe(GameWindow window) =>
        $"{Width} x {Height}, {window.Settings.Quality} quality, {(window.DrawsInSoftware ? "software" : "graphics card")} drawing";
}
