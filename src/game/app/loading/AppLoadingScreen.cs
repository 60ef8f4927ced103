using UiData;

namespace Tavrel;

/// <summary>The title picture, shown while the game starts.</summary>
public sealed class AppLoadingScreen : Behaviour
{
    public AppLoadingScreenContext ViewModel { get; } = new() { State = "Authorization..." };

    protected override void OnCreate() => Require<UIRootContext>().SetContext(ViewModel);
}
