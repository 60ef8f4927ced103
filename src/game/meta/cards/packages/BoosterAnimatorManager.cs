namespace Tavrel;

/// <summary>Passes the package animation's events on: the opening and the unpacking, each starting and ending.</summary>
public sealed class BoosterAnimatorManager : Behaviour
{
    public event Action? OnUnpackStarted;

    public event Action? OnUnpackEnded;

    public event Action? OnOpenStarted;

    public event Action? OnOpenEnded;

    public void UnpackStarted() => OnUnpackStarted?.Invoke();

    public void UnpackEnded() => OnUnpackEnded?.Invoke();

    public void OpenStarted() => OnOpenStarted?.Invoke();

    public void OpenEnded() => OnOpenEnded?.Invoke();
}
