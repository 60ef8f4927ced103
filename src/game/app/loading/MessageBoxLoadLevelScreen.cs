using KorvoLib.UI;

namespace Tavrel;

/// <summary>A box that starts loading a level, says that it is loading, and closes once the bout's loading screen is up.</summary>
public sealed class MessageBoxLoadLevelScreen : MessageBoxScreen
{
    public const string Template = nameof(MessageBoxLoadLevelScreen);

    [Dependency]
    private GameBBMediator? _gameMediator;

    private string _levelToLoad = "";
    private bool _isLoadingNow;

    /// <summary>Opens the box for a level, for the caller to fill and to give the way to load it.</summary>
    public static MessageBoxLoadLevelScreen Show(string levelId, string template)
    {
        var box = ContainerHolder
            .Container.Require<Gui>()
            .Show<MessageBoxLoadLevelScreen>(template, GuiScreenType.Dialog);
        box._levelToLoad = levelId;
        return box;
    }

    /// <summary>Hands the level to the loader on the next frame, so that the box shows that it is loading first.</summary>
    public void LoadLevel(Action<string> loader)
    {
        if (_isLoadingNow)
            return;

        _isLoadingNow = true;
        if (_gameMediator != null)
            _gameMediator.OnLoadingScreenOpen += OnLevelLoaded;

        ((MessageBoxLoadLevelContext)ViewModel).IsLoading = true;
        StartRoutine(LoadOnNextFrame(loader));
    }

    protected override MessageBoxContext CreateContext() => new MessageBoxLoadLevelContext(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        IsAutoHide = false;
    }

    protected override void OnDestroy()
    {
        if (_gameMediator != null)
            _gameMediator.OnLoadingScreenOpen -= OnLevelLoaded;
    }

    private void OnLevelLoaded()
    {
        if (_gameMediator != null)
            _gameMediator.OnLoadingScreenOpen -= OnLevelLoaded;

        _isLoadingNow = false;
        Gui.Close(Owner);
    }

    private IEnumerator<Wait> LoadOnNextFrame(Action<string> loader)
    {
        yield return Wait.Frame;
        loader(_levelToLoad);
    }
}
