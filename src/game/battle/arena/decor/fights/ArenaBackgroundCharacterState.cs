namespace Tavrel;

/// <summary>What a sparring figure is doing.</summary>
public enum ArenaBackgroundCharacterState
{
    Idle = 0,
    Attacking = 1,
    Blocking = 2,
    Moving = 3,
}
