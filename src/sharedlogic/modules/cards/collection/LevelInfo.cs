namespace Tavrel.SharedLogic;

/// <summary>A card's level, and the copies collected beyond it (none at the top level).</summary>
public readonly record struct LevelInfo(int Quantity, int Level);
