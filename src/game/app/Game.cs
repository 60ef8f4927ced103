using System.Reflection;

namespace Tavrel;

/// <summary>The way into the game, the same for every host.</summary>
public static class Game
{
    public const string FirstScene = "Main";

    /// <param name="others">Whose classes the content may name, beside the game's and the engine's.</param>
    public static ContentStore OpenContent(params IEnumerable<Assembly> others) =>
        new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder), others.Prepend(typeof(Game).Assembly));

    /// <summary>Loads the first scene, whose <see cref="Initializer"/> does the rest; or the developers' command replay.</summary>
    public static void Start(World world, LaunchOptions options)
    {
        ContainerHolder.Container.RegisterInstance(options);
        world.Scenes.LoadFirst(options.IsReplay ? SharedLogicTest.SceneName : FirstScene);
    }
}
