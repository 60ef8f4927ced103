namespace Tavrel;

/// <summary>Turns the markers of a cutscene's clips into events for whoever stages the cutscene.</summary>
public sealed class CutsceneAnimEventProcessor : Behaviour
{
    public event Action OnShowRewardScreen = delegate { };

    public event Action OnFadeIn = delegate { };

    public event Action OnFadeOut = delegate { };

    public void ShowRewardScreen() => OnShowRewardScreen();

    public void FadeIn() => OnFadeIn();

    public void FadeOut() => OnFadeOut();
}
