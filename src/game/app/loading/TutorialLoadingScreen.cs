using UiData;

namespace Tavrel;

/// <summary>Stands in for the menu before and between the first lessons.</summary>
public sealed class TutorialLoadingScreen : Behaviour
{
    public TutorialLoadingContext ViewModel { get; } = new();

    public void SetLoading() => ViewModel.IsLoading = true;

    protected override void OnCreate() => Require<UIRootContext>().SetContext(ViewModel);

    // The title picture fills the window, so nothing of the stage behind it shows.
    protected override void OnEnable() => World.Display.CoverStage();

    protected override void OnDisable()
    {
        ViewModel.IsLoading = false;
        World.Display.UncoverStage();
    }
}
