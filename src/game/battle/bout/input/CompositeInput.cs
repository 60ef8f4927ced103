/*
 * Passes the controls of several sources on to one set of listeners, so a fighter listens here and
 * not to the sources. Sources come and go through AddInput and RemoveInput while the fighter's own
 * subscriptions stay. Actions and walking presses are raised again first and then written to
 * History with the bout frame and a running number; a stop is only passed on.
 */
using S;

namespace Tavrel;

/// <summary>Merges every control source of a fighter into one, and records what passes through.</summary>
public sealed class CompositeInput : InitableBehaviour, IPlayerInput
{
    [Dependency]
    private GameBBMediator? _mediator;

    /// <summary>
    /// Numbers the records across frames, so two inputs of the same frame keep their order; it is
    /// not reset between bouts.
    /// </summary>
    private int _eventCounter;

    public event Action<BattleActionSlot>? ActionSelected;

    public event Action<bool>? OnBackwardPressed;

    public event Action<bool>? OnForwardPressed;

    public event Action? OnResetMovement;

    public InputHistory History { get; } = new();

    /// <summary>Adding a source twice makes each of its events arrive twice.</summary>
    public void AddInput(IPlayerInput input)
    {
        input.ActionSelected += HandleAction;
        input.OnBackwardPressed += HandleBackward;
        input.OnForwardPressed += HandleForward;
        input.OnResetMovement += HandleReset;
    }

    /// <summary>
    /// Undoes one AddInput of the same source; a source that was never added is left unaffected.
    /// </summary>
    public void RemoveInput(IPlayerInput input)
    {
        input.ActionSelected -= HandleAction;
        input.OnBackwardPressed -= HandleBackward;
        input.OnForwardPressed -= HandleForward;
        input.OnResetMovement -= HandleReset;
    }

    private void HandleAction(BattleActionSlot slot)
    {
        ActionSelected?.Invoke(slot);
        Record(InputEventType.Action, slot);
    }

    private void HandleBackward(bool pressed)
    {
        OnBackwardPressed?.Invoke(pressed);
        // Walking has no slot, so SlotHidden only fills the field.
        Record(pressed ? InputEventType.BackwardDown : InputEventType.BackwardUp, BattleActionSlot.SlotHidden);
    }

    private void HandleForward(bool pressed)
    {
        OnForwardPressed?.Invoke(pressed);
        Record(pressed ? InputEventType.ForwardDown : InputEventType.ForwardUp, BattleActionSlot.SlotHidden);
    }

    private void HandleReset() => OnResetMovement?.Invoke();

    private void Record(InputEventType type, BattleActionSlot slot)
    {
        // Without a mediator the frame is 0 and only the order number tells records apart.
        History.Events.Add(new(_mediator?.FrameCount ?? 0, _eventCounter, type, slot));
        _eventCounter++;
    }
}
