/*
 * Holds a flag for each defined SpecialBonus, all false at first, which the set factory turns on
 * card by card. Both constructors fill the whole table, so reading a defined bonus finds an entry;
 * an undefined value makes the getter throw.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Which special bonuses a set of cards grants.</summary>
public sealed class EquipmentBonuses : ICloneable
{
    private readonly Dictionary<SpecialBonus, bool> _granted;

    public EquipmentBonuses() => _granted = BonusesTypes.ToDictionary(bonus => bonus, _ => false);

    /// <summary>
    /// Copies the flags into a new dictionary, so changing the clone leaves the source alone.
    /// </summary>
    public EquipmentBonuses(EquipmentBonuses other) =>
        _granted = BonusesTypes.ToDictionary(bonus => bonus, bonus => other[bonus]);

    public static IReadOnlyList<SpecialBonus> BonusesTypes { get; } = Enum.GetValues<SpecialBonus>();

    public bool EagleEye => this[SpecialBonus.EagleEye];

    public bool SecondWind => this[SpecialBonus.SecondWind];

    public bool HeavyHand => this[SpecialBonus.HeavyHand];

    public bool this[SpecialBonus bonus]
    {
        get => _granted[bonus];
        set => _granted[bonus] = value;
    }

    public EquipmentBonuses Clone() => new(this);

    object ICloneable.Clone() => Clone();
}
