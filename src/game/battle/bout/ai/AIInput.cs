using S;

namespace Tavrel;

/// <summary>The computer's hands: it walks, stops and chooses actions through the same controls as a player.</summary>
public sealed class AIInput : Behaviour, IPlayerInput
{
    public event Action<BattleActionSlot>? ActionSelected;

    public event Action<bool>? OnBackwardPressed;

    public event Action<bool>? OnForwardPressed;

    public event Action? OnResetMovement;

    public void MoveForward()
    {
        OnBackwardPressed?.Invoke(false);
        OnForwardPressed?.Invoke(true);
    }

    public void MoveBackward()
    {
        OnForwardPressed?.Invoke(false);
        OnBackwardPressed?.Invoke(true);
    }

    public void Stop() => OnResetMovement?.Invoke();

    public void ResetMovement() => OnResetMovement?.Invoke();

    public void PerformAction(BattleActionSlot slot) => ActionSelected?.Invoke(slot);
}
