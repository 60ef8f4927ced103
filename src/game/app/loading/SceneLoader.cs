using KorvoLib.UI;

namespace Tavrel;

/// <summary>
/// Adds a scene beside the others behind the full-screen cover, and uncovers it, over the versus screen when asked.
/// With the versus screen the load counts as complete only when that screen has closed.
/// </summary>
public sealed class SceneLoader
{
    public const float FadeSeconds = 0.75f;
    public const float VersusFadeSeconds = 0.5f;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private FadeEffect _fadeEffect = null!;

    private readonly Action _onLoadComplete;
    private RepertuarScreenTemp? _loadingScreen;

    private SceneLoader(string sceneName, Action onLoadComplete, bool useVsScreen, bool isAutoClose)
    {
        ContainerHolder.Container.BuildUp(this);
        _onLoadComplete = onLoadComplete;
        var routine = Load(sceneName, useVsScreen, isAutoClose);
        ActiveLoaders.Add(this);
        _mediator.StartRoutine(routine);
    }

    /// <summary>The loaders whose scene has not yet arrived, and the screens that are about to start a bout.</summary>
    public static List<object> ActiveLoaders => World.Current.Get<SceneLoads>().Active;

    /// <summary>True until every loader's scene has arrived; the versus screen may still be up after that.</summary>
    public static bool IsLoading => ActiveLoaders.Count > 0;

    /// <summary>The versus screen over this load, once it is shown.</summary>
    public RepertuarScreenTemp? LoadingScreen => _loadingScreen;

    public static SceneLoader LoadScene(
        string sceneName,
        Action onLoadComplete,
        bool useVsScreen = false,
        bool isAutoClose = false
    ) => new(sceneName, onLoadComplete, useVsScreen, isAutoClose);

    private IEnumerator<Wait> Load(string sceneName, bool useVsScreen, bool isAutoClose)
    {
        try
        {
            _fadeEffect.FadeInstantly();
            yield return Wait.For(World.Current.Scenes.Load(sceneName));
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;

            var fadeSeconds = FadeSeconds;
            if (useVsScreen)
            {
                _loadingScreen = _gui.Show<RepertuarScreenTemp>(GuiScreenType.InBattleScreen);
                fadeSeconds = VersusFadeSeconds;
            }

            _fadeEffect.FadeOut(fadeSeconds);
        }
        finally
        {
            // A load that fails must not leave the top bar and the tower refusing the player for ever.
            ActiveLoaders.Remove(this);
        }

        if (_loadingScreen != null && !isAutoClose)
            _loadingScreen.OnCloseClick += OnLoadingComplete;
        else
            OnLoadingComplete(null);
    }

    private void OnLoadingComplete(RepertuarScreen? screen)
    {
        if (screen != null)
            screen.OnCloseClick -= OnLoadingComplete;

        _mediator.LoadingScreenClosed();
        _onLoadComplete();
    }
}
