/*
 * Holds the values that one mission row binds to and decides none of them itself. ClubMissionModel
 * creates it, fills in the fixed parts from the mission's definition and state, and writes the
 * changing parts again on each Update. A plain property such as Name reads and writes the UiData
 * property beside it, so both show the same value. Model leads from the view back to the mission
 * behind the row.
 */
using UiData;

namespace Tavrel;

/// <summary>What a mission row shows: its name, chance, time and the kinds of reward it can give, with their amounts.</summary>
public sealed class ClubMissionContext(ClubMissionModel model) : Context, IModelReference<ClubMissionModel>
{
    public StringProperty NameProperty { get; } = new();

    /// <summary>
    /// A whole percent, written from ProbabilityPercent: a win chance of 0.375 arrives here as 38.
    /// </summary>
    public IntProperty ProbabilityProperty { get; } = new();

    /// <summary>Someone has been chosen to go, so the chance is worth showing.</summary>
    public BoolProperty HasPartyProperty { get; } = new();

    public IntProperty DifficultyProperty { get; } = new();

    /// <summary>
    /// Looked up under "level_skill_" followed by Difficulty, so difficulty 2 takes the key
    /// level_skill_2.
    /// </summary>
    public StringProperty LocalizedDifficultyProperty { get; } = new();

    /// <summary>
    /// Equals Duration until the mission starts; from then on it is the time left, formatted anew
    /// on each Update.
    /// </summary>
    public StringProperty TimeProperty { get; } = new();

    /// <summary>
    /// The mission's full length as text, which does not count down.
    /// </summary>
    public StringProperty DurationProperty { get; } = new();

    public BoolProperty WasStartedProperty { get; } = new();

    /// <summary>
    /// True when a started mission had no time left at the latest Update.
    /// </summary>
    public BoolProperty FinishedProperty { get; } = new();

    /// <summary>
    /// Already written when the mission starts, so it says nothing about the end unless Finished is
    /// true as well.
    /// </summary>
    public BoolProperty ResultProperty { get; } = new();

    /// <summary>
    /// Comes from the mission's definition row. ClubScreen seats missions by their position in its
    /// sorted list, not by this number.
    /// </summary>
    public IntProperty SlotIdProperty { get; } = new();

    /// <summary>
    /// True when at least one possible reward has the coin icon. The three reward flags are
    /// independent, so a mission with mixed rewards can set them all.
    /// </summary>
    public BoolProperty IsIngameProperty { get; } = new();

    public BoolProperty IsRealProperty { get; } = new();

    public BoolProperty IsItemPrizeProperty { get; } = new();

    /// <summary>The coins that the mission can pay, such as "60–100"; empty when it pays none.</summary>
    public StringProperty IngameAmountProperty { get; } = new();

    /// <summary>The gems, as <see cref="IngameAmountProperty"/>.</summary>
    public StringProperty RealAmountProperty { get; } = new();

    /// <summary>
    /// Update sets it while the mission is started and not yet finished.
    /// </summary>
    public BoolProperty IsSliderBlinkingProperty { get; } = new();

    public readonly VariableContext<RevenueContext> RevenueVariableContext = new();

    /// <summary>The mission's id.</summary>
    public string Id = "";

    public RevenueContext? Revenue
    {
        get => RevenueVariableContext.Value;
        set => RevenueVariableContext.Value = value;
    }

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public int Probability
    {
        get => ProbabilityProperty.GetValue();
        set => ProbabilityProperty.SetValue(value);
    }

    public bool HasParty
    {
        get => HasPartyProperty.GetValue();
        set => HasPartyProperty.SetValue(value);
    }

    public int Difficulty
    {
        get => DifficultyProperty.GetValue();
        set => DifficultyProperty.SetValue(value);
    }

    public string? LocalizedDifficulty
    {
        get => LocalizedDifficultyProperty.GetValue();
        set => LocalizedDifficultyProperty.SetValue(value);
    }

    public string? Time
    {
        get => TimeProperty.GetValue();
        set => TimeProperty.SetValue(value);
    }

    public string? Duration
    {
        get => DurationProperty.GetValue();
        set => DurationProperty.SetValue(value);
    }

    public bool WasStarted
    {
        get => WasStartedProperty.GetValue();
        set => WasStartedProperty.SetValue(value);
    }

    public bool Finished
    {
        get => FinishedProperty.GetValue();
        set => FinishedProperty.SetValue(value);
    }

    public bool Result
    {
        get => ResultProperty.GetValue();
        set => ResultProperty.SetValue(value);
    }

    public int SlotId
    {
        get => SlotIdProperty.GetValue();
        set => SlotIdProperty.SetValue(value);
    }

    public bool IsIngame
    {
        get => IsIngameProperty.GetValue();
        set => IsIngameProperty.SetValue(value);
    }

    public bool IsReal
    {
        get => IsRealProperty.GetValue();
        set => IsRealProperty.SetValue(value);
    }

    public bool IsItemPrize
    {
        get => IsItemPrizeProperty.GetValue();
        set => IsItemPrizeProperty.SetValue(value);
    }

    public string? IngameAmount
    {
        get => IngameAmountProperty.GetValue();
        set => IngameAmountProperty.SetValue(value);
    }

    public string? RealAmount
    {
        get => RealAmountProperty.GetValue();
        set => RealAmountProperty.SetValue(value);
    }

    public bool IsSliderBlinking
    {
        get => IsSliderBlinkingProperty.GetValue();
        set => IsSliderBlinkingProperty.SetValue(value);
    }

    public ClubMissionModel Model => model;
}
