namespace Tavrel;

/// <summary>On an animator state that ends an interface animation: sends the end notice, and holds a gate open while it lasts.</summary>
public sealed class StateEndAnimation : StateHook
{
    /// <summary>An animator switch that is on while the state lasts; none when empty.</summary>
    [Authored]
    private string _gateParamName = "";

    public override void OnEnter(Animator animator, int layer)
    {
        animator.Get<EndAnimationNotificator>()?.OnComplete();
        if (_gateParamName != "")
            animator.SetBool(_gateParamName, true);
    }

    public override void OnExit(Animator animator, int layer)
    {
        if (_gateParamName != "")
            animator.SetBool(_gateParamName, false);
    }
}
