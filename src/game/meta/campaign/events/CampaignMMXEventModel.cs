using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Stands behind one campaign event card: fills the card from the level's saved state and design row, answers a tap,
/// starts the event's bout and hears its end.
/// </summary>
public sealed partial class CampaignMMXEventModel
{
    public const string DifficultyKeyPrefix = "opponent_relevant_difficult_";
    public const string LastOpenedCupKey = "last_opened_cup";

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    [Dependency]
    private AISettingsPresetHolder? _presets;

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private FixtureListDataContainer? _fixtureList;

    [Dependency]
    private ITavrelStats? _stats;

    [Dependency]
    private Config? _config;

    [Dependency]
    private BlockerManager? _blockers;

    [Dependency]
    private TavrelNotificationManager? _notifications;

    [Dependency]
    private CampaignMessagesManager? _messages;

    [Dependency]
    private GameSessionData? _session;

    private CampaignLevelState _state;
    private CampaignMMXScreen? _screen;

    public CampaignMMXEventModel(CampaignLevelState state, List<CampaignLevelState> states, CampaignMMXTier? tier)
    {
        ContainerHolder.Container.BuildUp(this);
        ViewModel = new CampaignMMXEventContext(this);
        _state = state;
        Initialize(state, states, tier);
    }

    /// <summary>Raised with the card when a card that can be chosen is tapped.</summary>
    public event Action<CampaignMMXEventContext> OnItemSelected = delegate { };

    /// <summary>Raised as the card's bout begins to load.</summary>
    public event Action OnEventLoading = delegate { };

    public CampaignMMXTier? Tier { get; private set; }

    public CampaignMMXEventContext ViewModel { get; }

    public CampaignLevelState State => _state;

    /// <summary>The AI behaviour preset of the level that the mediator holds.</summary>
    public string SettingsPresetId => _mediator?.CurrentLevel?.Def?.AiBehaviourPreset ?? "";

    public CampaignTier CurrentTier => Logic.Context.CampaignModule.GetCurrentTierDef().Tier;

    private SharedLogicCore Logic =>
        _sharedLogic ?? throw new InvalidOperationException("The campaign's cards need the shared logic.");

    private Definitions Defs => Logic.Defs;

    private CampaignLevelDef Def =>
        _state.Def ?? throw new InvalidOperationException($"Level '{_state.Id}' has no design row.");

    /// <summary>Binds the card to a level, which may differ from the one it showed before.</summary>
    /// <param name="states">Not read.</param>
    public void Initialize(CampaignLevelState state, List<CampaignLevelState> states, CampaignMMXTier? tier)
    {
        _screen = _gui?.Get<CampaignMMXScreen>();
        Tier = tier;
        _state = state;
        var def = Def;
        var prize = Defs.Revenues.FirstOrDefault(row => row.Id == def.RevenueId);
        var difficulty = (int)GetDifficult(state);
        if (prize == null)
            Debug.LogError("Can't find revenue with id " + def.RevenueId);

        var view = ViewModel;
        view.Id = state.Id;
        view.Name = def.Name;
        view.EventName = _localization?.Get(def.EventName) ?? def.EventName;
        view.Icon = def.Icon;
        view.Background = def.Icon + "_background";
        view.EventState = state.EventState;
        view.JustUnlocked = false;
        view.JustCompleted = false;
        UpdateAvailabiltyStatus();
        view.DropCardsSlots.Clear();
        foreach (var slot in LoadDropedCardViews(state))
            view.DropCardsSlots.Add(slot);
        view.IsLadder = def.CampaignSection == CampaignSection.CampaignSectionLadder;
        if (prize != null)
        {
            view.PrizeItemDesc = prize.Description;
            view.PrizeItemIcon = prize.Icon;
        }

        view.Description = def.Description;
        view.Step = def.LadderStep;
        view.Stage = def.Stage;
        view.EnergyCost = def.EnergyCost;
        view.Skill = difficulty;
        view.SkillLocalized = DifficultyKeyPrefix + difficulty;
        view.PVP = def.CampaignSection == CampaignSection.CampaignSectionPVP;
        view.IsNew = !string.IsNullOrEmpty(state.Data.OldId);
        view.IsFirstTimeOpen = IsFirstTimeOpen();
        view.Loading = false;
        view.DisplayName = string.IsNullOrEmpty(def.DisplayName) ? OpponentName(def) : def.DisplayName;
        view.IsBlocked = Logic.Context.LockerModule.IsBlocked(state.Id);
        if (view.IsBlocked && _blockers != null)
        {
            view.CurrentBlockerValue = _blockers.CurrentBlockerValue;
            view.TargetBlockerValue = _blockers.TargetBlockerValue;
        }

        InitializeOpponentInfo(state);
        view.OldIcon = view.IsNew ? Defs.LevelDefs.First(row => row.Id == state.Data.OldId).Icon : def.Icon;
    }

    /// <summary>How much stronger the level's opponent is than the player, graded by the design's thresholds.</summary>
    public SportsmanRelevantDifficult GetDifficult(CampaignLevelState state)
    {
        var def = state.Def ?? throw new InvalidOperationException($"Level '{state.Id}' has no design row.");
        var context = Logic.Context;
        var opponent = context.ItemCardModule.GetCardsByPresetDef(Defs.ItemCardPresetsById[def.OppCustomization]);
        return context.SportsmansPowerCompareModule.CompareSportsman(
            context.ItemCardModule.EquippedCards,
            null,
            opponent,
            ExtraEffectsOf(def)
        );
    }

    /// <summary>Sets the card's state flags from the saved state.</summary>
    public void UpdateAvailabiltyStatus()
    {
        var state = _state.EventState;
        ViewModel.Locked = state == EventState.Locked;
        ViewModel.Passed = state == EventState.Passed;
        ViewModel.Opened = state == EventState.Opened;
        ViewModel.Rotation = 0;
    }

    /// <summary>The cards a win of the level gives: the first win's drop until it is passed, then the replay's.</summary>
    public List<DropedCardSlotContext> LoadDropedCardViews(CampaignLevelState state)
    {
        var def = state.Def ?? throw new InvalidOperationException($"Level '{state.Id}' has no design row.");
        var dropId = state.EventState == EventState.Passed ? def.OtherWinCardDrop : def.FirstWinCardDrop;
        if (string.IsNullOrEmpty(dropId))
            return [];

        return
        [
            .. Defs.CardDropById[dropId]
                .GetAllSlot(Logic)
                .Where(static tag => tag.Type != CardTagType.Hard)
                .Select(static tag => new DropedCardSlotModel(tag).ViewModel),
        ];
    }

    /// <summary>
    /// A cup is new only to its first check in a row, marked in the preferences; another event is new until its type
    /// has been played.
    /// </summary>
    public bool IsFirstTimeOpen()
    {
        if (Def.EventType == CampaignEventType.CampaignEventTypeCup)
        {
            var preferences = World.Current.Preferences;
            if (preferences.Has(LastOpenedCupKey) && preferences.GetText(LastOpenedCupKey) == _state.Id)
                return false;
            preferences.SetText(LastOpenedCupKey, _state.Id);
            return true;
        }

        return !Logic.Context.Queries.IsEventTypePlayed(Def.EventType);
    }

    /// <summary>The opponent's power, attack, defence and energy, from its outfit and the level's extras.</summary>
    public void InitializeOpponentInfo(CampaignLevelState state)
    {
        var def = state.Def ?? throw new InvalidOperationException($"Level '{state.Id}' has no design row.");
        var preset = Defs.ItemCardPresets.First(row => row.Id == def.OppCustomization);
        var cards = Logic.Context.ItemCardModule.GetCardsByPresetDef(preset);
        var effects = CardUtils.GetEffects(cards, Logic, ExtraEffectsOf(def));
        ViewModel.Strength = (int)effects.Power;
        ViewModel.Energy = (int)effects.Energy;
        ViewModel.Attack = (int)effects.Attack;
        ViewModel.Defence = (int)effects.Protection;
    }

    public void UpdateStatus() => ViewModel.IsFirstTimeOpen = IsFirstTimeOpen();

    /// <summary>A card's lock follows its saved state alone.</summary>
    public void UpdateLockState() { }

    /// <summary>A tap: open, passed and held cards can be chosen; a plainly locked card cannot.</summary>
    public void OnSelect()
    {
        ViewModel.IsDebugUI = _config?.IsDebugUI ?? false;
        var difficulty = (int)GetDifficult(_state);
        ViewModel.SkillLocalized = _localization?.Get(DifficultyKeyPrefix + difficulty);
        if (ViewModel.Passed || ViewModel.Opened || ViewModel.IsBlocked)
            OnItemSelected(ViewModel);
    }

    /// <summary>The level's opponent as the player will meet them, for a level whose table gives no name to show.</summary>
    private string OpponentName(CampaignLevelDef def)
    {
        var country = Logic.Context.PlayerIdentity.HomeCountry;
        var isMan = Logic.Context.Queries.Gender == PlayerChar.Man;
        var name = isMan ? def.NameMan : def.NameWoman;
        // Before registration there is no country to take a first-city rival from.
        if (string.IsNullOrEmpty(country) && name.StartsWith(AINames.FirstCityNameStart, StringComparison.Ordinal))
            return "";
        return AINames.Instance.LocalizeExcludeCoach(def, country, isMan);
    }

    private static AdditionEffects ExtraEffectsOf(CampaignLevelDef def) =>
        new()
        {
            Attack = def.AdditionAttack,
            Energy = def.AdditionEnergy,
            Protection = def.AdditionProtection,
        };
}
