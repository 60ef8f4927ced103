using System.IO;

namespace Tavrel.Tests;

public sealed class FirstLessonTests
{
    private const int Width = 960;
    private const int Height = 600;

    /// <summary>Names a folder for pictures of the lesson, the first touch and the result.</summary>
    private const string ShotsVariable = "TAVREL_WINDOW_SHOTS";

    [WindowFact]
    public void A_new_player_fences_the_first_lesson_to_its_result_with_real_keys()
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
            var pupil = Fence(folder.FullName);

            Assert.True(pupil.Failure == null, pupil.Failure);
            Assert.True(pupil.IsDone, "The window closed before the lesson was over.");
            Assert.Equal(5, pupil.PlayerPoints);
            Assert.Contains(pupil.PressesSeen, seen => seen.StartsWith("J "));
            Assert.True(failures.Count == 0, string.Join("\n", failures));
        }
        finally
        {
            EngineLog.Written -= Watch;
            folder.Delete(recursive: true);
        }
    }

    private static WindowPupil Fence(string folder)
    {
        using var store = new DiskStore(folder);
        var data = new DataFolder(store);
        var content = Game.OpenContent();
        using var window = new GameWindow(new WindowSettings(Width, Height, Quality: Quality.Low), content.Files);
        using var server = new ServerConnection(null, data);
        using var world = new World(new WorldSetup(content, data, TimeProvider.System, Seed: 1));
        var pupil = new WindowPupil(world, Environment.GetEnvironmentVariable(ShotsVariable));
        window.Attach(world);
        window.Drawn += pupil.OnDrawn;
        Game.Start(world, new LaunchOptions(server.Link, false));
        window.Run(world);
        return pupil;
    }
}
