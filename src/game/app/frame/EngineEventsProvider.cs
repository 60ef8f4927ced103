namespace Tavrel;

/// <summary>Tells code that is not a component when the game goes into the background, comes back or ends.</summary>
public sealed class EngineEventsProvider : Behaviour
{
    public event Action<bool>? OnApplicationPaused;

    public event Action? OnQuit;

    protected override void OnDestroy() => OnQuit?.Invoke();

    protected override void OnPauseChanged(bool isPaused) => OnApplicationPaused?.Invoke(isPaused);
}
