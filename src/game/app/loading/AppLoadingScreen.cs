using UiData;

namespace Tavrel;

/// <summary>The title picture, shown while the game starts.</summary>
public sealed class AppLoadingScreen : Behaviour
{
    public AppLoadingScreenContext ViewModel { get; } = new() { State = "Authorization..." };

    protected override void OnCreate() => Require<UIRootContext>().SetContext(ViewModel);

    // The title picture fills the window, so nothing of the stage behind it shows.
    protected override void OnEnable() => World.Display.CoverStage();

    protected override void OnDisable() => World.Display.UncoverStage();
}
