namespace Tavrel.SharedLogic;

/// <summary>A card's progress towards its next level; <c>ToLevelUp</c> is -1 at the top level.</summary>
public readonly record struct QuantityInfo(int Current, int ToLevelUp)
{
    public int DifferenceToUpgrade => ToLevelUp - Current;
}
