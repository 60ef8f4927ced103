namespace Tavrel;

/// <summary>On an animator state: sets the "State" parameter back to 0 as it is entered.</summary>
public sealed class ResetState : StateHook
{
    private const string StateParameter = "State";

    public override void OnEnter(Animator animator, int layer) => animator.SetInt(StateParameter, 0);
}
