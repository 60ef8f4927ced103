namespace Tavrel;

/// <summary>Extra evasion and piercing that an item gives.</summary>
public readonly record struct ItemBonus(float EvasionBonus, float PiercingBonus);
