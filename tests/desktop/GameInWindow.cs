using System.IO;

namespace Tavrel.Tests;

/// <summary>Starts the whole game in a real window on a fresh data folder and lets a script play it to its end.</summary>
internal static class GameInWindow
{
    private const int Width = 960;
    private const int Height = 600;

    /// <summary>Names a folder for the pictures that the scripts take on their way.</summary>
    private const string ShotsVariable = "TAVREL_WINDOW_SHOTS";

    /// <summary>Plays the script to its end and checks that it got there and that the log holds no failure.</summary>
    public static T Play<T>(Func<World, string?, T> script)
        where T : WindowScript
    {
        List<string> failures = [];
        void Watch(LogEntry entry)
        {
            if (entry.IsFailure)
                failures.Add(entry.Message);
        }

        var folder = Directory.CreateTempSubdirectory("tavrel");
        EngineLog.Written += Watch;
        try
        {
            var pupil = Run(folder.FullName, script);
            Assert.True(pupil.Failure == null, pupil.Failure);
            Assert.True(
                pupil.IsDone,
                $"The window closed before the script was over; {string.Join(", ", pupil.ScreensSeen)}."
            );
            Assert.True(failures.Count == 0, string.Join("\n", failures));
            return pupil;
        }
        finally
        {
            EngineLog.Written -= Watch;
            folder.Delete(recursive: true);
        }
    }

    private static T Run<T>(string folder, Func<World, string?, T> script)
        where T : WindowScript
    {
        using var store = new DiskStore(folder);
        var data = new DataFolder(store);
        var content = Game.OpenContent();
        using var window = new GameWindow(new WindowSettings(Width, Height, Quality: Quality.Low), content.Files);
        using var server = new ServerConnection(null, data);
        using var world = new World(new WorldSetup(content, data, TimeProvider.System, Seed: 1));
        var pupil = script(world, Environment.GetEnvironmentVariable(ShotsVariable));
        window.Attach(world);
        window.Drawn += pupil.OnDrawn;
        Game.Start(world, new LaunchOptions(server.Link, false));
        window.Run(world);
        return pupil;
    }
}
