namespace Tavrel;

/// <summary>Tells code that is not a component when the game goes into the background and comes back.</summary>
public sealed class EngineEventsProvider : Behaviour
{
    public event Action<bool>? OnApplicationPaused;

    protected override void OnPauseChanged(bool isPaused) => OnApplicationPaused?.Invoke(isPaused);
}
