namespace Tavrel;

/// <summary>On an animator state: picks one of three variants through the "attackID" parameter as it is entered.</summary>
public sealed class vtlRandomAnimator : StateHook
{
    private const string AttackIdParameter = "attackID";

    public override void OnEnter(Animator animator, int layer) =>
        animator.SetInt(AttackIdParameter, animator.World.GameplayDice.Range(1, 4));
}
