using KorvoLib.UI;

namespace Tavrel;

/// <summary>Loads screens ahead of need, so that none holds a frame up when it is first opened.</summary>
public sealed class TaskUIPreload : StartUpTask
{
    [Dependency]
    private Gui _gui = null!;

    protected override void Start()
    {
        _gui.Show<MessageBoxEventScreen>(GuiScreenType.Dialog, preload: true, addToStack: false);
        _gui.Hide<MessageBoxEventScreen>(preload: true);
        _gui.Show<ReplayScreen>(GuiScreenType.InBattleScreen, preload: true, addToStack: false);
        _gui.Hide<ReplayScreen>(preload: true);
        _gui.Show<TutorialLoadingScreen>().SetLoading();
        GameInitState.UIPreloadedFinish = true;
        Complete();
    }
}
