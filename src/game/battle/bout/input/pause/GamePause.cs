namespace Tavrel;

/// <summary>The bout's pause switch: it stops the game clock and tells the listeners.</summary>
public sealed class GamePause : InitableBehaviour
{
    private bool _paused;

    /// <summary>Raised with the new paused state.</summary>
    public event Action<bool> OnPauseToggle = delegate { };

    public bool IsPaused => _paused;

    /// <summary>Paused, in a bout that is not fought against another player.</summary>
    public bool IsSinglePlayerPause => throw new NotImplementedException();

    public void PauseGame() => throw new NotImplementedException();

    public void UnpauseGame() => throw new NotImplementedException();

    public void TogglePause()
    {
        if (_paused)
            UnpauseGame();
        else
            PauseGame();
    }
}
