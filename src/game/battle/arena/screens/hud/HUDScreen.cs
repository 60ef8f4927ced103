using KorvoLib.Localization;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>
/// The bout's heads-up display: both scores, the round and its clock, the objective, the warning line, passing
/// messages, the side-step gauges and the focus effects. The player is always on the left.
/// </summary>
public sealed partial class HUDScreen : Behaviour
{
    public const float ObjectivesDelay = 6.0f;
    public const float ObjectivesFade = 1.0f;
    private const float BattleMessageSeconds = 0.5f;

    [Authored]
    private ClipPlayer? _timerBlinkAnimation;

    [Authored]
    private Graphic? _objectivesImage;

    [Authored]
    private Graphic? _objectivesText;

    [Authored]
    private FocusEffectHandler? _focusEffectHandler;

    /// <summary>Flares a fencer's score as a touch adds to it.</summary>
    [Authored]
    private ClipPlayer? _leftTouch;

    [Authored]
    private ClipPlayer? _rightTouch;

    [Dependency("Player")]
    private Player? _player;

    [Dependency("Opponent")]
    private AISportsman? _opponent;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private DefinitionsComponent? _definitions;

    [Dependency]
    private GamePause? _gamePause;

    [Dependency]
    private SharedLogicCore? _sharedLogicCore;

    private HUDContext? _viewModel;
    private RoundLogicBase? _roundLogic;
    private GameBBMediator? _gameLogic;
    private Tween? _imageFade;
    private Tween? _objectiveFade;
    private float _imageInitialAlpha = 1;
    private float _objectiveInitialAlpha = 1;

    public HUDContext? ViewModel => _viewModel;

    /// <summary>Binds the display to a round and the bout; each bout binds it again, and only the last binding listens.</summary>
    public void Init(RoundLogicBase round, GameBBMediator gameLogic)
    {
        Unsubscribe();
        ContainerHolder.Container.BuildUp(this);
        _viewModel = Require<HUDContext>();
        _viewModel.Player = _player?.ViewModel;
        _viewModel.Opponent = _opponent?.ViewModel;
        _viewModel.IsTutorial = false;
        _viewModel.IsDrill = false;
        _viewModel.IsShowBattleMessage = false;
        _viewModel.IsConcentrationComplete = IsConcentrationShown(gameLogic);

        _roundLogic = round;
        _gameLogic = gameLogic;
        Subscribe();

        ClearWarningText();
        ResetTimerBlinking();
        _viewModel.RoundNum = round.ShownRoundNumber;
        ShowObjectivePanel();
        ShowLevel(gameLogic.CurrentLevelId);
        ResetConcentrationCooldown();
        _viewModel.ShowRightSportsmanCooldown = _player?.CardSetEffectsContainer.EquipmentBonuses.EagleEye == true;
        UpdatePoints();
        ShowClockOf(round);
    }

    public void SetWarningText(string key) => _viewModel?.AddInfo = _localization?.Get(key) ?? key;

    public void ClearWarningText() => _viewModel?.AddInfo = "";

    /// <summary>Shows the objective, and lets its panel fade away after a while; an empty one shows nothing.</summary>
    public void SetWithFadeObjective(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            ShowObjectivePanel();
            _imageFade = FadeAway(_objectivesImage);
            _objectiveFade = FadeAway(_objectivesText);
        }

        _viewModel?.Objective = text;
    }

    public void SetObjective(string text) => _viewModel?.Objective = text;

    /// <summary>Shows the text as it is, for half a second of game time.</summary>
    public void ShowBattleMessage(string text)
    {
        if (_viewModel == null)
            return;

        _viewModel.BattleMessage = text;
        _viewModel.IsShowBattleMessage = true;
        if (IsRunning)
            StartRoutine(HideBattleMessage());
    }

    public void SetTutorialMode(bool isTutorial) => _viewModel?.IsTutorial = isTutorial;

    /// <summary>The lesson's look, for a drill that the player fences alone.</summary>
    public void ShowDrill()
    {
        SetTutorialMode(true);
        _viewModel?.IsDrill = true;
    }

    public void ResetConcentrationCooldown()
    {
        if (_viewModel == null)
            return;

        _viewModel.LeftSportsmanCooldown = 0;
        _viewModel.RightSportsmanCooldown = 0;
    }

    protected override void OnCreate()
    {
        _viewModel = Get<HUDContext>();
        WakeTimer();
        _imageInitialAlpha = _objectivesImage?.Alpha ?? 1;
        _objectiveInitialAlpha = _objectivesText?.Alpha ?? 1;
    }

    protected override void OnUpdate()
    {
        if (_gameLogic == null || _viewModel == null)
            return;

        UpdateTimer(_gameLogic.RoundLogic?.RemainTime ?? 0);
        UpdateFocusEffects();
    }

    // Hidden, it stops ticking: the bout's end resumes a pause before it hides the display, which would start the
    // clock's ticking again over whatever screen follows.
    protected override void OnDisable() => ResetTimerBlinking();

    protected override void OnDestroy() => Unsubscribe();

    // A bout whose objective faded away must not leave the next bout's objectives, set without a fade, unseen.
    private void ShowObjectivePanel()
    {
        _imageFade?.Kill();
        _objectiveFade?.Kill();
        (_imageFade, _objectiveFade) = (null, null);
        _objectivesImage?.Alpha = _imageInitialAlpha;
        _objectivesText?.Alpha = _objectiveInitialAlpha;
    }

    private static Tween? FadeAway(Graphic? graphic)
    {
        if (graphic == null)
            return null;

        return Tween
            .To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, 0, ObjectivesFade, graphic)
            .After(ObjectivesDelay);
    }

    private bool IsConcentrationShown(GameBBMediator gameLogic)
    {
        if (gameLogic.BattleMode == CampaignEventType.CampaignEventTypeSabre)
            return false;

        return _sharedLogicCore?.Context.TutorialModule.IsStepPassed(TutorialFlags.FocusTutor) == true
            || _player?.ViewModel.IsInFocusTutorial == true;
    }

    private void ShowLevel(string levelId)
    {
        if (_definitions?.GetCampaignLevelDef(levelId) is not { } level)
        {
            SetObjective("");
            return;
        }

        HasTimer = level.EventType != CampaignEventType.CampaignEventTypeSlideTap;
        var description = level.Description;
        var text = _localization?.Get(description) is { } found && found != description ? found : "";
        SetWithFadeObjective(text);
    }

    private IEnumerator<Wait> HideBattleMessage()
    {
        yield return Wait.Seconds(BattleMessageSeconds);
        _viewModel?.IsShowBattleMessage = false;
    }

    private void UpdateFocusEffects()
    {
        if (_focusEffectHandler is not { IsRunning: true } handler || _player == null || _opponent == null)
            return;

        handler.UpdateFocusEffects(
            new FocusContainer(_player.SportsmanFocus?.IsFullFocus == true, HasAdditionFocus(_player)),
            new FocusContainer(_opponent.SportsmanFocus?.IsFullFocus == true, HasAdditionFocus(_opponent)),
            new FocusContainer(_player.SportsmanFocus?.IsLowFocus == true, HasAdditionFocus(_player))
        );
    }

    private static bool HasAdditionFocus(Sportsman sportsman) => sportsman.ViewModel.Focus?.AdditionFocus == true;
}
