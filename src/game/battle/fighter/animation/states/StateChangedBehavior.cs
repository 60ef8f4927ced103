namespace Tavrel;

/// <summary>On an animator state: tells a listener beside the animator when the state, by its tag, begins and ends.</summary>
public sealed class StateChangedBehavior : StateHook
{
    [Authored]
    private string _animationTag = "";

    public override void OnEnter(Animator animator, int layer) =>
        animator.Get<IStateChangedListener>()?.OnAnimationEnter(_animationTag);

    public override void OnExit(Animator animator, int layer) =>
        animator.Get<IStateChangedListener>()?.OnAnimationExit(_animationTag);
}
