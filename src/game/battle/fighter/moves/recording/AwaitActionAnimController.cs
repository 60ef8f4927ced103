/*
 * Waits for the completion marker of the action it starts from: it subscribes when the state is
 * entered, unsubscribes at the marker, and then lets the base class report after the delay.
 */
using S;

namespace Tavrel.AttackMovesData;

/// <summary>Starts from the end of an action: the attack follows its completion marker.</summary>
public sealed class AwaitActionAnimController(
    AttackMovesDataRecorder owner,
    AnimationId animId,
    float blendValue,
    float delay,
    Action onDone
) : AwaitAnimBaseController(owner, animId, blendValue, delay, onDone)
{
    private AnimEventDispatcher? _listened;

    public override void CleanUp()
    {
        StopListening();
        base.CleanUp();
    }

    protected override void OnEnterAnimState()
    {
        EngineLog.Info("OnEnterAnimState");
        StopListening();
        _listened = Dispatcher;
        if (_listened != null)
            _listened.OnAttackComplete += OnActionComplete;
    }

    private void OnActionComplete()
    {
        EngineLog.Info("Action Complete");
        // Unsubscribing before Complete keeps a second marker from starting the completion twice.
        StopListening();
        Complete();
    }

    private void StopListening()
    {
        if (_listened != null)
            _listened.OnAttackComplete -= OnActionComplete;

        _listened = null;
    }
}
