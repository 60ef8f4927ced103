using KorvoLib.UI;

namespace Tavrel;

/// <summary>Tells the player what start-up is doing now.</summary>
public sealed class TaskShowStateLabel(string state) : StartUpTask
{
    [Dependency]
    private Gui _gui = null!;

    protected override void Start()
    {
        _gui.Get<AppLoadingScreen>()?.ViewModel.State = state;
        Complete();
    }
}
