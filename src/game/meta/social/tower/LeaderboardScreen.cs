/*
 * Runs the tower screen: it binds a view model to the UI root and keeps it in step with the
 * tower's shared state, the notifications and the running bout. OnCreate makes the view model and
 * injects the services, OnStart then wires the mode picker, the elevator, the floor controller and
 * the bout's end, and OnDestroy takes the long-lived handlers off. Show and Hide bracket the token
 * count and the tower-completed handler. When ITavrelStats does not resolve, _isInGame stays false
 * and the lifecycle methods return before touching a service.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// The tower: the contests of the current floor as an elevator, the points bar and its steps, the mode, the tokens,
/// the next opponent's strength, and the button that starts the next tower bout.
/// </summary>
public sealed partial class LeaderboardScreen : Behaviour, IScreen
{
    public const float StartFightDelay = 0.2f;
    public const int MaxFights = 12;
    public const string StyleGroupsMenu = "StyleGroups";

    [Authored]
    private ElevatorController? _elevatorController;

    [Authored]
    private Box? _elevatorPanel;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private SharedTime? _sharedTime;

    [Dependency]
    private CommandProcessor? _commands;

    [Dependency]
    private Money? _money;

    [Dependency]
    private CityGrid? _cityGrid;

    [Dependency]
    private TavrelNotificationManager? _notifications;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private PushNotificationsTracker? _push;

    [Dependency]
    private UpdateProvider? _updates;

    [Dependency]
    private MkTowerService? _season;

    [Dependency]
    private ITavrelStats? _stats;

    [Dependency]
    private AdsManager? _ads;

    private LeaderboardContext _viewModel = null!;
    private bool _isInGame;
    private float _elevatorPanelY;
    /// <summary>
    /// Gates only the token model in RefreshTokens, not the season clock: true after creation,
    /// false from OnShow until the notifications have finished, and false again after OnHide.
    /// </summary>
    private bool _updateTokens;
    /// <summary>
    /// Keeps OnShow from adding ResumeTokens a second time when the screen is shown again, since
    /// OnHide leaves that handler in place until OnDestroy.
    /// </summary>
    private bool _listensToNotifications;
    private MkEnergyModel? _energyModel;
    private TowerFloorController? _floorController;
    private TowerStepPopupModel? _popupModel;
    /// <summary>
    /// The very hub that OnStart subscribed to. Mediator searches the scenes on each read and may
    /// by then give another one or null, so OnDestroy must unsubscribe through this field.
    /// </summary>
    private GameBBMediator? _subscribedMediator;

    public LeaderboardContext ViewModel => _viewModel;

    public TowerFloorController? FloorController => _floorController;

    public TowerStepPopupModel? PopupModel => _popupModel;

    /// <summary>The bout's hub, which the screen may outlive or precede.</summary>
    private GameBBMediator? Mediator => World.Scenes.Find<GameBBMediator>();

    private MkTowerModule Tower => _sharedLogic!.Context.MkTowerModule;

    private EnergyModule Energy => _sharedLogic!.Context.EnergyModule;

    public void OnScreenEvent(ScreenEvent evt)
    {
        if (!_isInGame)
            return;

        switch (evt)
        {
            case ScreenEvent.Show:
                OnShow();
                break;
            case ScreenEvent.Hide:
                OnHide();
                break;
            case ScreenEvent.Close:
                // Closing does the work of hiding first, then lets go of the mode picker and the
                // elevator, which a mere Hide keeps wired for the next Show.
                OnHide();
                _viewModel.MkTowerState?.MkTowerModes.OnSelectionChange -= OnModeSelected;
                _elevatorController?.Deinit();
                break;
        }
    }

    /// <summary>Back, unless a dialog is up.</summary>
    public void GoBack()
    {
        if (_gui is { AnyVisibleDialog: false } gui)
            gui.GoBack();
    }

    /// <summary>To the equipment screen.</summary>
    public void ShowCustomizationInfo()
    {
        _gui?.Hide(Owner);
        _gui?.Show<CustomizationScreen>(GuiScreenType.Screen, preload: false, addToStack: true, isShortcut: false);
    }

    protected override void OnCreate()
    {
        _viewModel = new LeaderboardContext(this);
        _viewModel.MkTowerState = new MkTowerModesContext();
        Require<UIRootContext>().SetContext(_viewModel);
        // Drawn without the game's services, as a picture of the screen, it stays as its template draws it.
        _isInGame = ContainerHolder.Container.Resolve<ITavrelStats>() != null;
        if (!_isInGame)
            return;

        // Must come before the lines below: Tower reads _sharedLogic with no null check, and
        // _updates is still null until this call fills the fields.
        ContainerHolder.Container.BuildUp(this);
        _viewModel.FinishConfirmed = false;
        _energyModel = new MkEnergyModel(new EnergyContext());
        _viewModel.MkEnergy = _energyModel.Context;
        Tower.PointsCalculated += UpdateToolbar;
        _elevatorPanelY = _elevatorPanel?.AnchoredPosition.Y ?? 0;
        _updates?.LazyUpdate.Add(RefreshTokens, Owner);
        _updateTokens = true;
    }

    protected override void OnStart()
    {
        if (!_isInGame)
            return;

        _viewModel.MkTowerState!.MkTowerModes.OnSelectionChange += OnModeSelected;
        _viewModel.Money = _money?.ViewModel;
        UpdateModesContext();
        Tower.EventStepUnlocked += OpenReward;
        _elevatorController?.Init(_viewModel, this);
        // The controller's constructor already starts a move from the last floor to the current
        // one, so no separate call is needed here.
        _floorController ??= new TowerFloorController(_viewModel, _sharedLogic!);
        _subscribedMediator = Mediator;
        if (_subscribedMediator == null)
            return;

        _subscribedMediator.OnBattleEnd += BattleEnd;
        _subscribedMediator.ExitBattle += BattleEnd;
    }

    protected override void OnEnable()
    {
        if (!_isInGame)
            return;

        Enter();
    }

    protected override void OnDisable()
    {
        if (!_isInGame)
            return;

        Leave();
    }

    protected override void OnDestroy()
    {
        if (!_isInGame)
            return;

        Tower.EventStepUnlocked -= OpenReward;
        Tower.PointsCalculated -= UpdateToolbar;
        _updates?.LazyUpdate.Remove(RefreshTokens);
        _viewModel.MkTowerState?.MkTowerModes.OnSelectionChange -= OnModeSelected;
        if (_listensToNotifications && _notifications != null)
            _notifications.ShowingNotificationsCompleted -= ResumeTokens;
        if (_subscribedMediator != null)
        {
            _subscribedMediator.OnBattleEnd -= BattleEnd;
            _subscribedMediator.ExitBattle -= BattleEnd;
        }
    }

    private void RefreshTokens()
    {
        RefreshSeasonClock();
        if (_updateTokens)
            _energyModel?.Update();
    }

    /// <summary>How long the running season has left, once the server has said when it ends and asks for a clock.</summary>
    private void RefreshSeasonClock()
    {
        // A missing service fails the pattern and hides the clock, which is also why _season can
        // be read without a check inside the branch.
        _viewModel.ShowTimer = _season is { IsTimerCloser: true, ShowTimer: true };
        if (_viewModel.ShowTimer)
            _viewModel.TimeLeft = _season!.TimeToMkEndText;
    }

    private void OnShow()
    {
        // Token refresh pauses here and ResumeTokens turns it on again. The handler is attached
        // before ShowNotifications so that a completion raised during that call is not missed.
        _updateTokens = false;
        if (!_listensToNotifications && _notifications != null)
        {
            _notifications.ShowingNotificationsCompleted += ResumeTokens;
            _listensToNotifications = true;
        }

        _notifications?.ShowNotifications();
        StartTokenCount();
        Tower.TowerCompleted += OnTowerCompleted;
        UpdateToolbar();
        CheckRefillNotification();
    }

    private void OnHide()
    {
        StopTokenCount();
        Tower.TowerCompleted -= OnTowerCompleted;
        _updateTokens = false;
    }

    private void ResumeTokens() => _updateTokens = true;

    private void OnTowerCompleted() => _viewModel.TowerFinished = true;

    private void BattleEnd()
    {
        // The controller rereads both floors: going from floor 0 to 1, the fill restarts at 0 / 2
        // = 0 and runs to 1 / 2 = 0.5 over 3 seconds; with equal floors it is set at once.
        _floorController?.UpdateController();
        UpdateModesContext();
    }
}
