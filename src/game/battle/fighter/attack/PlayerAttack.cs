using KorvoLib.Log.Sources;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// Turns a fighter's input into battle actions and follows each through the markers of its clip: the hit window,
/// the block window and the end. It keeps the fighter's running cooldowns, and it never plays an animation itself:
/// it names the state for the character machine and raises events.
/// </summary>
public sealed partial class PlayerAttack : InitableBehaviour
{
    /// <summary>Seconds for which a press made during an action stays good.</summary>
    public const float DELAY_TO_REMEMBER_INPUT = 0.3f;

    /// <summary>An attack that ends nearer than this to the opponent is followed by a jump back.</summary>
    public const float BackJumpDistance = 1.7f;

    private const string ExecuteActionTrigger = "ExecuteAction";
    private const string DefenceSuccessTrigger = "DefenceSuccess";

    [Authored]
    private CharacterFSMHolder? _characterFsmHolder;

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private GamePause? _gamePause;

    [Dependency]
    private Sportsman? _sportsman;

    [Dependency]
    private SportsmanConstructor? _constructor;

    [Dependency]
    private CompositeInput? _input;

    [Dependency]
    private Damager? _damager;

    [Dependency]
    private PlayerBackJump? _backJump;

    private readonly List<BattleActionCooldown> _activeActionCooldowns = [];
    private readonly List<BattleAction> _usedBattleActions = [];
    private AnimEventDispatcher? _subscribedDispatcher;
    private RememberedInput? _rememberedInput;
    private bool _isActionCancelled;
    private Log? _log;

    public event Action<BattleAction>? OnPreActionRun;

    public event Action? OnActionExecute;

    public event Action? OnActionRestart;

    public event Action<BattleAction>? OnActionRun;

    public event Action? OnActionEnd;

    public event Action? OnAbortAction;

    public event Action? OnMissTarget;

    public event Action<HitResult>? OnHitResult;

    /// <summary>A press that comes while a move is still running or its action still cooling down, and does nothing.</summary>
    public event Action<BattleActionSlot>? OnPressTooSoon;

    public event Action? OnDamagerDisabled;

    /// <summary>Carries whether the side step was made without a cooldown.</summary>
    public event Action<bool>? OnSideStep;

    public event Action<BattleActionCooldown>? OnStartCooldown;

    public event Action<BattleActionCooldown>? OnUpdateCooldown;

    public event Action<BattleActionCooldown>? OnCooldownEnds;

    public PlayerAttackData? CurrentActionData { get; private set; }

    public BattleAction? CurrentAction => CurrentActionData?.CurrentAction;

    /// <summary>An action runs that another may not yet replace.</summary>
    public bool IsActionActive => CurrentActionData is { CounterAttackAllowed: false, IsCanInterruptByAction: false };

    public bool CounterAttackAllowed => CurrentActionData?.CounterAttackAllowed ?? false;

    public bool IsInBlock => CurrentActionData?.IsInBlock ?? false;

    /// <summary>In the order in which they started.</summary>
    public IReadOnlyList<BattleActionCooldown> ActiveActionCooldowns => _activeActionCooldowns;

    /// <summary>Every action that this fighter started in the battle, in order.</summary>
    public IReadOnlyList<BattleAction> UsedBattleActions => _usedBattleActions;

    public Damager? Damager => _damager;

    public PlayerBackJump? BackJump => _backJump;

    /// <summary>The running action's type, critical forms named after their plain one.</summary>
    public string BattleActionTypeName { get; private set; } = "";

    /// <summary>Written by the sabre round; <see cref="SabreState.NULL"/> in every other bout.</summary>
    public SabreState CurSabreState { get; set; }

    public RoundLogicBase? RoundLogic => _mediator?.RoundLogic;

    private bool IsMainPlayer => _sportsman?.IsMainPlayer ?? false;

    // How the battle's log names this fighter.
    private string Who => IsMainPlayer ? "Player" : "AI";

    private static Log BattleLog => GameBBMediator.BattleEventsLog;

    private Animator? BodyAnimator => _constructor?.Animator;

    private bool IsPaused => _gamePause is { IsSinglePlayerPause: true };

    private bool IsBattleMode(CampaignEventType mode) => _mediator?.BattleMode == mode;

    protected override void SafeStart()
    {
        base.SafeStart();
        _characterFsmHolder ??= Get<CharacterFSMHolder>();
        _constructor?.SubscribeOnModelChanged(OnModelChanged);
        if (_sportsman != null)
            _sportsman.OnCleanUpAfterBattle += CleanUpAfterBattle;

        if (_input != null)
            _input.ActionSelected += OnReceiveInput;

        if (_damager != null)
            _damager.OnIntersect += OnIntersect;

        if (_mediator != null)
        {
            _mediator.OnRoundPrepare += OnRoundPrepare;
            _mediator.OnRoundFinish += OnRoundFinish;
            _mediator.OnBattleEnd += OnBattleEnd;
            _mediator.OnBattleResult += OnBattleResult;
            _mediator.OnBattlePrepare += OnBattlePrepare;
        }

        ResetHitCounters();
        _log = new Log("PlayerAttack");
    }

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        if (_mediator is not { IsInFight: true } || IsPaused)
            return;

        TickCooldowns();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_subscribedDispatcher != null)
            _subscribedDispatcher.OnAnimatorStateEnterEvent -= OnAnimatorStateEnter;

        if (_input != null)
            _input.ActionSelected -= OnReceiveInput;

        if (_mediator != null)
        {
            _mediator.OnRoundPrepare -= OnRoundPrepare;
            _mediator.OnRoundFinish -= OnRoundFinish;
            _mediator.OnBattleEnd -= OnBattleEnd;
            _mediator.OnBattleResult -= OnBattleResult;
            _mediator.OnBattlePrepare -= OnBattlePrepare;
        }

        _constructor?.UnsubscribeOnModelChanged(OnModelChanged);
        if (_sportsman != null)
            _sportsman.OnCleanUpAfterBattle -= CleanUpAfterBattle;

        _log?.Dump();
        _log = null;
    }

    private void OnModelChanged()
    {
        if (_subscribedDispatcher != null)
            _subscribedDispatcher.OnAnimatorStateEnterEvent -= OnAnimatorStateEnter;

        _subscribedDispatcher = _constructor?.AnimEventDispatcher;
        if (_subscribedDispatcher != null)
            _subscribedDispatcher.OnAnimatorStateEnterEvent += OnAnimatorStateEnter;
    }

    // A jump back, by whatever started it, ends the action that was running.
    private void OnAnimatorStateEnter(AnimationStateInfo state)
    {
        if (state.Tag == "JumpBack" && CurrentActionData != null)
            CancelAttack();
    }

    // The fight's statistics, quests and contracts of the main player are recorded beside the executor, at these
    // moments of an action's and a battle's life.
    partial void RecordActionStart(BattleAction action);

    partial void RecordScoringHit();

    partial void RecordBlock();

    partial void RecordBlockContracts();

    partial void ResetRoundRecords();

    partial void ResetBattleRecords();

    partial void ResetHitCounters();

    partial void RecordBattleEnd();

    partial void RecordBattleResult();

    partial void ResetAfterBattle();
}
