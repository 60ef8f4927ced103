/*
 * Holds the display state of one campaign card as observable properties, with plain accessors over
 * them for code that fills or reads the card. Each accessor goes straight to its property object,
 * so there is one stored value and a write by either way is seen by both. Nothing is computed or
 * checked here: related values, such as the lock flags or the blocker numbers, are independent,
 * and whoever fills the card must keep them in step. CampaignMMXEventModel reads the difficulty
 * grade from its card to decide on a warning, and switches the loading flag as a bout starts and
 * ends.
 */
using S;
using UiData;

namespace Tavrel;

/// <summary>What one campaign event card shows; its template's buttons reach the card's model.</summary>
public sealed class CampaignMMXEventContext(CampaignMMXEventModel? model)
    : Context,
        IModelReference<CampaignMMXEventModel>
{
    /// <summary>
    /// The property objects are get-only and created with the card, so a refill changes their
    /// values and never the objects. Code that holds on to one stays connected to the card for its
    /// whole life.
    /// </summary>
    public StringProperty IdProperty { get; } = new();
    public StringProperty NameProperty { get; } = new();
    public StringProperty EventNameProperty { get; } = new();
    public StringProperty DisplayNameProperty { get; } = new();
    public StringProperty DescriptionProperty { get; } = new();
    public StringProperty IconProperty { get; } = new();
    public StringProperty BackgroundProperty { get; } = new();
    public StringProperty OldIconProperty { get; } = new();
    public Property<CampaignSection> EventCampaignSectionProperty { get; } = new();
    public BoolProperty IsLadderProperty { get; } = new();
    public BoolProperty PVPProperty { get; } = new();
    public IntProperty StepProperty { get; } = new();
    public IntProperty StageProperty { get; } = new();
    public IntProperty LevelToUnlockProperty { get; } = new();
    public IntProperty EnergyCostProperty { get; } = new();
    public Property<EventState> EventStateProperty { get; } = new();
    /// <summary>
    /// These four are built with forceChange, as SkillProperty is below, while flags such as
    /// IsNewProperty are not. Turning one into a plain BoolProperty or IntProperty would drop that
    /// setting.
    /// </summary>
    public Property<bool> LockedProperty { get; } = new(forceChange: true);
    public Property<bool> OpenedProperty { get; } = new(forceChange: true);
    public Property<bool> PassedProperty { get; } = new(forceChange: true);
    public Property<int> RotationProperty { get; } = new(forceChange: true);
    public StringProperty PrizeItemIconProperty { get; } = new();
    public StringProperty PrizeItemDescProperty { get; } = new();

    /// <summary>What a win gives: one slot for each card tag of the level's drop, the hard money left out.</summary>
    public Collection<DropedCardSlotContext> DropCardsSlots { get; } = new();

    public Property<int> SkillProperty { get; } = new(forceChange: true);
    public StringProperty SkillLocalizedProperty { get; } = new();
    public IntProperty StrengthProperty { get; } = new();
    public IntProperty AttackProperty { get; } = new();
    public IntProperty DefenceProperty { get; } = new();
    public IntProperty EnergyProperty { get; } = new();
    public BoolProperty IsBlockedProperty { get; } = new();
    public IntProperty CurrentBlockerValueProperty { get; } = new();
    public IntProperty TargetBlockerValueProperty { get; } = new();
    public BoolProperty IsNewProperty { get; } = new();
    public BoolProperty IsFirstTimeOpenProperty { get; } = new();
    public BoolProperty SelectedProperty { get; } = new();
    public BoolProperty LoadingProperty { get; } = new();
    public BoolProperty IsDebugUIProperty { get; } = new();
    public BoolProperty JustUnlockedProperty { get; } = new();
    public BoolProperty JustCompletedProperty { get; } = new();
    public IntProperty AnimationStateProperty { get; } = new();

    /// <summary>The level id, by which other code finds a card.</summary>
    public string? Id
    {
        // The type allows null, so a search by id has to cope with a card that has none.
        get => IdProperty.GetValue();
        set => IdProperty.SetValue(value);
    }

    /// <summary>
    /// Name, EventName and DisplayName are three separate texts; setting one leaves the other two
    /// as they were.
    /// </summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    /// <summary>Already localized.</summary>
    public string? EventName
    {
        get => EventNameProperty.GetValue();
        set => EventNameProperty.SetValue(value);
    }

    public string? DisplayName
    {
        get => DisplayNameProperty.GetValue();
        set => DisplayNameProperty.SetValue(value);
    }

    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public string? Background
    {
        get => BackgroundProperty.GetValue();
        set => BackgroundProperty.SetValue(value);
    }

    /// <summary>The icon of the level this one replaced, or the card's own.</summary>
    public string? OldIcon
    {
        // The fallback to the card's own icon is not made here: the getter returns just what was
        // stored, so the choice belongs to the code that sets it.
        get => OldIconProperty.GetValue();
        set => OldIconProperty.SetValue(value);
    }

    public CampaignSection EventCampaignSection
    {
        get => EventCampaignSectionProperty.GetValue();
        set => EventCampaignSectionProperty.SetValue(value);
    }

    public bool IsLadder
    {
        get => IsLadderProperty.GetValue();
        set => IsLadderProperty.SetValue(value);
    }

    public bool PVP
    {
        get => PVPProperty.GetValue();
        set => PVPProperty.SetValue(value);
    }

    public int Step
    {
        get => StepProperty.GetValue();
        set => StepProperty.SetValue(value);
    }

    public int Stage
    {
        get => StageProperty.GetValue();
        set => StageProperty.SetValue(value);
    }

    public int LevelToUnlock
    {
        get => LevelToUnlockProperty.GetValue();
        set => LevelToUnlockProperty.SetValue(value);
    }

    public int EnergyCost
    {
        get => EnergyCostProperty.GetValue();
        set => EnergyCostProperty.SetValue(value);
    }

    /// <summary>The saved state when the card was last filled.</summary>
    public EventState EventState
    {
        get => EventStateProperty.GetValue();
        set => EventStateProperty.SetValue(value);
    }

    /// <summary>
    /// Locked, Opened and Passed are stored apart from each other and from EventState. Setting
    /// Passed to true, for example, leaves Locked as it was, so a change of state has to write each
    /// flag it affects.
    /// </summary>
    public bool Locked
    {
        get => LockedProperty.GetValue();
        set => LockedProperty.SetValue(value);
    }

    public bool Opened
    {
        get => OpenedProperty.GetValue();
        set => OpenedProperty.SetValue(value);
    }

    public bool Passed
    {
        get => PassedProperty.GetValue();
        set => PassedProperty.SetValue(value);
    }

    public int Rotation
    {
        get => RotationProperty.GetValue();
        set => RotationProperty.SetValue(value);
    }

    public string? PrizeItemIcon
    {
        get => PrizeItemIconProperty.GetValue();
        set => PrizeItemIconProperty.SetValue(value);
    }

    public string? PrizeItemDesc
    {
        get => PrizeItemDescProperty.GetValue();
        set => PrizeItemDescProperty.SetValue(value);
    }

    /// <summary>The difficulty grade, 0 (easy) to 4.</summary>
    public int Skill
    {
        // ShouldShowInsaneDifficultyWarning compares this number with
        // SportsmanRelevantDifficult.CrazyHard cast to int, so it must be stored on that enum's
        // scale or the warning will not match. The range is not enforced.
        get => SkillProperty.GetValue();
        set => SkillProperty.SetValue(value);
    }

    /// <summary>
    /// Does not follow Skill; a new grade needs its text set as well.
    /// </summary>
    public string? SkillLocalized
    {
        get => SkillLocalizedProperty.GetValue();
        set => SkillLocalizedProperty.SetValue(value);
    }

    public int Strength
    {
        get => StrengthProperty.GetValue();
        set => StrengthProperty.SetValue(value);
    }

    public int Attack
    {
        get => AttackProperty.GetValue();
        set => AttackProperty.SetValue(value);
    }

    public int Defence
    {
        get => DefenceProperty.GetValue();
        set => DefenceProperty.SetValue(value);
    }

    public int Energy
    {
        get => EnergyProperty.GetValue();
        set => EnergyProperty.SetValue(value);
    }

    /// <summary>A rating blocker holds the level.</summary>
    public bool IsBlocked
    {
        get => IsBlockedProperty.GetValue();
        set => IsBlockedProperty.SetValue(value);
    }

    /// <summary>
    /// Progress towards the blocker's target, neither clamped nor compared here. With 5 stored in
    /// both this and TargetBlockerValue, IsBlocked still keeps its old value until it is written.
    /// </summary>
    public int CurrentBlockerValue
    {
        get => CurrentBlockerValueProperty.GetValue();
        set => CurrentBlockerValueProperty.SetValue(value);
    }

    public int TargetBlockerValue
    {
        get => TargetBlockerValueProperty.GetValue();
        set => TargetBlockerValueProperty.SetValue(value);
    }

    public bool IsNew
    {
        get => IsNewProperty.GetValue();
        set => IsNewProperty.SetValue(value);
    }

    /// <summary>
    /// DoStartFight writes this a frame after loading begins, as the opposite of IsEventTypePlayed
    /// for the level's event type.
    /// </summary>
    public bool IsFirstTimeOpen
    {
        get => IsFirstTimeOpenProperty.GetValue();
        set => IsFirstTimeOpenProperty.SetValue(value);
    }

    public bool Selected
    {
        get => SelectedProperty.GetValue();
        set => SelectedProperty.SetValue(value);
    }

    /// <summary>The card's bout is starting.</summary>
    public bool Loading
    {
        // The model sets this when the focus lesson or a bout starts, and OnFinishedBattle clears
        // it.
        get => LoadingProperty.GetValue();
        set => LoadingProperty.SetValue(value);
    }

    public bool IsDebugUI
    {
        get => IsDebugUIProperty.GetValue();
        set => IsDebugUIProperty.SetValue(value);
    }

    /// <summary>
    /// JustUnlocked and JustCompleted do not reset themselves after being read, so they stay true
    /// until something writes false.
    /// </summary>
    public bool JustUnlocked
    {
        get => JustUnlockedProperty.GetValue();
        set => JustUnlockedProperty.SetValue(value);
    }

    public bool JustCompleted
    {
        get => JustCompletedProperty.GetValue();
        set => JustCompletedProperty.SetValue(value);
    }

    /// <summary>0 at rest; 1 to 4 while an unlock plays on the card.</summary>
    public int AnimationState
    {
        // A plain number without a range check, so the code that runs the unlock also has to bring
        // it back to 0.
        get => AnimationStateProperty.GetValue();
        set => AnimationStateProperty.SetValue(value);
    }

    /// <summary>
    /// Fixed at construction and possibly null, so code that reaches the model through the card
    /// must check it first. Showing another model takes a new context.
    /// </summary>
    public CampaignMMXEventModel? Model { get; } = model;
}
