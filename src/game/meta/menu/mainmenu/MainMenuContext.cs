/*
 * Holds the main menu's display state as observable values that are written through plain
 * properties. Apart from Model, a property here stores nothing itself: it forwards to a public
 * holder, a VariableContext for a nested context or a typed property object for a flag, number or
 * text. No setter checks, computes or updates another value, so whoever fills the menu must write
 * related values together, such as a tier and its numeral. Model points the other way, from the
 * displayed state back to the screen that acts on it.
 */
using UiData;

namespace Tavrel;

/// <summary>What the main menu shows: locks, news badges, progress, the daily-quest panel and the developer panel.</summary>
public sealed class MainMenuContext : BehaviourContext, IModelReference<MainMenuScreen>
{
    /// <summary>
    /// The holder is readonly and lives as long as this context; only its Value is swapped. Code
    /// that keeps the holder therefore sees a new locker, while code that keeps the locker itself
    /// would not.
    /// </summary>
    public readonly VariableContext<LockerContext> PvpLockerVariableContext = new();

    public readonly VariableContext<LockerContext> TowerLockerVariableContext = new();

    public readonly VariableContext<LockerContext> CustomizationLockerVariableContext = new();

    public readonly VariableContext<LockerContext> ClubLockerVariableContext = new();

    /// <summary>
    /// Separate from IsShopWaitingForVisit: changing this locker does not light or dim the bag, so
    /// both need writing when the shops open.
    /// </summary>
    public readonly VariableContext<LockerContext> ShopButtonsLockerVariableContext = new();

    /// <summary>
    /// Starts with a context in it, unlike the locker holders, so the daily-quest panel has
    /// something to read before the menu is first filled.
    /// </summary>
    public readonly VariableContext<DailyQuestContext> DailyQuestVariableContext = new(new DailyQuestContext());

    /// <summary>
    /// Tells whether the developer buttons exist, while IsDebugModeProperty tells whether their
    /// panel is open. Neither setter touches the other.
    /// </summary>
    public BoolProperty IsDebugUIProperty { get; } = new();

    public BoolProperty IsShopWaitingForVisitProperty { get; } = new();

    public BoolProperty IsDebugModeProperty { get; } = new();

    public BoolProperty OnlyPlayAvailableProperty { get; } = new();

    public StringProperty PlayerAttackSpeedProperty { get; } = new();

    public StringProperty AIAttackSpeedProperty { get; } = new();

    public StringProperty AIStateProperty { get; } = new();

    public BoolProperty LoggedInProperty { get; } = new();

    public BoolProperty IsEditorProperty { get; } = new();

    public BoolProperty IsNewAchievementsProperty { get; } = new();

    public BoolProperty IsTockensRefilledProperty { get; } = new();

    public BoolProperty IsNewCardsProperty { get; } = new();

    public BoolProperty IsMissionEndedProperty { get; } = new();

    public BoolProperty IsNewStylesProperty { get; } = new();

    public BoolProperty IsNewBetterCardProperty { get; } = new();

    public BoolProperty MkTowerStartedProperty { get; } = new();

    public StringProperty MkEndTimerProperty { get; } = new();

    public BoolProperty IsLoggingInFBProperty { get; } = new();

    public BoolProperty IsSocialAvailableProperty { get; } = new();

    public BoolProperty IsGameServiceAvailableProperty { get; } = new();

    /// <summary>
    /// A count, kept apart from the IsNewAchievements flag; changing one does not change the other.
    /// </summary>
    public IntProperty RevenueUnusedProperty { get; } = new();

    public BoolProperty IsPvpVisitedProperty { get; } = new();

    public BoolProperty IsClubVisitedProperty { get; } = new();

    public BoolProperty IsLeaderboardVisitedProperty { get; } = new();

    public IntProperty CurrentLevelProperty { get; } = new();

    public StringProperty CurrentTierNumeralProperty { get; } = new();

    /// <summary>
    /// A fraction for a bar: 3 events passed of 12 is 0.25. The text beside it has its own
    /// property.
    /// </summary>
    public FloatProperty CurrentCityProgressProperty { get; } = new();

    public StringProperty CurrentCityProgressStringProperty { get; } = new();

    public FloatProperty CurrentTowerProgressProperty { get; } = new();

    public StringProperty CurrentTowerProgressStringProperty { get; } = new();

    public BoolProperty IsStylesLockedProperty { get; } = new();

    public BoolProperty DuelTutorialProperty { get; } = new();

    public BoolProperty HaveCompletedContractsProperty { get; } = new();

    public StringProperty LeagueProgressInfoProperty { get; } = new();

    public StringProperty LeagueNameProperty { get; } = new();

    public StringProperty LeagueImageProperty { get; } = new();

    /// <summary>The screen, whose operations the buttons call.</summary>
    public MainMenuScreen? Model { get; set; }

    /// <summary>
    /// Null is accepted and means that no locker is set. Assigning replaces the whole locker and
    /// does not copy values into the present one.
    /// </summary>
    public LockerContext? PvpLocker
    {
        get => PvpLockerVariableContext.Value;
        set => PvpLockerVariableContext.Value = value;
    }

    public LockerContext? TowerLocker
    {
        get => TowerLockerVariableContext.Value;
        set => TowerLockerVariableContext.Value = value;
    }

    public LockerContext? CustomizationLocker
    {
        get => CustomizationLockerVariableContext.Value;
        set => CustomizationLockerVariableContext.Value = value;
    }

    public LockerContext? ClubLocker
    {
        get => ClubLockerVariableContext.Value;
        set => ClubLockerVariableContext.Value = value;
    }

    /// <summary>
    /// One locker stands for the shop buttons together, so they cannot be locked one by one through
    /// it.
    /// </summary>
    public LockerContext? ShopButtonsLocker
    {
        get => ShopButtonsLockerVariableContext.Value;
        set => ShopButtonsLockerVariableContext.Value = value;
    }

    /// <summary>The shops are open and wait only for a first walk in through the top bar's bag, which is lit.</summary>
    public bool IsShopWaitingForVisit
    {
        get => IsShopWaitingForVisitProperty.GetValue();
        set => IsShopWaitingForVisitProperty.SetValue(value);
    }

    public DailyQuestContext DailyQuest
    {
        // The null-forgiving mark is only a promise to the compiler. It holds because the holder
        // is built with a context and this setter takes a non-null one; writing null straight to
        // the holder would break it.
        get => DailyQuestVariableContext.Value!;
        set => DailyQuestVariableContext.Value = value;
    }

    /// <summary>The game runs for its developers: only then are the developer buttons there.</summary>
    public bool IsDebugUI
    {
        get => IsDebugUIProperty.GetValue();
        set => IsDebugUIProperty.SetValue(value);
    }

    /// <summary>The developer panel is open.</summary>
    public bool IsDebugMode
    {
        get => IsDebugModeProperty.GetValue();
        set => IsDebugModeProperty.SetValue(value);
    }

    /// <summary>
    /// Only a flag: setting it leaves the lockers as they are, so a view has to take both into
    /// account.
    /// </summary>
    public bool OnlyPlayAvailable
    {
        get => OnlyPlayAvailableProperty.GetValue();
        set => OnlyPlayAvailableProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public string? PlayerAttackSpeed
    {
        get => PlayerAttackSpeedProperty.GetValue();
        set => PlayerAttackSpeedProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public string? AIAttackSpeed
    {
        get => AIAttackSpeedProperty.GetValue();
        set => AIAttackSpeedProperty.SetValue(value);
    }

    /// <summary>The name of the menu opponent's computer mode.</summary>
    public string? AIState
    {
        get => AIStateProperty.GetValue();
        set => AIStateProperty.SetValue(value);
    }

    /// <summary>
    /// Independent of IsLoggingInFB: setting this to true does not end the logging-in state, which
    /// must be cleared separately.
    /// </summary>
    public bool LoggedIn
    {
        get => LoggedInProperty.GetValue();
        set => LoggedInProperty.SetValue(value);
    }

    public bool IsEditor
    {
        get => IsEditorProperty.GetValue();
        set => IsEditorProperty.SetValue(value);
    }

    public bool IsNewAchievements
    {
        get => IsNewAchievementsProperty.GetValue();
        set => IsNewAchievementsProperty.SetValue(value);
    }

    /// <summary>The tower tokens are full again since some were spent.</summary>
    public bool IsTockensRefilled
    {
        // Full tokens alone are not enough: a player who has spent none has full tokens, yet this
        // stays false.
        get => IsTockensRefilledProperty.GetValue();
        set => IsTockensRefilledProperty.SetValue(value);
    }

    /// <summary>
    /// Does not follow from IsNewBetterCard or imply it; the two are stored separately, so clearing
    /// one leaves the other lit.
    /// </summary>
    public bool IsNewCards
    {
        get => IsNewCardsProperty.GetValue();
        set => IsNewCardsProperty.SetValue(value);
    }

    /// <summary>A club mission is done, or the club has never been opened.</summary>
    public bool IsMissionEnded
    {
        // Two causes share this flag, so a reader cannot tell which one applies. With no mission
        // done it is still true until the club is first opened; recompute it from both causes
        // before clearing it.
        get => IsMissionEndedProperty.GetValue();
        set => IsMissionEndedProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public bool IsNewStyles
    {
        get => IsNewStylesProperty.GetValue();
        set => IsNewStylesProperty.SetValue(value);
    }

    public bool IsNewBetterCard
    {
        get => IsNewBetterCardProperty.GetValue();
        set => IsNewBetterCardProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public bool MkTowerStarted
    {
        get => MkTowerStartedProperty.GetValue();
        set => MkTowerStartedProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public string? MkEndTimer
    {
        get => MkEndTimerProperty.GetValue();
        set => MkEndTimerProperty.SetValue(value);
    }

    /// <summary>
    /// Marks the time during which a login runs. It has to be reset on failure as well as on
    /// success, since no other property here does so.
    /// </summary>
    public bool IsLoggingInFB
    {
        get => IsLoggingInFBProperty.GetValue();
        set => IsLoggingInFBProperty.SetValue(value);
    }

    /// <summary>Whether a social service is there, so that its sign-in button shows.</summary>
    public bool IsSocialAvailable
    {
        // Tells only that the service exists, not that the player is signed in; LoggedIn carries
        // that.
        get => IsSocialAvailableProperty.GetValue();
        set => IsSocialAvailableProperty.SetValue(value);
    }

    /// <summary>Whether a game service with a list of achievements of its own is there.</summary>
    public bool IsGameServiceAvailable
    {
        get => IsGameServiceAvailableProperty.GetValue();
        set => IsGameServiceAvailableProperty.SetValue(value);
    }

    /// <summary>Achievements done whose rewards wait to be collected.</summary>
    public int RevenueUnused
    {
        get => RevenueUnusedProperty.GetValue();
        set => RevenueUnusedProperty.SetValue(value);
    }

    /// <summary>True BEFORE the duels are first opened, whatever the name says.</summary>
    public bool IsPvpVisited
    {
        // Returns the stored value without inverting it, so the writer must store true for a
        // player who has not yet opened the duels, and false afterwards.
        get => IsPvpVisitedProperty.GetValue();
        set => IsPvpVisitedProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public bool IsClubVisited
    {
        get => IsClubVisitedProperty.GetValue();
        set => IsClubVisitedProperty.SetValue(value);
    }

    /// <summary>
    /// Stored as given. IsPvpVisited is inverted against its name, so check how this one is written
    /// before relying on its sense.
    /// </summary>
    public bool IsLeaderboardVisited
    {
        get => IsLeaderboardVisitedProperty.GetValue();
        set => IsLeaderboardVisitedProperty.SetValue(value);
    }

    /// <summary>The campaign's current tier, from 1.</summary>
    public int CurrentLevel
    {
        // Tier 4 is stored as 4 here and as "IV" in CurrentTierNumeral. Neither is derived from
        // the other, so a tier change must write both.
        get => CurrentLevelProperty.GetValue();
        set => CurrentLevelProperty.SetValue(value);
    }

    /// <summary>The same tier in Roman numerals, as the campaign names its tiers.</summary>
    public string? CurrentTierNumeral
    {
        get => CurrentTierNumeralProperty.GetValue();
        set => CurrentTierNumeralProperty.SetValue(value);
    }

    /// <summary>Events of the tier passed, as a fraction.</summary>
    public float CurrentCityProgress
    {
        get => CurrentCityProgressProperty.GetValue();
        set => CurrentCityProgressProperty.SetValue(value);
    }

    /// <summary>
    /// Not formatted from CurrentCityProgress; writing only one of them leaves bar and text
    /// disagreeing.
    /// </summary>
    public string? CurrentCityProgressString
    {
        get => CurrentCityProgressStringProperty.GetValue();
        set => CurrentCityProgressStringProperty.SetValue(value);
    }

    /// <summary>
    /// The tower's counterpart of CurrentCityProgress, stored separately so that campaign and tower
    /// advance independently.
    /// </summary>
    public float CurrentTowerProgress
    {
        get => CurrentTowerProgressProperty.GetValue();
        set => CurrentTowerProgressProperty.SetValue(value);
    }

    /// <summary>
    /// Needs writing along with CurrentTowerProgress, for the same reason as the city's text.
    /// </summary>
    public string? CurrentTowerProgressString
    {
        get => CurrentTowerProgressStringProperty.GetValue();
        set => CurrentTowerProgressStringProperty.SetValue(value);
    }

    /// <summary>Nothing writes it.</summary>
    public bool IsStylesLocked
    {
        get => IsStylesLockedProperty.GetValue();
        set => IsStylesLockedProperty.SetValue(value);
    }

    /// <summary>The duel button is lit for the duel lesson.</summary>
    public bool DuelTutorial
    {
        // Lights the button only; whether the duels are locked is up to PvpLocker.
        get => DuelTutorialProperty.GetValue();
        set => DuelTutorialProperty.SetValue(value);
    }

    public bool HaveCompletedContracts
    {
        get => HaveCompletedContractsProperty.GetValue();
        set => HaveCompletedContractsProperty.SetValue(value);
    }

    /// <summary>The league rating, and the next league's after a slash.</summary>
    public string? LeagueProgressInfo
    {
        // Both ratings sit in one finished text, so a view cannot read either number alone, and a
        // change in either means building the text again.
        get => LeagueProgressInfoProperty.GetValue();
        set => LeagueProgressInfoProperty.SetValue(value);
    }

    /// <summary>A text key.</summary>
    public string? LeagueName
    {
        // Must be localized before it is shown, unlike LeagueProgressInfo, which is already
        // display text.
        get => LeagueNameProperty.GetValue();
        set => LeagueNameProperty.SetValue(value);
    }

    /// <summary>
    /// Goes with LeagueName and LeagueProgressInfo: when the league changes, all three must be
    /// written, as none follows from another.
    /// </summary>
    public string? LeagueImage
    {
        get => LeagueImageProperty.GetValue();
        set => LeagueImageProperty.SetValue(value);
    }
}
