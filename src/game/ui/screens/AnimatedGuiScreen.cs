using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A screen that plays its "Hide" state, or fades to black, before the next screen is shown.</summary>
public abstract class AnimatedGuiScreen : Behaviour
{
    private const float UncoverSeconds = 0.5f;

    [Dependency]
    protected Gui Gui = null!;

    [Dependency]
    protected SharedLogicCore SharedLogicCore = null!;

    [Dependency]
    private FadeEffect _fadeEffect = null!;

    private float _coverSeconds;

    protected Animator? Animator => Get<Animator>();
    protected CanvasGroup? CanvasGroup => Get<CanvasGroup>();
    protected bool HideAnimationCompleted { get; set; }

    /// <summary>Where the hiding leads; back, when null.</summary>
    protected Type? NextScreenType { get; set; }

    public void SwitchToScreen<T>(bool useFade = false, float timeToFade = 0.1f)
    {
        NextScreenType = typeof(T);
        PerformHide(useFade, timeToFade);
    }

    public void GoBack(bool useFade, float timeToFade) => PerformHide(useFade, timeToFade);

    /// <summary>For the marker at the end of the "Hide" state.</summary>
    public void OnCompleteHideAnimation() => HideAnimationCompleted = true;

    protected override void OnEnable() => CanvasGroup?.Interactable = true;

    protected override void OnStart() => ContainerHolder.Container.BuildUp(this);

    protected override void OnUpdate()
    {
        if (!HideAnimationCompleted)
            return;

        HideAnimationCompleted = false;
        if (NextScreenType == null)
            Gui.GoBack();
        else
            Gui.Show(NextScreenType);
        NextScreenType = null;
    }

    private void PerformHide(bool useFade, float timeToFade)
    {
        CanvasGroup?.Interactable = false;
        if (!useFade)
        {
            Require<Animator>().Play("Hide");
            return;
        }

        _coverSeconds = timeToFade;
        // A screen left while the last switch still uncovers the view waits for that to end rather than ask the
        // cover for a second fade, which it would refuse. A cover already on its way to black is joined instead:
        // waiting for it would clear the view again before this screen's own cover.
        _fadeEffect.OnFadeComplete -= CoverWhenUncovered;
        if (_fadeEffect.IsFadeOutActive)
            _fadeEffect.OnFadeComplete += CoverWhenUncovered;
        else
            Cover();
    }

    private void CoverWhenUncovered()
    {
        _fadeEffect.OnFadeComplete -= CoverWhenUncovered;
        Cover();
    }

    private void Cover()
    {
        _fadeEffect.OnFadeComplete += OnFadeComplete;
        _fadeEffect.FadeIn(_coverSeconds);
    }

    private void OnFadeComplete()
    {
        _fadeEffect.OnFadeComplete -= OnFadeComplete;
        HideAnimationCompleted = true;
        _fadeEffect.FadeOut(UncoverSeconds);
    }
}
