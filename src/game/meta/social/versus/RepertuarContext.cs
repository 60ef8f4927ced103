/*
 * Holds the values that the versus screen's bindings read, each as a property object with a plain
 * accessor over it. RepertuarScreen creates one context, gives it to the UI root on every enable
 * and writes the fencers' figures through the accessors. RepertuarScreenTemp adds the countdown
 * values to the same context and reads Loading back to know when to stop. The accessors keep no
 * copy of their own, so a value written through either route is seen through both.
 */
using UiData;

namespace Tavrel;

/// <summary>What the versus screen shows of the two fencers, and where its countdown stands.</summary>
public sealed class RepertuarContext(RepertuarScreen model) : Context, IModelReference<RepertuarScreen>
{
    public RepertuarScreen Model => model;

    /// <summary>The player's move slots; the screen leaves it empty.</summary>
    public Collection<RepertuarSlot> Slots { get; } = new();

    public Collection<RepertuarSlot> OpponentSlots { get; } = new();

    /// <summary>
    /// The property objects are made once and have no setter, so a binding may hold on to one while
    /// its value changes.
    /// </summary>
    public BoolProperty IsDescriptionVisibleProperty { get; } = new();
    public BoolProperty TrainingInProgressProperty { get; } = new();
    public StringProperty PlayerNameProperty { get; } = new();
    public StringProperty PlayerPowerProperty { get; } = new();
    public StringProperty PlayerEnergyProperty { get; } = new();
    public StringProperty PlayerDefenceProperty { get; } = new();
    public StringProperty PlayerAttackProperty { get; } = new();
    public StringProperty OpponentNameProperty { get; } = new();
    public StringProperty OpponentPowerProperty { get; } = new();
    public StringProperty OpponentEnergyProperty { get; } = new();
    public StringProperty OpponentDefenceProperty { get; } = new();
    public StringProperty OpponentAttackProperty { get; } = new();
    public IntProperty PlayerExperienceProperty { get; } = new();
    public IntProperty OpponentExperienceProperty { get; } = new();
    public BoolProperty LoadingProperty { get; } = new();
    public BoolProperty ActionsVisibleProperty { get; } = new();
    public IntProperty SecondsRemainingProperty { get; } = new();
    public FloatProperty SecondsRemainingRelativeProperty { get; } = new();
    public BoolProperty IsShowStatsProperty { get; } = new();
    public IntProperty PlayerRatingProperty { get; } = new();
    public IntProperty OpponentRatingProperty { get; } = new();
    public BoolProperty IsPvpProperty { get; } = new();
    public StringProperty PlayerFlagProperty { get; } = new();
    public StringProperty OpponentFlagProperty { get; } = new();

    /// <summary>The description panel is open.</summary>
    public bool IsDescriptionVisible
    {
        get => IsDescriptionVisibleProperty.GetValue();
        set => IsDescriptionVisibleProperty.SetValue(value);
    }

    /// <summary>
    /// The screen sets this to false when it is created.
    /// </summary>
    public bool TrainingInProgress
    {
        get => TrainingInProgressProperty.GetValue();
        set => TrainingInProgressProperty.SetValue(value);
    }

    public string? PlayerName
    {
        get => PlayerNameProperty.GetValue();
        set => PlayerNameProperty.SetValue(value);
    }

    /// <summary>
    /// Text, because the screen formats the number itself, with a decimal point whatever the
    /// device's language.
    /// </summary>
    public string? PlayerPower
    {
        get => PlayerPowerProperty.GetValue();
        set => PlayerPowerProperty.SetValue(value);
    }

    /// <summary>
    /// The energy total of the fencer's card effects for this bout, not the count of tokens that
    /// MkEnergyModel shows.
    /// </summary>
    public string? PlayerEnergy
    {
        get => PlayerEnergyProperty.GetValue();
        set => PlayerEnergyProperty.SetValue(value);
    }

    public string? PlayerDefence
    {
        get => PlayerDefenceProperty.GetValue();
        set => PlayerDefenceProperty.SetValue(value);
    }

    public string? PlayerAttack
    {
        get => PlayerAttackProperty.GetValue();
        set => PlayerAttackProperty.SetValue(value);
    }

    /// <summary>
    /// Written twice on a showing: with the other figures, and again by ShowFlags, which the
    /// countdown screen repeats once the room has dressed the fencers.
    /// </summary>
    public string? OpponentName
    {
        get => OpponentNameProperty.GetValue();
        set => OpponentNameProperty.SetValue(value);
    }

    public string? OpponentPower
    {
        get => OpponentPowerProperty.GetValue();
        set => OpponentPowerProperty.SetValue(value);
    }

    public string? OpponentEnergy
    {
        get => OpponentEnergyProperty.GetValue();
        set => OpponentEnergyProperty.SetValue(value);
    }

    public string? OpponentDefence
    {
        get => OpponentDefenceProperty.GetValue();
        set => OpponentDefenceProperty.SetValue(value);
    }

    public string? OpponentAttack
    {
        get => OpponentAttackProperty.GetValue();
        set => OpponentAttackProperty.SetValue(value);
    }

    public int PlayerExperience
    {
        get => PlayerExperienceProperty.GetValue();
        set => PlayerExperienceProperty.SetValue(value);
    }

    public int OpponentExperience
    {
        get => OpponentExperienceProperty.GetValue();
        set => OpponentExperienceProperty.SetValue(value);
    }

    /// <summary>The screen is closing and the bout is starting: the countdown stops and a second start is refused.</summary>
    public bool Loading
    {
        // StartBattle sets it. The end of loading, a return from battle and the disabling of the
        // screen each clear it.
        get => LoadingProperty.GetValue();
        set => LoadingProperty.SetValue(value);
    }

    /// <summary>
    /// Copied from the screen's authored flag on every enable, so a value written here lasts only
    /// until the next one.
    /// </summary>
    public bool ActionsVisible
    {
        get => ActionsVisibleProperty.GetValue();
        set => ActionsVisibleProperty.SetValue(value);
    }

    /// <summary>Whole seconds left in the countdown, rounded up.</summary>
    public int SecondsRemaining
    {
        // With a countdown of 2 seconds, 0.5 passed leaves 1.5 and shows 2; at the end it shows 0.
        get => SecondsRemainingProperty.GetValue();
        set => SecondsRemainingProperty.SetValue(value);
    }

    /// <summary>The part of the countdown that has passed, from 0 to 1.</summary>
    public float SecondsRemainingRelative
    {
        // The elapsed time divided by the whole duration: 0.5 of 2 seconds gives 0.25.
        get => SecondsRemainingRelativeProperty.GetValue();
        set => SecondsRemainingRelativeProperty.SetValue(value);
    }

    /// <summary>
    /// Follows the current level's ShowStats flag. It also picks the length of the countdown: the
    /// design's setting when true, 2 seconds when false.
    /// </summary>
    public bool IsShowStats
    {
        get => IsShowStatsProperty.GetValue();
        set => IsShowStatsProperty.SetValue(value);
    }

    /// <summary>
    /// The player's real rating from the leagues module, unlike the opponent's, which is worked out
    /// from power.
    /// </summary>
    public int PlayerRating
    {
        get => PlayerRatingProperty.GetValue();
        set => PlayerRatingProperty.SetValue(value);
    }

    /// <summary>
    /// An estimate from RepertuarScreen.EstimateRating, so it moves with the opponent's cards and
    /// is never negative.
    /// </summary>
    public int OpponentRating
    {
        get => OpponentRatingProperty.GetValue();
        set => OpponentRatingProperty.SetValue(value);
    }

    /// <summary>
    /// True only in the duel game mode. It is not the IsPvp of a level definition, which decides
    /// where the opponent's cards come from. When the screen lacks its mediator or a fencer, the
    /// earlier value stays.
    /// </summary>
    public bool IsPvp
    {
        get => IsPvpProperty.GetValue();
        set => IsPvpProperty.SetValue(value);
    }

    /// <summary>The sprite of the player's flag.</summary>
    public string? PlayerFlag
    {
        // The country's id as the room has it, or the default country when the room gives none.
        get => PlayerFlagProperty.GetValue();
        set => PlayerFlagProperty.SetValue(value);
    }

    /// <summary>The sprite of the opponent's flag.</summary>
    public string? OpponentFlag
    {
        // The country's id with "1" added, which names the sprite that faces the other way.
        get => OpponentFlagProperty.GetValue();
        set => OpponentFlagProperty.SetValue(value);
    }
}
