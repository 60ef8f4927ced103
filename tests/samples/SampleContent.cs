using System.IO;
using Tavrel.Engine;

namespace Tavrel.Samples;

/// <summary>The game's content with the samples laid over it.</summary>
internal static class SampleContent
{
    public const string Scene = "Sample";

    public static ContentStore Open()
    {
        var content = Game.OpenContent(typeof(SampleContent).Assembly);
        content.Files.AddFolder(Path.Combine(AppContext.BaseDirectory, "samples"));
        return content;
    }
}
