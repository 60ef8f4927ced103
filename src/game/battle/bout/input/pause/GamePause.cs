namespace Tavrel;

/// <summary>The bout's pause switch: it stops the game clock and tells the listeners.</summary>
public sealed class GamePause : InitableBehaviour, IDeinitable
{
    [Dependency]
    private GameBBMediator? _gameBbMediator;

    [Dependency]
    private EventDispatcher? _eventSystem;

    [Dependency]
    private KorvoLib.UI.Gui? _gui;

    private bool _paused;

    /// <summary>Raised with the new paused state.</summary>
    public event Action<bool> OnPauseToggle = delegate { };

    public bool IsPaused => _paused;

    /// <summary>Paused, in a bout that is not fought against another player.</summary>
    public bool IsSinglePlayerPause => _paused && _gameBbMediator?.IsInPVPFight != true;

    /// <summary>
    /// The screens' buttons answer while paused. Unpaused in the fight, the battle input takes the pointer itself,
    /// unless a dialog such as the coach's box is open; unpaused anywhere else, the screens keep it.
    /// </summary>
    public void PauseGame()
    {
        _paused = true;
        TimeSwitcher.SetTimescale(TimeType.Pause, 0);
        SetEventSystem(true);
        OnPauseToggle(true);
    }

    public void UnpauseGame()
    {
        _paused = false;
        TimeSwitcher.SetTimescale(TimeType.Pause, 1);
        if (_gameBbMediator?.IsInFight == true && _gui?.AnyVisibleDialog != true)
            SetEventSystem(false);
        OnPauseToggle(false);
    }

    public void TogglePause()
    {
        if (_paused)
            UnpauseGame();
        else
            PauseGame();
    }

    public void OnDeinit() { }

    private void SetEventSystem(bool enabled)
    {
        _eventSystem ??= ContainerHolder.Container.Resolve<EventDispatcher>();
        if (_eventSystem != null)
            _eventSystem.Enabled = enabled;
    }
}
