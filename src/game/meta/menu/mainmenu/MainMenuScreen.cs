using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The hub between bouts: one button for each feature over the menu room, with its lock, badge and progress.</summary>
public sealed partial class MainMenuScreen : AnimatedGuiScreen, IScreen
{
    public const string ScreenLockCaption = "locked_menu_caption";
    public const string ScreenLockMessage = "screen_lock_hint";

    private const float SwitchFadeSeconds = 0.3f;
    private const float MetaTutorialDelaySeconds = 0.1f;

    [Dependency("Player")]
    private Player _player = null!;

    [Dependency("Opponent")]
    private AISportsman _opponent = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private TrainingBBMediator _trainingMediator = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private RequestQueue _requestQueue = null!;

    [Dependency]
    private NetworkState _networkState = null!;

    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    [Dependency]
    private UpdateProvider _updateProvider = null!;

    [Dependency]
    private SportsmenRoom _room = null!;

    [Dependency]
    private CityGrid _cityGrid = null!;

    [Dependency]
    private TavrelNotificationManager _notificationManager = null!;

    [Dependency]
    private ActionQueueService _actionQueue = null!;

    [Dependency]
    private FacebookLogin? _facebookLogin;

    private MainMenuContext _viewModel = null!;
    private bool _isInGame;
    private TutorialModule _tutorialModule = null!;
    private ObjectPreview? _playerObjectPreview;

    // Only the developers' achievement test moves it.
    private int _achievementIndex;

    public bool DuelTutorial
    {
        set => _viewModel.DuelTutorial = value;
    }

    public bool CompletedContractsBadge
    {
        set => _viewModel.HaveCompletedContracts = value;
    }

    public MainMenuContext ViewModel => _viewModel;

    private KorvoLib.SharedLogic.Modules.Context Modules => SharedLogicCore.Context;

    /// <summary>The server's clock is known, or the game runs on its own profile with none.</summary>
    private bool IsTimeKnown => _sharedTime.ServerTimeSynced || _config.UseLocalState;

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt == ScreenEvent.Show && _isInGame)
            OnShow();
    }

    protected override void OnCreate()
    {
        _viewModel = Require<MainMenuContext>();
        _viewModel.Model = this;
        // Shown without the game's services, as a picture of the screen, it stays as its template draws it.
        _isInGame = ContainerHolder.Container.Resolve<ITavrelStats>() != null;
        if (!_isInGame)
            return;

        ContainerHolder.Container.BuildUp(this);
        ListenToSignIn(true);
        Modules.MkTowerModule.TowerCompleted += UpdateMkTowerProgress;
        ContainerHolder.Container.Resolve<MkTowerService>()?.EventDataRecived += UpdateMkTowerProgress;
        _tutorialModule = Modules.TutorialModule;
        _updateProvider.LazyUpdate.Add(CheckNewCardsInShop, Owner);
    }

    protected override void OnDestroy()
    {
        if (!_isInGame)
            return;

        ListenToSignIn(false);
        Modules.MkTowerModule.TowerCompleted -= UpdateMkTowerProgress;
        ContainerHolder.Container.Resolve<MkTowerService>()?.EventDataRecived -= UpdateMkTowerProgress;
        _updateProvider.LazyUpdate.Remove(CheckNewCardsInShop);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!_isInGame)
            return;

        if (string.IsNullOrEmpty(Modules.PlayerIdentity.PlayerName))
            Gui.Show<RegistrationScreen>();
        else if (_player.GetGender() == PlayerChar.Undefined)
            AskGender();

        // The menu room hides the opponent while the menu stands; it is the bout's fencer too, and the layer that
        // hides it would also keep touches off it.
        _viewModel.AIState = _opponent.BrainMode.ToString();
        _viewModel.IsLeaderboardVisited = _tutorialModule.IsStepPassed(TutorialFlags.LeaderboardsTutor);
        _viewModel.IsEditor = false;
        Modules.ItemCardModule.CalculateCardsEffects();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_isInGame)
            return;

        Animator?.CrossFade("Show", 0);
        // The room may be made after the menu.
        _playerObjectPreview ??= _room.PreviewRoom?.GetBelow<ObjectPreview>(includeInactive: true);
        _playerObjectPreview?.Enabled = false;
        _viewModel.OnlyPlayAvailable = false;
        _viewModel.IsDebugUI = _config.IsDebugUI;
        RefreshAccounts();
        _viewModel.RevenueUnused = Modules.PlayerIdentity.GetUnusedRevenueCount();
    }

    private void AskGender() =>
        MessageBoxScreen.Show(
            "choose_gender_caption",
            "",
            "reg_male",
            "reg_female",
            () => _player.SetGender(PlayerChar.Man),
            () => _player.SetGender(PlayerChar.Woman),
            template: "CharacterMessageBox"
        );

    private void OnShow()
    {
        StartRoutine(MetaTutorialAfterDelay());
        // Whatever pose a loading screen or a screen's leaving left the studio in, the menu shows it in its own.
        _room.RoomAnimator?.ResetTrigger(RepertuarScreen.RoomTrigger);
        _room.RoomAnimator?.CrossFade(SportsmenRoom.MenuState, 0);
        _player.Customization?.UpdateView(false);
        UpdateLockers();
        UpdateCampaignProgress();
        UpdateIndicators();
        UpdateLeagueData();
        UpdateMkTowerProgress();
        StartRoutine(ClubMissionRoutine());
        _notificationManager.ShowNotifications();
        UpdateDailyQuestProgress();
    }

    private IEnumerator<Wait> MetaTutorialAfterDelay()
    {
        yield return Wait.Seconds(MetaTutorialDelaySeconds);
        CheckMetaTutorial();
    }
}
