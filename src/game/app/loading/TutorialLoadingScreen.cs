using UiData;

namespace Tavrel;

/// <summary>Stands in for the menu before and between the first lessons.</summary>
public sealed class TutorialLoadingScreen : Behaviour
{
    public TutorialLoadingContext ViewModel { get; } = new();

    public void SetLoading() => ViewModel.IsLoading = true;

    protected override void OnCreate() => Require<UIRootContext>().SetContext(ViewModel);

    protected override void OnDisable() => ViewModel.IsLoading = false;
}
