using System.Reflection;

namespace Tavrel;

/// <summary>The way into the game, the same for every host.</summary>
public static class Game
{
    private const string FirstScene = "Main";

    public static LaunchOptions Options { get; private set; } = new();

    /// <param name="others">Whose classes the content may name, beside the game's and the engine's.</param>
    public static ContentStore OpenContent(params IEnumerable<Assembly> others) =>
        new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder), others.Prepend(typeof(Game).Assembly));

    public static void Start(World world, LaunchOptions options)
    {
        Options = options;
        world.Scenes.LoadFirst(FirstScene);
    }
}
