namespace Tavrel;

/// <summary>On an animator state: tells the components beside the animator, by name, when the state is entered and left.</summary>
public sealed class StateChangeNotify : StateHook
{
    [Authored]
    private AnimationStateInfo _stateInfo = new();

    public AnimationStateInfo StateInfo => _stateInfo;

    public override void OnEnter(Animator animator, int layer) =>
        animator.Owner.Send(nameof(AnimEventDispatcher.OnAnimatorStateEnter), _stateInfo);

    public override void OnExit(Animator animator, int layer) =>
        animator.Owner.Send(nameof(AnimEventDispatcher.OnAnimatorStateExit), _stateInfo);
}
