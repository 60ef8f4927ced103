/*
 * Raises an action when ExecuteAction is called with a training element; it has no walking or stop
 * controls, so subscribing to those does nothing.
 */
using S;

namespace Tavrel;

/// <summary>Turns a quick-time training element into the action that answers it.</summary>
public sealed class TrainingInput : Behaviour, IPlayerInput
{
    private const float AttackShare = 0.5f;

    public event Action<BattleActionSlot>? ActionSelected;

    public event Action<bool>? OnBackwardPressed
    {
        add { }
        remove { }
    }

    public event Action<bool>? OnForwardPressed
    {
        add { }
        remove { }
    }

    public event Action? OnResetMovement
    {
        add { }
        remove { }
    }

    public void ExecuteAction(QTESequenceElementType type)
    {
        // Null is answered with a parry too, just as Defence is.
        if (type != QTESequenceElementType.Attack)
        {
            ActionSelected?.Invoke(BattleActionSlot.SlotParry);
            return;
        }

        // The gameplay dice splits attacks from feints: 0.7 gives an attack, while 0.3 or exactly
        // 0.5 gives a feint. A parry draws no number.
        var slot =
            World.GameplayDice.Fraction() > AttackShare ? BattleActionSlot.SlotAttack : BattleActionSlot.SlotFeint;
        ActionSelected?.Invoke(slot);
    }
}
