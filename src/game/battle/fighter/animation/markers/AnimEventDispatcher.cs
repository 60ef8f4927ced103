/*
 * Sits between the body's animation and the code that reacts to it. Markers arrive through
 * AnimEventProcessor's event, and Dispatch raises the typed event that matches each marker's name.
 * State entries and exits come in through the two public notice methods and are passed on with
 * their info, the latest entry also being remembered as a tag and id. The public methods named
 * after markers do nothing, so a marker that reaches the body by both routes acts once.
 */
using KorvoLib.AnimationExtensions;

namespace Tavrel;

/// <summary>
/// Turns the body's queued markers and its animator's state notices into typed events for the attack, the movement
/// and the opponent's logic.
/// </summary>
public sealed class AnimEventDispatcher : InitableBehaviour, IBaseAnimDispatcher
{
    /// <summary>
    /// When this is left unset, SafeStart looks for a processor on the body itself.
    /// </summary>
    [Authored]
    private AnimEventProcessor? _animEventProcessor;

    /// <summary>
    /// Carries the marker's own timestamp, so a listener need not take the moment of dispatch for
    /// the moment of the hit. Like the other events it starts with an empty handler, so it can be
    /// raised without a null check.
    /// </summary>
    public event Action<float> OnHitStart = static _ => { };

    public event Action OnHitEnd = static () => { };

    public event Action OnBlockStart = static () => { };

    public event Action OnBlockEnd = static () => { };

    public event Action OnBlockComplete = static () => { };

    public event Action OnAttackComplete = static () => { };

    public event Action OnDisableCancel = static () => { };

    public event Action OnCanInterruptByAction = static () => { };

    public event Action OnFirstStepEnd = static () => { };

    public event Action OnLungeHack = static () => { };

    public event Action<AnimationStateInfo> OnAnimatorStateEnterEvent = static _ => { };

    public event Action<AnimationStateInfo> OnAnimatorStateExitEvent = static _ => { };

    public AnimEventProcessor? AnimEventProcessor => _animEventProcessor;

    /// <summary>Of the last state entered; leaving a state keeps them.</summary>
    public string AnimTag { get; private set; } = "";

    /// <summary>
    /// Stays AnimNoneId until the first state is entered.
    /// </summary>
    public S.AnimationId AnimId { get; private set; } = S.AnimationId.AnimNoneId;

    /// <summary>
    /// The tag and id are stored before the event is raised, so a listener that reads them here
    /// sees the state being entered, not the one before.
    /// </summary>
    public void OnAnimatorStateEnter(AnimationStateInfo info)
    {
        (AnimTag, AnimId) = (info.Tag, info.Id);
        OnAnimatorStateEnterEvent(info);
    }

    public void OnAnimatorStateExit(AnimationStateInfo info) => OnAnimatorStateExitEvent(info);

    // The animator also calls these by name as it passes each marker. Markers act only through the queue.
    public void HitStart() { }

    public void HitEnd() { }

    public void BlockStart() { }

    public void BlockEnd() { }

    public void BlockComplete() { }

    public void AttackComplete() { }

    public void DisableCancel() { }

    public void CanInterruptByAction() { }

    public void FirstStep() { }

    public void LungeHack() { }

    protected override void SafeStart()
    {
        base.SafeStart();
        _animEventProcessor ??= Get<AnimEventProcessor>();
        if (_animEventProcessor != null)
            _animEventProcessor.OnAnimEvent += Dispatch;
    }

    /// <summary>
    /// Names are matched exactly, case included, and a marker with any other name is dropped
    /// silently. A new kind of marker needs a case here as well as an event.
    /// </summary>
    private void Dispatch(TimestampedAnimEvent evt)
    {
        switch (evt.Event)
        {
            case "HitStart":
                OnHitStart(evt.Timestamp);
                break;
            case "HitEnd":
                OnHitEnd();
                break;
            case "BlockStart":
                OnBlockStart();
                break;
            case "BlockEnd":
                OnBlockEnd();
                break;
            case "BlockComplete":
                OnBlockComplete();
                break;
            case "AttackComplete":
                OnAttackComplete();
                break;
            case "DisableCancel":
                OnDisableCancel();
                break;
            case "CanInterruptByAction":
                OnCanInterruptByAction();
                break;
            // The marker's name and the event's differ here: FirstStep marks the end of the step.
            case "FirstStep":
                OnFirstStepEnd();
                break;
            case "LungeHack":
                OnLungeHack();
                break;
        }
    }
}
