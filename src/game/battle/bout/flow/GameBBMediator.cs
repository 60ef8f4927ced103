using KorvoLib.Localization;
using KorvoLib.Log.Sources;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel;

/// <summary>The hub of every bout: starts it, does the work of each flow state and answers what the bout is doing.</summary>
public sealed partial class GameBBMediator : InitableBehaviour
{
    public const float FloatTolerance = 0.001f;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private Gui _gui = null!;

    [Dependency("Player")]
    private Player _player = null!;

    [Dependency("Opponent")]
    private AISportsman _opponent = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private Initializer? _initializer;

    [Dependency]
    private CityGrid? _cityGrid;

    [Dependency]
    private FadeEffect _fadeEffect = null!;

    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    [Dependency]
    private SwipeInput? _swipeInput;

    [Dependency]
    private ContractsTriggerPool _contractsTriggerPool = null!;

    private GameBBMediatorFSMHolder _fsm = null!;
    private RoundLogicBase? _roundLogic;
    private bool _isTutorial;
    private string _currentLevelId = "";
    private S.CampaignLevelState? _currentLevelState;
    private CampaignLevelState? _currentLevel;
    private bool _tutorialIntro;
    private BattleInputContainerScreen? _playerInputScreen;

    public event Action ToBattle = delegate { };
    public event Action OnBattlePrepare = delegate { };
    public event Action BattlePrepared = delegate { };
    public event Action OnRoundPrepare = delegate { };
    public event Action OnRoundStarted = delegate { };
    public event Action RoundPrepared = delegate { };
    public event Action OnRoundFinish = delegate { };
    public event Action EndOfRound = delegate { };
    public event Action OnBattleResult = delegate { };
    public event Action ExitBattle = delegate { };
    public event Action OnPrepareToCleanUpBattle = delegate { };
    public event Action OnBattleEnd = delegate { };
    public event Action OnBattleCleanedUp = delegate { };
    public event Action OnReturnFromBattle = delegate { };
    public event Action<GameMode> OnFinishedBattle = delegate { };
    public event Action RestartBattle = delegate { };
    public event Action OnChangeLevel = delegate { };
    public event Action OnFirstBattleTutorialDone = delegate { };
    public event Action ToTraining = delegate { };
    public event Action ToMainMenu = delegate { };
    public event Action OnLoadingScreenOpen = delegate { };
    public event Action OnLoadingScreenClose = delegate { };

    public static Log BattleEventsLog { get; private set; } = new("BattleEvents");

    public CampaignEventType BattleMode { get; set; }

    public GameMode CurrentGameMode { get; set; }

    public string StandarLevelId { get; set; } = "";

    /// <summary>Nothing in the game sets it.</summary>
    public int CurrentOpponentUid { get; set; }

    public BattleStatisticsContainer BattleStatisticsContainer { get; set; } = new(default);

    /// <summary>Frames since the intro ended; the input history numbers its entries with it.</summary>
    public int FrameCount { get; set; }

    /// <summary>Set by the equipment screen before a move lesson, so that the bout's end returns there.</summary>
    public bool isCustomizationLearn { get; set; }

    /// <summary>The saved state of the level being played; a locked stand-in when the profile has none.</summary>
    public CampaignLevelState? CurrentLevel => _currentLevel;

    public string CurrentLevelId
    {
        get => _currentLevelId;
        set
        {
            if (value == _currentLevelId)
                return;

            _currentLevelId = value;
            _currentLevelState = _sharedLogic.Context.CampaignModule.GetLevelState(value);
            _currentLevel = _currentLevelState == null ? null : new CampaignLevelState(_currentLevelState);
            OnChangeLevel();
        }
    }

    public RoundLogicBase? RoundLogic => _roundLogic;

    public Player Player => _player;

    public AISportsman Opponent => _opponent;

    public float RoundTime => _roundLogic?.RemainTime ?? 0;

    public bool IsInFight => State == FsmState.Fight;

    public bool IsInRoundEnd => State == FsmState.RoundEnd;

    /// <summary>The round's banner shows, and the fight begins when it has gone.</summary>
    public bool IsInRoundStart => State == FsmState.StartRound;

    public bool IsInArena =>
        State
            is FsmState.PrepareForBattle
                or FsmState.StartRound
                or FsmState.Fight
                or FsmState.RoundEnd
                or FsmState.BattleResult;

    public bool IsInMenu =>
        _fsm.Enabled
        && State is FsmState.Initialize or FsmState.InitMainMenu or FsmState.Menu or FsmState.CleanUpBattle;

    public bool IsInPVPFight => IsInFight && LevelDef is { CampaignSection: CampaignSection.CampaignSectionPVP };

    public bool IsInTraining => false;

    public bool IsPve =>
        LevelDef is { CampaignSection: CampaignSection.CampaignSectionEvents or CampaignSection.CampaignSectionLadder };

    public bool IsTutorial => _isTutorial;

    public bool IsMaxPoints => _roundLogic is { } round && (round.IsMaxPoints || round.RemainTime <= 0);

    public bool IsRoundMaxPoints => _roundLogic is { } round && round.MaxPoints >= round.MaxHits;

    public bool IsRoundEndedBySound =>
        IsRoundMaxPoints ? IsMaxPoints : _roundLogic is { } round && round.GetPlayerPoints() >= round.MaxHits;

    public bool IsRoundEnded
    {
        get => _fsm.Fsm.IsRoundEnded;
        set => _fsm.Fsm.IsRoundEnded = value;
    }

    private FsmState State => _fsm.Fsm.state;

    /// <summary>The bout's pause switch, when the game has one.</summary>
    private GamePause? GamePause => ContainerHolder.Container.Resolve<GamePause>();

    /// <summary>The design row of the level being played; none for an id the tables do not hold.</summary>
    private CampaignLevelDef? LevelDef => _sharedLogic?.Defs.LevelDefsById.GetValueOrDefault(_currentLevelId);

    /// <summary>Lessons are 7 to 12, 15, 17 to 20, 22 and 24 to 26; the first battle and the dressing bout are not.</summary>
    public void SetBattleMode(CampaignEventType type)
    {
        BattleMode = type;
        _isTutorial = CommonUtils.IsTutorial(type) && type != CampaignEventType.CampaignEventTypeTutorialFirstBattle;
    }

    protected override void OnCreate()
    {
        _fsm = Require<GameBBMediatorFSMHolder>();
        _fsm.Enabled = false;
        BattleEventsLog = new Log("BattleEvents");
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        // A mediator that arrives after start-up, or in a world that has no start-up, begins at once.
        if (_initializer is { InitCompleted: false })
            _initializer.OnInitComplete = () => _fsm.Enabled = true;
        else
            _fsm.Enabled = true;
        _player.Init();
        _opponent.Init();
        ListenForResults();
    }

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        FrameCount++;
    }

    protected override void OnDestroy()
    {
        StopListeningForResults();
        BattleEventsLog.Dump();
    }
}
