namespace Tavrel;

/// <summary>Passes tagged state changes on to callbacks, when they are set.</summary>
public sealed class AnimationStateListener : Behaviour, IStateChangedListener
{
    public Action<string>? OnAnimationEnterEvent;

    public Action<string>? OnAnimationExitEvent;

    public void OnAnimationEnter(string animationTag) => OnAnimationEnterEvent?.Invoke(animationTag);

    public void OnAnimationExit(string animationTag) => OnAnimationExitEvent?.Invoke(animationTag);
}
