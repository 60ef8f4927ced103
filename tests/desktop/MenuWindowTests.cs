using System.IO;

namespace Tavrel.Tests;

public sealed class MenuWindowTests
{
    private const int Width = 960;
    private const int Height = 600;

    /// <summary>Names a folder for pictures of the main menu, a lock, the campaign and the profile.</summary>
    private const string ShotsVariable = "TAVREL_WINDOW_SHOTS";

    [WindowFact]
    public void A_registered_player_goes_round_the_menus_with_the_real_mouse_and_keys()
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
            var pupil = GoRound(folder.FullName);

            Assert.True(pupil.Failure == null, pupil.Failure);
            Assert.True(pupil.IsDone, "The window closed before the round of the menus was over.");
            Assert.Equal(
                ["MainMenuScreen", "CampaignMMXScreen", "MainMenuScreen", "ProfileTabsScreen", "MainMenuScreen"],
                pupil.ScreensSeen.SkipWhile(screen => screen != "MainMenuScreen")
            );
            Assert.True(failures.Count == 0, string.Join("\n", failures));
        }
        finally
        {
            EngineLog.Written -= Watch;
            folder.Delete(recursive: true);
        }
    }

    private static MenuWindowPupil GoRound(string folder)
    {
        using var store = new DiskStore(folder);
        var data = new DataFolder(store);
        var content = Game.OpenContent();
        using var window = new GameWindow(new WindowSettings(Width, Height, Quality: Quality.Low), content.Files);
        using var server = new ServerConnection(null, data);
        using var world = new World(new WorldSetup(content, data, TimeProvider.System, Seed: 1));
        var pupil = new MenuWindowPupil(world, Environment.GetEnvironmentVariable(ShotsVariable));
        window.Attach(world);
        window.Drawn += pupil.OnDrawn;
        Game.Start(world, new LaunchOptions(server.Link, false));
        window.Run(world);
        return pupil;
    }
}
