/*
 * Subscribes to the interrupt marker when the defence is entered; at the marker it unsubscribes
 * and lets the base class report the start as ready.
 */
using S;

namespace Tavrel.AttackMovesData;

/// <summary>Starts from a defence at the moment when it may be interrupted.</summary>
public sealed class AwaitBlockAnimController(
    AttackMovesDataRecorder owner,
    AnimationId animId,
    float blendValue,
    float delay,
    Action onDone
) : AwaitAnimBaseController(owner, animId, blendValue, delay, onDone)
{
    private AnimEventDispatcher? _listened;

    /// <summary>
    /// The recorder also calls this when a run stops in mid-wait, so the handler must be removed
    /// here too.
    /// </summary>
    public override void CleanUp()
    {
        StopListening();
        base.CleanUp();
    }

    protected override void OnEnterAnimState()
    {
        StopListening();
        _listened = Dispatcher;
        if (_listened != null)
            _listened.OnCanInterruptByAction += OnInterruptible;
    }

    private void OnInterruptible()
    {
        StopListening();
        Complete();
    }

    private void StopListening()
    {
        if (_listened != null)
            _listened.OnCanInterruptByAction -= OnInterruptible;

        _listened = null;
    }
}
