/*
 * Checks the content that is loaded before the game needs it: the list of paths, whether those
 * files load on another thread, and the design that is read ahead. ReadDesignAhead starts the
 * reading, and TakeDesign hands over its result, or its error, to a single taker.
 */
namespace Tavrel.Tests;

public sealed class StartUpContentTests
{
    private readonly ContentStore _content = Game.OpenContent();

    [Theory]
    [InlineData(false, "Scenes/Main")]
    [InlineData(true, "Scenes/" + SharedLogicTest.SceneName)]
    public void What_is_loaded_ahead_is_there_and_begins_with_the_first_scene(bool isReplay, string scene)
    {
        var paths = StartUpContent.Paths(_content, isReplay).ToList();

        Assert.Equal(scene, paths[0]);
        Assert.All(paths, path => Assert.NotNull(_content.Files.Resolve(path, ContentStore.YamlExtension)));
        Assert.Equal(paths.Count, paths.Distinct().Count());
        Assert.Contains("Screens/MainMenuScreen", paths);
        Assert.Contains("Cities/rome", paths);

        // The scene's start makes the fencers and the one-of-a-kind objects before any screen but the first is shown.
        var firstScreens = paths.IndexOf("Screens/" + TaskUIPreload.PacedScreens[0].Screen.Name);
        // The lower bound of 1 also catches a missing path, for which IndexOf gives -1, and keeps
        // the scene first.
        Assert.InRange(paths.IndexOf("WeaponsIngame/foil_05"), 1, firstScreens);
        Assert.InRange(paths.IndexOf("Singleton/PoolManager"), 1, firstScreens);
    }

    [Fact]
    public async System.Threading.Tasks.Task Each_of_them_can_be_loaded_away_from_the_game_thread()
    {
        var paths = StartUpContent.Paths(_content, isReplay: false).ToList();

        // Select is lazy, so ToList has to stand inside the lambda for the loading to happen on
        // the pool's thread.
        var loaded = await System.Threading.Tasks.Task.Run(() =>
            paths.Select(path => _content.LoadFile(_content.Files.Resolve(path, ContentStore.YamlExtension)!)).ToList()
        );

        Assert.Equal(paths.Count, loaded.Count);
        Assert.IsType<Template>(_content.Load<Template>(paths[0]));
    }

    [Fact]
    public void The_design_read_ahead_goes_to_the_first_that_asks_and_only_to_it()
    {
        StartUpContent.ReadDesignAhead(_content.Files);

        var first = StartUpContent.TakeDesign(_content.Files);

        Assert.NotEmpty(first!.Definitions.LevelDefs);
        // The first take empties the store, so a second one gets null.
        Assert.Null(StartUpContent.TakeDesign(_content.Files));
    }

    [Fact]
    public void A_fault_in_the_design_read_ahead_reaches_the_one_that_takes_it()
    {
        // The unclosed quote makes the table unreadable. The call that starts the reading must not
        // throw; the error waits for TakeDesign.
        var files = new ContentFiles().AddFolder(ContentFiles.ShippedFolder).AddText("design/LevelDefs.csv", "Id\n\"");
        StartUpContent.ReadDesignAhead(files);

        Assert.Throws<Tavrel.SharedLogic.DesignException>(() => StartUpContent.TakeDesign(files));
    }
}
