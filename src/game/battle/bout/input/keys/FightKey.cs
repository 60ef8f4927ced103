namespace Tavrel;

/// <summary>One key of the fight and the button it presses.</summary>
/// <param name="ActionIndex">The action button, or −1 for a walking key.</param>
/// <param name="Walk">−1 backward, 1 forward, 0 for an action key.</param>
public readonly record struct FightKey(Key Key, int ActionIndex, int Walk)
{
    /// <summary>Two keys for each way of walking and for the attack, one for each other action.</summary>
    public static readonly FightKey[] All =
    [
        new(Key.A, -1, -1),
        new(Key.Left, -1, -1),
        new(Key.D, -1, 1),
        new(Key.Right, -1, 1),
        new(Key.J, 0, 0),
        new(Key.Space, 0, 0),
        new(Key.K, 1, 0),
        new(Key.L, 2, 0),
        new(Key.I, 3, 0),
    ];
}
