using KorvoLib.UI;

namespace Tavrel;

/// <summary>Puts up the screen behind which the rest of start-up runs.</summary>
public sealed class TaskShowLoadingScreen : StartUpTask
{
    [Dependency]
    private Gui _gui = null!;

    protected override void Start()
    {
        EngineLog.Info("Starting loading screen!");
        _gui.Show<AppLoadingScreen>(GuiScreenType.Loading, addToStack: false);
        Complete();
    }
}
