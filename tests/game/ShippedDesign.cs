using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The design tables that ship with the game, read once for every test that takes them as they are.</summary>
internal static class ShippedDesign
{
    private static readonly Lazy<Definitions> s_design = new(() =>
        DesignLoader.Load(new ContentFiles().AddFolder(ContentFiles.ShippedFolder).ReadText).Definitions
    );

    public static Definitions Value => s_design.Value;
}
