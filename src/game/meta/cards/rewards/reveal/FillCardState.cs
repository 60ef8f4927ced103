/*
 * Sets the animator's state number, enables it and completes when the end notifier on the same
 * object fires. If the object, its animator or its notifier is missing, the step completes at
 * once, so the queue is not left waiting.
 */
namespace Tavrel;

/// <summary>Turns the main card's animation to one of its fill states and waits for it to end.</summary>
public abstract class FillCardState(RewardCardAnimationEntity animationEntity, int state)
    : RewardCardAction(animationEntity)
{
    private const string StateParameter = "State";

    private EndAnimationNotificator? _notifier;

    public override void Process()
    {
        _started = true;
        var main = MainCardObject;
        var animator = main?.Get<Animator>();
        _notifier = main?.Get<EndAnimationNotificator>();
        if (animator == null || _notifier == null)
        {
            OnComplete();
            return;
        }

        animator.SetInt(StateParameter, state);
        // Subscribed before the animator is enabled, so the end cannot come unheard; OnComplete
        // unsubscribes again.
        _notifier.EventComplete += OnComplete;
        animator.Enabled = true;
    }

    public override void Dispose() { }

    protected override void OnComplete()
    {
        base.OnComplete();
        _notifier?.EventComplete -= OnComplete;
    }
}
