namespace Tavrel;

/// <summary>The screen that holds the fight's buttons, as the player's fighter reaches it: the input screen in use.</summary>
public interface IBattleInputContainer
{
    IPlayerInput? InputScreen { get; }
}
