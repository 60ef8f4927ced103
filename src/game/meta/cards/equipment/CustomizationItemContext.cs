/*
 * Holds the displayed values of one entry in a list of kit, and neither computes nor checks them.
 * Each text, flag and number lives in a property object, and the plain accessor of the matching
 * name reads and writes that same object, so there is no second copy to keep in step. The three
 * nested contexts work the same way through their variable contexts. Setting one value leaves the
 * others as they were, so whoever fills an entry must set a flag and the values it speaks for
 * together. Colour variants are entries of this same type, so an entry can hold a small tree.
 */
using UiData;

namespace Tavrel;

/// <summary>One piece of kit as a list of variants would show it: its look, colours, perk, lock, price and set reward.</summary>
public sealed class CustomizationItemContext(object? model) : Context, IModelReference<object>
{
    /// <summary>
    /// The holder is fixed for the life of the entry and only its Value changes, so code that keeps
    /// a reference to the holder still reaches the current locker after a swap through Locker.
    /// </summary>
    public readonly VariableContext<LockerContext> LockerVariableContext = new();
    public readonly VariableContext<PropertyContext> PropertyVariableContext = new();
    public readonly VariableContext<RevenueContext> SetRevenueVariableContext = new();

    /// <summary>
    /// Begins as the constructor argument, which may be null. Replacing it later refreshes nothing
    /// in the entry, because no other member reads it; the displayed values have to be filled again
    /// by the caller.
    /// </summary>
    public object? Model { get; set; } = model;

    /// <summary>The colour variants of the piece.</summary>
    public Collection<CustomizationItemContext> Colors { get; } = new();

    /// <summary>
    /// The property objects are get-only and made with the entry, so a change of text goes through
    /// SetValue on the same object, never through a new one.
    /// </summary>
    public StringProperty NameProperty { get; } = new();

    public StringProperty IdProperty { get; } = new();

    public StringProperty IconProperty { get; } = new();

    public StringProperty DescriptionProperty { get; } = new();

    public StringProperty ModelIdProperty { get; } = new();

    public StringProperty ColorProperty { get; } = new();

    public StringProperty PerkNameProperty { get; } = new();

    public StringProperty PerkDescriptionProperty { get; } = new();

    /// <summary>
    /// The flags are independent of each other: equipping a piece here does not block its
    /// selection, and no other entry in the list loses its own flag.
    /// </summary>
    public BoolProperty EquippedProperty { get; } = new();

    public BoolProperty SelectionBlockedProperty { get; } = new();

    public BoolProperty ColorableProperty { get; } = new();

    public BoolProperty SetRevenueAvailableProperty { get; } = new();

    public BoolProperty IsSpottedProperty { get; } = new();

    public BoolProperty HasPerkProperty { get; } = new();

    public BoolProperty IsDescShownProperty { get; } = new();

    public BoolProperty IsWeaponProperty { get; } = new();

    /// <summary>
    /// The bonuses are kept exactly as given, with no scaling, rounding or limits, so the writer
    /// and the view must agree on whether 0.1 or 10 stands for ten per cent.
    /// </summary>
    public FloatProperty RevenueSetBonusProperty { get; } = new();

    public FloatProperty FocusSpeedBonusProperty { get; } = new();

    public FloatProperty FocusThresholdBonusProperty { get; } = new();

    public FloatProperty FocusRecoverySpeedBonusProperty { get; } = new();

    public FloatProperty FocusAmountBonusProperty { get; } = new();

    public FloatProperty WeaponCritChanceBonusProperty { get; } = new();

    public FloatProperty WeaponEvasionChanceBonusProperty { get; } = new();

    /// <summary>
    /// Null is accepted and handed to SetValue unchanged, as with the other texts; nothing here
    /// puts an empty string or a default in its place.
    /// </summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public string? Id
    {
        get => IdProperty.GetValue();
        set => IdProperty.SetValue(value);
    }

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public string? ModelId
    {
        get => ModelIdProperty.GetValue();
        set => ModelIdProperty.SetValue(value);
    }

    public string? Color
    {
        get => ColorProperty.GetValue();
        set => ColorProperty.SetValue(value);
    }

    public string? PerkName
    {
        get => PerkNameProperty.GetValue();
        set => PerkNameProperty.SetValue(value);
    }

    public string? PerkDescription
    {
        get => PerkDescriptionProperty.GetValue();
        set => PerkDescriptionProperty.SetValue(value);
    }

    public bool Equipped
    {
        get => EquippedProperty.GetValue();
        set => EquippedProperty.SetValue(value);
    }

    public bool SelectionBlocked
    {
        get => SelectionBlockedProperty.GetValue();
        set => SelectionBlockedProperty.SetValue(value);
    }

    public bool Colorable
    {
        get => ColorableProperty.GetValue();
        set => ColorableProperty.SetValue(value);
    }

    /// <summary>
    /// Not derived from SetRevenue: assigning a reward does not raise this flag, and clearing the
    /// reward does not lower it.
    /// </summary>
    public bool SetRevenueAvailable
    {
        get => SetRevenueAvailableProperty.GetValue();
        set => SetRevenueAvailableProperty.SetValue(value);
    }

    public bool IsSpotted
    {
        get => IsSpottedProperty.GetValue();
        set => IsSpottedProperty.SetValue(value);
    }

    /// <summary>
    /// Has to be set along with PerkName and PerkDescription, since filling those two leaves it
    /// untouched.
    /// </summary>
    public bool HasPerk
    {
        get => HasPerkProperty.GetValue();
        set => HasPerkProperty.SetValue(value);
    }

    public bool IsDescShown
    {
        get => IsDescShownProperty.GetValue();
        set => IsDescShownProperty.SetValue(value);
    }

    public bool IsWeapon
    {
        get => IsWeaponProperty.GetValue();
        set => IsWeaponProperty.SetValue(value);
    }

    public float RevenueSetBonus
    {
        get => RevenueSetBonusProperty.GetValue();
        set => RevenueSetBonusProperty.SetValue(value);
    }

    public float FocusSpeedBonus
    {
        get => FocusSpeedBonusProperty.GetValue();
        set => FocusSpeedBonusProperty.SetValue(value);
    }

    public float FocusThresholdBonus
    {
        get => FocusThresholdBonusProperty.GetValue();
        set => FocusThresholdBonusProperty.SetValue(value);
    }

    public float FocusRecoverySpeedBonus
    {
        get => FocusRecoverySpeedBonusProperty.GetValue();
        set => FocusRecoverySpeedBonusProperty.SetValue(value);
    }

    public float FocusAmountBonus
    {
        get => FocusAmountBonusProperty.GetValue();
        set => FocusAmountBonusProperty.SetValue(value);
    }

    public float WeaponCritChanceBonus
    {
        get => WeaponCritChanceBonusProperty.GetValue();
        set => WeaponCritChanceBonusProperty.SetValue(value);
    }

    public float WeaponEvasionChanceBonus
    {
        get => WeaponEvasionChanceBonusProperty.GetValue();
        set => WeaponEvasionChanceBonusProperty.SetValue(value);
    }

    /// <summary>
    /// Null means that the entry has no locker. The value is read from the holder on each call, so
    /// it agrees with what is bound to LockerVariableContext.
    /// </summary>
    public LockerContext? Locker
    {
        get => LockerVariableContext.Value;
        set => LockerVariableContext.Value = value;
    }

    public PropertyContext? Property
    {
        get => PropertyVariableContext.Value;
        set => PropertyVariableContext.Value = value;
    }

    public RevenueContext? SetRevenue
    {
        get => SetRevenueVariableContext.Value;
        set => SetRevenueVariableContext.Value = value;
    }
}
