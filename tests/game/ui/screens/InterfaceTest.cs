using KorvoLib.UI;
using Tavrel.Samples;

namespace Tavrel.Tests;

/// <summary>A test with the game's content, its screen manager and a new profile.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest() => Gui = InterfaceStage.Open(World.World);

    protected TestWorld World { get; } = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));
    protected Gui Gui { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
