namespace Tavrel;

/// <summary>What part of a fencer an effect sticks to, or starts from.</summary>
public enum FollowTarget
{
    None = 0,
    Weapon = 1,
    Chest = 2,
    Root = 3,
}
