/*
 * Holds the state the top bar draws. Each plain accessor reads and writes through a property
 * object or variable context of its own, so code works with ordinary values while bindings can
 * watch the objects behind them. PlayerStatsScreen creates one instance, gives it to the UI root,
 * and fills in money, player, country, power and badges. PlayerStatsScreenViewChanger writes the
 * profile, equipment, store and profile-with-style zone flags on the same instance when the screen
 * in front changes. The class decides nothing itself: the rules for each flag live in those two
 * writers.
 */
using UiData;

namespace Tavrel;

/// <summary>What the top bar shows: money, the player's flag, name and power, badges, and which zones are visible.</summary>
public sealed class PlayerStatsContext : Context, IModelReference<PlayerStatsScreen>
{
    /// <summary>
    /// Takes the view model that the Money service already owns, assigned on each show of the bar.
    /// The bar keeps no balances of its own.
    /// </summary>
    public readonly VariableContext<MoneyContext> MoneyVariableContext = new();

    public readonly VariableContext<Context> EnergyVariableContext = new();

    public readonly VariableContext<Context> PVPEnergyVariableContext = new();

    public readonly VariableContext<Context> RatingVariableContext = new();

    /// <summary>
    /// Points at the Player service's own view model. PlayerStatsScreen writes a changed name to
    /// that object, not to this wrapper.
    /// </summary>
    public readonly VariableContext<SportsmanContext> PlayerVariableContext = new();

    public StringProperty CountryIdProperty { get; } = new();

    public BoolProperty HasUnusedAchievementsProperty { get; } = new();

    public StringProperty CurrentStyleNameProperty { get; } = new();

    /// <summary>
    /// The plain accessor over this object is CurrentSchoolIcon, not a name with Style in it, so
    /// renaming or searching for one has to cover the other too.
    /// </summary>
    public StringProperty CurrentStyleIconProperty { get; } = new();

    public StringProperty CurrentSchoolNameProperty { get; } = new();

    public FloatProperty PlayerPowerProperty { get; } = new();

    public BoolProperty IsShowCustomizationIndicatorProperty { get; } = new();

    public BoolProperty IsShowStyleIndicatorProperty { get; } = new();

    public BoolProperty IsShowFreeCardIndicatorProperty { get; } = new();

    public BoolProperty IsShowPlayerPowerProperty { get; } = new();

    public BoolProperty IsShowShopProperty { get; } = new();

    public BoolProperty IsStylesPanelHighlightedProperty { get; } = new();

    public BoolProperty IsShopPanelHighlightedProperty { get; } = new();

    public BoolProperty IsPlayerStatsBlockedProperty { get; } = new();

    public BoolProperty ShowProfileZoneProperty { get; } = new();

    public BoolProperty ShowEquipmentZoneProperty { get; } = new();

    public BoolProperty ShowStoreZoneProperty { get; } = new();

    public BoolProperty ShowProfileWithStyleProperty { get; } = new();

    public BoolProperty ShowBackButtonZoneProperty { get; } = new();

    public BoolProperty ShowStyleZoneProperty { get; } = new();

    /// <summary>
    /// The screen that owns this context, set when the bar is shown with its services present. It
    /// is null before the first such show, so a reader must allow for that.
    /// </summary>
    public PlayerStatsScreen? Model { get; set; }

    /// <summary>The three balances.</summary>
    public MoneyContext? Money
    {
        get => MoneyVariableContext.Value;
        set => MoneyVariableContext.Value = value;
    }

    /// <summary>Stays empty.</summary>
    public Context? Energy
    {
        get => EnergyVariableContext.Value;
        set => EnergyVariableContext.Value = value;
    }

    /// <summary>Stays empty.</summary>
    public Context? PVPEnergy
    {
        get => PVPEnergyVariableContext.Value;
        set => PVPEnergyVariableContext.Value = value;
    }

    /// <summary>Stays empty.</summary>
    public Context? Rating
    {
        get => RatingVariableContext.Value;
        set => RatingVariableContext.Value = value;
    }

    /// <summary>The player's name.</summary>
    public SportsmanContext? Player
    {
        get => PlayerVariableContext.Value;
        set => PlayerVariableContext.Value = value;
    }

    /// <summary>The id of the player's country, for the flag.</summary>
    public string? CountryId
    {
        get => CountryIdProperty.GetValue();
        set => CountryIdProperty.SetValue(value);
    }

    /// <summary>
    /// Copied from the quest module on each show and each completed quest. PlayerStatsScreen also
    /// exposes a setter, so a value set from outside lasts only until the next of those copies.
    /// </summary>
    public bool HasUnusedAchievements
    {
        get => HasUnusedAchievementsProperty.GetValue();
        set => HasUnusedAchievementsProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public string? CurrentStyleName
    {
        get => CurrentStyleNameProperty.GetValue();
        set => CurrentStyleNameProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public string? CurrentSchoolIcon
    {
        get => CurrentStyleIconProperty.GetValue();
        set => CurrentStyleIconProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public string? CurrentSchoolName
    {
        get => CurrentSchoolNameProperty.GetValue();
        set => CurrentSchoolNameProperty.SetValue(value);
    }

    /// <summary>The power of the cards the player wears.</summary>
    public float PlayerPower
    {
        get => PlayerPowerProperty.GetValue();
        set => PlayerPowerProperty.SetValue(value);
    }

    /// <summary>A slot holds a new card.</summary>
    public bool IsShowCustomizationIndicator
    {
        get => IsShowCustomizationIndicatorProperty.GetValue();
        set => IsShowCustomizationIndicatorProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public bool IsShowStyleIndicator
    {
        get => IsShowStyleIndicatorProperty.GetValue();
        set => IsShowStyleIndicatorProperty.SetValue(value);
    }

    /// <summary>
    /// Rewritten about once a second by the screen's free card routine, but only after the shop
    /// tutorial step or the whole concentration tutorial is passed. Before that the routine leaves
    /// the flag as it is.
    /// </summary>
    public bool IsShowFreeCardIndicator
    {
        get => IsShowFreeCardIndicatorProperty.GetValue();
        set => IsShowFreeCardIndicatorProperty.SetValue(value);
    }

    /// <summary>
    /// Worked out again on every screen event: true once the concentration tutorial state has left
    /// NotPassed_, and before that only while the customization locker is not locked.
    /// </summary>
    public bool IsShowPlayerPower
    {
        get => IsShowPlayerPowerProperty.GetValue();
        set => IsShowPlayerPowerProperty.SetValue(value);
    }

    /// <summary>
    /// Follows the same tutorial state as IsShowPlayerPower, but while that state is NotPassed_ it
    /// waits for the FirstGameEnter_ step instead of a locker.
    /// </summary>
    public bool IsShowShop
    {
        get => IsShowShopProperty.GetValue();
        set => IsShowShopProperty.SetValue(value);
    }

    /// <summary>
    /// The bar's own tutorial check only turns this on. Turning it off goes through the setter of
    /// IsStylesButtonHighlighted on the screen.
    /// </summary>
    public bool IsStylesPanelHighlighted
    {
        get => IsStylesPanelHighlightedProperty.GetValue();
        set => IsStylesPanelHighlightedProperty.SetValue(value);
    }

    public bool IsShopPanelHighlighted
    {
        get => IsShopPanelHighlightedProperty.GetValue();
        set => IsShopPanelHighlightedProperty.SetValue(value);
    }

    /// <summary>The bar takes no presses.</summary>
    public bool IsPlayerStatsBlocked
    {
        get => IsPlayerStatsBlockedProperty.GetValue();
        set => IsPlayerStatsBlockedProperty.SetValue(value);
    }

    /// <summary>
    /// False over a screen that has no row in the zone table; otherwise the row's ProfileZone.
    /// </summary>
    public bool ShowProfileZone
    {
        get => ShowProfileZoneProperty.GetValue();
        set => ShowProfileZoneProperty.SetValue(value);
    }

    /// <summary>
    /// True over a screen without a row, so equipment stays reachable from a screen nobody listed
    /// in the table.
    /// </summary>
    public bool ShowEquipmentZone
    {
        get => ShowEquipmentZoneProperty.GetValue();
        set => ShowEquipmentZoneProperty.SetValue(value);
    }

    /// <summary>
    /// True over a screen without a row, like the equipment zone.
    /// </summary>
    public bool ShowStoreZone
    {
        get => ShowStoreZoneProperty.GetValue();
        set => ShowStoreZoneProperty.SetValue(value);
    }

    /// <summary>
    /// Comes from the row's ProfileWithStyleZone, a separate column from ProfileZone, so one row
    /// may set both, either or neither. Without a row it is false.
    /// </summary>
    public bool ShowProfileWithStyle
    {
        get => ShowProfileWithStyleProperty.GetValue();
        set => ShowProfileWithStyleProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public bool ShowBackButtonZone
    {
        get => ShowBackButtonZoneProperty.GetValue();
        set => ShowBackButtonZoneProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public bool ShowStyleZone
    {
        get => ShowStyleZoneProperty.GetValue();
        set => ShowStyleZoneProperty.SetValue(value);
    }
}
