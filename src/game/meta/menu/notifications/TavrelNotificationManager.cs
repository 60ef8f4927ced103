using KorvoLib.NotificationSystem;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The game's notices: the factories that make them from the career's events, and runs of them on the screens that allow them.</summary>
public sealed class TavrelNotificationManager : NotificationManager, IDeinitable
{
    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private Initializer? _initializer;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private NotificationSettings _notificationSettings = null!;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    private UnlockNotificationFactory? _unlockFactory;
    private QuestNotificationFactory? _questFactory;
    private LeaguesNotificationFactory? _leaguesFactory;
    private ClubNotificationFactory? _clubFactory;
    private TowerNotificationFactory? _towerFactory;
    private CardsRewardNotificationFactory? _cardsFactory;

    /// <summary>A full screen or a bout's screen is up, and no run is under way.</summary>
    public bool ReadyToShowNotifications => _gui.TopScreen != null && !IsShowingNotifications;

    /// <summary>Starts a run when one may start; otherwise does nothing, and raises nothing.</summary>
    public override void ShowNotifications()
    {
        // A world without start-up, as in a test, counts as started.
        if (!ReadyToShowNotifications || _initializer is { InitCompleted: false })
            return;

        base.ShowNotifications();
    }

    /// <summary>After a forced win, the level's notices are shown at once.</summary>
    public void OnDebugWin(S.CampaignLevelState state) => ShowNotifications();

    public void OnDeinit()
    {
        _unlockFactory?.Dispose();
        _questFactory?.Dispose();
        _leaguesFactory?.Dispose();
        _clubFactory?.Dispose();
        _towerFactory?.Dispose();
        _cardsFactory?.Dispose();
        (_unlockFactory, _questFactory, _leaguesFactory) = (null, null, null);
        (_clubFactory, _towerFactory, _cardsFactory) = (null, null, null);
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        _unlockFactory = new UnlockNotificationFactory(this, _mediator);
        _questFactory = new QuestNotificationFactory(this);
        _leaguesFactory = new LeaguesNotificationFactory(this);
        _clubFactory = new ClubNotificationFactory(this);
        _towerFactory = new TowerNotificationFactory(this);
        _cardsFactory = new CardsRewardNotificationFactory(this);
        base.OnCreate();
    }

    protected override void InitQueue() =>
        Queue = new TavrelNotificationQueue(_sharedLogicCore, _commandProcessor, _notificationSettings);
}
