using System.Globalization;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// One task of a lesson, such as two jabs or one message: how many repeats complete it, which buttons and movement
/// the player has, how the opponent behaves, the objective line and the coach's hints.
/// </summary>
public abstract partial class TutorialRoundStepBase : IDisposable
{
    [Dependency]
    protected GameBBMediator GameBbMediator = null!;

    [Dependency]
    protected GameBBMediator GameMediator = null!;

    [Dependency]
    protected ITavrelStats Stats = null!;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    protected Gui Gui = null!;

    [Dependency]
    protected LocalizationData Localization = null!;

    [Dependency]
    protected GamePause GamePause = null!;

    [Dependency("Opponent")]
    protected AISportsman Opponent = null!;

    [Dependency("Player")]
    protected Player Player = null!;

    [Dependency]
    private EventDispatcher? _eventSystem;

    [Dependency]
    private UpdateProvider _updateProvider = null!;

    protected readonly TutorialRoundBase _owner;
    protected readonly BattleActionSlot[]? AllowedSlots;
    protected readonly bool _isMovementRestricted;

    protected bool _isCameraOnPlayer;
    protected bool _isAiEnabled;
    protected bool _isAiVisible = true;
    protected string? _aiPreset;
    protected float _initialFocusValue = -1;
    protected float _initialAIFocusValue = -1;
    protected bool _isFreezeTimeOnNotification;
    protected float _timeToForceKeepNotification;
    protected bool _isExitFromBattleEnabled = true;
    protected bool _showNotificationOnPrepare;
    protected float _notificationDelay;
    protected bool _isAIFocusOn;
    protected bool _tweenIgnoreTimeScaleOnPause = true;
    protected string? _objectiveText;
    protected readonly List<(string Caption, string Description)> _notificationsList = [];

    private int _currentRepeats;
    private Timer? _currentTimer;

    protected TutorialRoundStepBase(
        TutorialRoundBase owner,
        int repeatsToComplete,
        BattleActionSlot[]? allowedSlots,
        bool isMovementRestricted
    )
    {
        ContainerHolder.Container.BuildUp(typeof(TutorialRoundStepBase), this);
        (_owner, RepeatsToComplete, AllowedSlots, _isMovementRestricted) = (
            owner,
            repeatsToComplete,
            allowedSlots,
            isMovementRestricted
        );
        // A move lesson cannot be left before its move has been learned once.
        if (owner is TutorialActionRoundBase actionRound)
            _isExitFromBattleEnabled = !actionRound.IsPlayedFirstTime();
    }

    public int RepeatsToComplete { get; }

    /// <summary>The lesson's input screen, handed over by the round.</summary>
    public BattleInputTutorialScreen? InputScreen { get; private set; }

    public Action? OnComplete { get; private set; }

    public Action<int>? OnRepeatsChanged { get; private set; }

    /// <summary>The step ends this bout round and carries on, with its count, in the next.</summary>
    public bool ContinueToNextRound { get; set; }

    public bool IsRoundEnding { get; set; }

    /// <summary>Every increase that reaches the target reports completion again; the round moves on at the first.</summary>
    public int CurrentRepeats
    {
        get => _currentRepeats;
        set
        {
            _currentRepeats = value;
            UpdateObjective();
            OnRepeatsChanged?.Invoke(value);
            if (value >= RepeatsToComplete)
                OnComplete?.Invoke();
        }
    }

    protected SharedLogicCore SharedLogicCore => _sharedLogicCore;

    protected PlayerAttack PlayerAttack => _owner.PlayerAttack;

    protected PlayerAttack OpponentAttack => _owner.OpponentAttack;

    protected UpdateProvider UpdateProvider => _updateProvider;

    protected EventDispatcher? EventSystem => _eventSystem;

    public void SetAiState(bool isOn, bool isVisible) => (_isAiEnabled, _isAiVisible) = (isOn, isVisible);

    public void SetAiPreset(string aiPreset) => _aiPreset = aiPreset;

    public void SetupObjective(string objective) => _objectiveText = objective;

    public void SetupNotification(string caption, string description) => _notificationsList.Add((caption, description));

    public void SetRoundEnding() => IsRoundEnding = true;

    public void SetExitFromBattleEnabled(bool isEnabled) => _isExitFromBattleEnabled = isEnabled;

    public void SetTweenIgnoreTimeScaleOnPause(bool isIgnored) => _tweenIgnoreTimeScaleOnPause = isIgnored;

    public void SetAIFocus(bool isOn) => _isAIFocusOn = isOn;

    public void SetFocusValue(float focusValue) => _initialFocusValue = focusValue;

    public void SetAIFocusValue(float focusValue) => _initialAIFocusValue = focusValue;

    public void SetDelayToForceNotificationWindow(float delay) => _timeToForceKeepNotification = delay;

    public void SetFreezeTimeOnNotification() => _isFreezeTimeOnNotification = true;

    public void SetShowNotificationOnPrepare(bool value) => _showNotificationOnPrepare = value;

    public void SetStartNotificationDelay(float value) => _notificationDelay = value;

    public void SetCameraOnPlayer() => _isCameraOnPlayer = true;

    public void SetupInputScreen(BattleInputTutorialScreen screen) => InputScreen = screen;

    public virtual void Prepare(Action onComplete, Action<int>? onRepeatsChanged = null)
    {
        (OnComplete, OnRepeatsChanged) = (onComplete, onRepeatsChanged);
        if (!_isAiVisible)
            Opponent.BodyConstructor?.SetEnabled(false);
        SetIgnoreOpponent(!_isAiVisible);
        if (_isCameraOnPlayer)
            _owner.BattleCamera?.SetFollowTarget(Player.Transform);
        if (_initialFocusValue >= 0)
            Player.SportsmanFocus?.SetFocusValue(_initialFocusValue);
        if (_initialAIFocusValue >= 0)
            Opponent.SportsmanFocus?.SetFocusValue(_initialAIFocusValue);
        Opponent.IsFocusOn = _isAIFocusOn;
        Player.IsFocusOn = true;
        if (_showNotificationOnPrepare)
            ShowNotification(null, 0);
        if (_notificationDelay > 0)
        {
            ShowNotificationWithDelay(_notificationDelay);
            // Only the first preparation of the step shows the delayed hints.
            _notificationDelay = 0;
        }
    }

    public virtual void Activate()
    {
        ProcessInitialInputRestrictions();
        UpdateObjective();
        SetIgnoreOpponent(!_isAiVisible);
        if (_isAiEnabled)
        {
            Opponent.SetBehaviourById(string.IsNullOrEmpty(_aiPreset) ? LevelDef?.AiBehaviourPreset ?? "" : _aiPreset);
            Opponent.RestartBrain();
        }
        else
            Opponent.BrainMode = AIMode.Off;

        if (InputScreen is not { } screen)
            return;

        screen.IsExitEnabled = _isExitFromBattleEnabled;
        screen.TweenIgnoreTimeScaleOnPause = _tweenIgnoreTimeScaleOnPause;
        // Once, however often the step is activated again.
        screen.OnShowNotification -= GamePauseOnOnPauseToggle;
        screen.OnShowNotification += GamePauseOnOnPauseToggle;
    }

    /// <summary>The round-start screen has put the fencers back on their marks.</summary>
    public virtual void OnResetSportsmans()
    {
        Opponent.BodyConstructor?.SetEnabled(_isAiVisible);
        if (!_isCameraOnPlayer)
            _owner.BattleCamera?.ResetFollowTarget();
    }

    public virtual void OnPlayerAction(BattleAction action) { }

    public virtual void OnOpponentAction(BattleAction action) { }

    public virtual void OnPlayerActionEnd() { }

    public virtual void OnOpponentActionEnd() { }

    public virtual void OnPlayerDealDamage(BattleAction? action) { }

    public virtual void OnOpponentDealDamage(BattleAction? action) { }

    /// <summary>Every hint of the step has been tapped away.</summary>
    public virtual void NotificationsShown() { }

    /// <summary>What the objective line counts: the target and how much of it is done.</summary>
    protected virtual (int Target, int Done) ObjectiveCount => (RepeatsToComplete, CurrentRepeats);

    /// <summary>Shows the objective on the HUD with the count done and the target.</summary>
    public virtual void UpdateObjective()
    {
        if (Gui.Get<HUDScreen>() is not { } hud)
            return;

        if (string.IsNullOrEmpty(_objectiveText))
        {
            hud.SetObjective("");
            return;
        }

        var format = Localization.Get(_objectiveText) ?? _objectiveText;
        var (target, done) = ObjectiveCount;
        hud.SetObjective(string.Format(CultureInfo.InvariantCulture, format, target, done, target));
        Stats.LogTutorialBasicShowMessage(
            GameBbMediator.BattleMode,
            _objectiveText,
            _owner.GetCurrentType(typeof(TutorialRoundStepTryAttackAction)),
            CurrentRepeats
        );
    }

    /// <summary>Sets up the buttons and the movement as the step kind starts.</summary>
    public abstract void ProcessInitialInputRestrictions();

    public virtual void Dispose()
    {
        SetIgnoreOpponent(false);
        if (_currentTimer != null)
            ClearTimer();
        if (InputScreen is not { } screen)
            return;

        SetActionButtonsEnabled(true);
        screen.SetMovementRestricted(false);
        screen.TweenIgnoreTimeScaleOnPause = true;
        screen.OnShowNotification -= GamePauseOnOnPauseToggle;
    }

    /// <summary>Keeps the battle HUD above every other screen, dialogs too, until the focus is reset.</summary>
    protected void BringHudToFront()
    {
        if (Gui.Get<HUDScreen>() != null)
            Gui.FocusScreen<HUDScreen>();
    }

    /// <summary>Places a mark on the piste for the player, that far along its facing, held by the parent.</summary>
    protected Landmark? ShowLandmark(float distance, Transform? parent) =>
        ContainerHolder.Container.Resolve<BattleEffectsController>()?.ShowLandmark(Player.Transform, distance, parent);

    private CampaignLevelDef? LevelDef =>
        _sharedLogicCore.Defs.LevelDefsById.GetValueOrDefault(GameBbMediator.CurrentLevelId);

    private void SetIgnoreOpponent(bool ignores)
    {
        if (Player.BodyConstructor?.AnimatorAligner is { } aligner)
            aligner.IgnoreOpponent = ignores;
    }
}
