using S;

namespace Tavrel;

/// <summary>A source of a fighter's controls: chosen actions, the two walking directions and a stop.</summary>
public interface IPlayerInput
{
    event Action<BattleActionSlot>? ActionSelected;

    event Action<bool>? OnBackwardPressed;

    event Action<bool>? OnForwardPressed;

    event Action? OnResetMovement;
}
