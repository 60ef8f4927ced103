/*
 * Holds one current tab and turns each change of it into hiding the old page and showing the new
 * one as an overlay. Opening, going back and disabling the frame all reach ProcessNewState, which
 * alone writes the current tab. A caller leaves its wish in NextScreen; SelectTab reads it a frame
 * after the frame is enabled, then clears it. The achievements badge comes from the shared logic's
 * quest module, read at each show and again when a quest is completed.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The tasks frame: two tabs, contracts and achievements, each page an overlay above it, with their badges.</summary>
public sealed class IngameTasksScreen : InitableBehaviour, IScreen, IPlayerTabs
{
    private const string ContractsLocker = "contracts_locker";

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    private TavrelToggleGroup? _toggleGroup;
    private PlayerTabsContext _viewModel = null!;
    private TabState _tabState;
    /// <summary>
    /// False when no CommandProcessor resolves; OnCreate then skips BuildUp, so code that uses the
    /// injected fields must check this first.
    /// </summary>
    private bool _isInGame;

    public PlayerTabsContext ViewModel => _viewModel;

    public TabState TabState
    {
        get => _tabState;
        set => ProcessNewState(value);
    }

    /// <summary>The tab to open when the frame is next shown; only Achievements and Contracts mean one.</summary>
    public TabState NextScreen { get; set; }

    /// <summary>
    /// QuestModel also sets this after a reward is collected, since the completion event does not
    /// cover that change.
    /// </summary>
    public bool HasUnusedAchievements
    {
        get => _viewModel.HasUnusedAchievements;
        set => _viewModel.HasUnusedAchievements = value;
    }

    public void ShowAchievements() => ProcessNewState(TabState.Achievements);

    public void ShowContracts() => ProcessNewState(TabState.Contracts);

    public void ProcessNewState(TabState newValue)
    {
        // GoBack closes the tabs and a later OnDisable does so again; the repeat ends here,
        // without a second hide.
        if (newValue == _tabState)
            return;

        switch (_tabState)
        {
            case TabState.Contracts:
                _gui.Hide<ContractsScreenViewModel>();
                break;
            case TabState.Achievements:
                _gui.Hide<AchievementsScreen>();
                break;
        }

        _tabState = newValue;
        _viewModel.CurrentTab = newValue;
        switch (newValue)
        {
            case TabState.Contracts:
                _gui.Show<ContractsScreenViewModel>(GuiScreenType.Overlay, addToStack: false);
                break;
            case TabState.Achievements:
                _gui.Show<AchievementsScreen>(GuiScreenType.Overlay, addToStack: false);
                break;
        }
    }

    public void GoBack()
    {
        CloseAllTabs();
        if (_gui.AnyVisibleDialog)
            return;

        _gui.GoBack();
        _gui.Close<ProfileTabsScreen>();
    }

    public void SelectProfile(bool firstTime)
    {
        _toggleGroup?.SelectFirst();
        // Profile matches neither switch, so this only hides the page that was open.
        ProcessNewState(TabState.Profile);
        if (!firstTime)
            return;

        _commandProcessor.ExecuteCommand(new CommandResetShowed());
        MessageBoxScreen.ShowCoachHit(
            "tutorial_profile_caption",
            "tutorial_profile_desc",
            null,
            MessageBoxScreen.EventTemplate
        );
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (evt != ScreenEvent.Show || !_isInGame)
            return;

        _stats.LogGoToScreen(GoToScreenId.ContractsScreen);
        _viewModel.HasUnusedAchievements = _sharedLogic.Context.QuestModule.HasUnusedAchievements;
        // Read at show only, so a lock that opens while the frame is up reaches the tabs at the
        // next show.
        _viewModel.IsContractsUnlocked = !_sharedLogic.Context.LockerModule.IsLocked(ContractsLocker);
    }

    public override void OnInitDone()
    {
        if (_isInGame)
            base.OnInitDone();
    }

    protected override void OnCreate()
    {
        _viewModel = new PlayerTabsContext { Model = this };
        // Bound before the services are checked, so the template has its context even as a
        // picture.
        Require<UIRootContext>().SetContext(_viewModel);
        _toggleGroup = Get<TavrelToggleGroup>();
        // Shown without the game's services, as a picture of the screen, it stays as its template draws it.
        _isInGame = ContainerHolder.Container.Resolve<CommandProcessor>() != null;
        if (!_isInGame)
            return;

        ContainerHolder.Container.BuildUp(GetType(), this);
        _sharedLogic.Context.QuestModule.OnQuestCompleted += UpdateAchievementsIndicatioState;
    }

    protected override void SafeStart()
    {
        // The frame may first come to life already shown, after the screens were made at start-up.
        if (Owner.IsActiveInScene && NextScreen != TabState.NotInitialized)
            StartRoutine(SelectTab());
    }

    protected override void OnEnable()
    {
        // An enable before initialisation starts nothing here; SafeStart covers that case, if a
        // tab was asked for.
        if (Initialized)
            StartRoutine(SelectTab());
    }

    protected override void OnDisable()
    {
        if (_isInGame)
            CloseAllTabs();
    }

    protected override void OnDestroy()
    {
        if (_isInGame)
            _sharedLogic.Context.QuestModule.OnQuestCompleted -= UpdateAchievementsIndicatioState;
    }

    /// <summary>
    /// The flag is asked for afresh, whichever quest was completed.
    /// </summary>
    private void UpdateAchievementsIndicatioState(QuestDef quest) =>
        _viewModel.HasUnusedAchievements = _sharedLogic.Context.QuestModule.HasUnusedAchievements;

    private void CloseAllTabs()
    {
        _toggleGroup?.SetAllTogglesOff();
        // Without this reset, reopening on the tab last shown would stop at the equality check in
        // ProcessNewState and show no page.
        ProcessNewState(TabState.NotInitialized);
    }

    private IEnumerator<Wait> SelectTab()
    {
        // NextScreen is read after this wait, so it may still be set in the same frame that shows
        // the screen.
        yield return Wait.Frame;
        switch (NextScreen)
        {
            case TabState.NotInitialized:
                ProcessNewState(TabState.Achievements);
                _toggleGroup?.SelectSecond();
                break;
            case TabState.Contracts:
                ProcessNewState(TabState.Contracts);
                // The page opens either way; only the toggle depends on the lock.
                if (_viewModel.IsContractsUnlocked)
                    _toggleGroup?.SelectFirst();
                break;
            case TabState.Achievements:
                ProcessNewState(TabState.Achievements);
                _toggleGroup?.SelectSecond();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(NextScreen), NextScreen, "Only contracts or achievements");
        }

        // A request serves one opening: after Contracts was asked for and shown, the next opening
        // without a request falls to Achievements.
        NextScreen = TabState.NotInitialized;
    }
}
