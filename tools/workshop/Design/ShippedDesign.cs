using Tavrel.Engine;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>The design tables and texts that the game ships with.</summary>
internal static class ShippedDesign
{
    private static readonly ContentFiles Files = new ContentFiles().AddFolder(ContentFiles.ShippedFolder);

    public static string? ReadText(string file) => Files.ReadText(file);

    public static LoadedDesign Load() => DesignLoader.Load(ReadText, withTexts: false);
}
