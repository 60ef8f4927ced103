namespace Tavrel;

/// <summary>Whose flag: the player's, on the left, or the opponent's, on the right.</summary>
public enum CustomizationFlagType
{
    Left = 0,
    Right = 1,
}
