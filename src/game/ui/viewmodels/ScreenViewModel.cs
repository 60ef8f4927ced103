using KorvoLib.UI;

namespace Assets.External.ZUI.Core.ViewModel;

/// <summary>A screen that is its own view model.</summary>
public abstract class ScreenViewModel : ViewModelBehaviour, IScreen
{
    public abstract void OnScreenEvent(ScreenEvent evt);
}
