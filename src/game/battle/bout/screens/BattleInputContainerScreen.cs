using System.Numerics;
using S;

namespace Tavrel;

/// <summary>
/// Holds the input screen of each kind of bout and shows the one that fits the bout; with the pause buttons, it is
/// seen while the fencers are on the piste and can be pressed only while a round is fought.
/// </summary>
public sealed class BattleInputContainerScreen : Behaviour, IBattleInputContainer
{
    private const float PausedScale = 1.2f;
    private const float ScaleSeconds = 0.05f;
    private const float FadeSeconds = 0.2f;

    [Authored(Required = true)]
    private BattleInputStandardScreen _standardInput = null!;

    [Authored(Required = true)]
    private BattleInputSabreScreen _sabreInput = null!;

    [Authored(Required = true)]
    private BattleInputTapSlideScreen _slideTapInput = null!;

    [Authored(Required = true)]
    private BattleInputTutorialScreen _tutorialScreen = null!;

    [Authored]
    private List<CanvasGroup> _pauseButtonsGroup = [];

    [Authored]
    private List<CustomButton> _pauseCustomButtons = [];

    [Dependency]
    private GameBBMediator? _gameManager;

    [Dependency]
    private GamePause? _gamePause;

    [Dependency]
    private EventDispatcher? _eventSystem;

    private CanvasGroup _canvasGroup = null!;
    private float _alpha = 1;
    private Vector3 _scale = Vector3.One;

    /// <summary>Seconds into the pause buttons' fade, which runs forward on a pause and back on its end.</summary>
    private float _fadeTime;
    private bool _isFadingOut;
    private bool _isFading;

    public BattleInputBaseScreen? InputScreen { get; private set; }

    IPlayerInput? IBattleInputContainer.InputScreen => InputScreen;

    /// <summary>Between rounds the buttons are hidden, and the screens' pointer comes back.</summary>
    public void SetSuspend(bool isSuspend)
    {
        foreach (var button in _pauseCustomButtons)
            button.Enabled = !isSuspend;
        _canvasGroup.Alpha = isSuspend ? 0 : 1;
        // An open dialog, such as the coach's box, keeps the screens' pointer.
        _eventSystem?.Enabled =
            isSuspend || ContainerHolder.Container.Resolve<KorvoLib.UI.Gui>()?.AnyVisibleDialog == true;
    }

    /// <summary>The pause button's work, for the input screen in use.</summary>
    public void TogglePause() => InputScreen?.TogglePause();

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _canvasGroup = Require<CanvasGroup>();
    }

    protected override void OnEnable()
    {
        InputScreen = ChooseScreen(_gameManager?.BattleMode) ?? InputScreen ?? _standardInput;
        if (InputScreen == _sabreInput)
            FollowSabreRounds(true);
        else
            InputScreen.Owner.IsActive = true;

        _canvasGroup.Interactable = false;
        _gamePause?.OnPauseToggle += FadePauseButtons;
        _gameManager?.OnRoundStarted += OnRoundStarted;
        _gameManager?.OnRoundFinish += OnRoundFinish;
        (_alpha, _scale, _fadeTime, _isFading) = (1, Vector3.One, 0, false);
        ShowPauseButtons();
    }

    protected override void OnDisable()
    {
        if (InputScreen == _sabreInput)
            FollowSabreRounds(false);
        InputScreen?.Owner.IsActive = false;
        _gamePause?.OnPauseToggle -= FadePauseButtons;
        _gameManager?.OnRoundStarted -= OnRoundStarted;
        _gameManager?.OnRoundFinish -= OnRoundFinish;
        _eventSystem?.Enabled = true;
    }

    // The fade runs in real time: it must play while the game clock stands still.
    protected override void OnUpdate()
    {
        if (!_isFading)
            return;

        _fadeTime = Math.Clamp(_fadeTime + (_isFadingOut ? Time.RealDelta : -Time.RealDelta), 0, FadeSeconds);
        var grown = float.Lerp(1, PausedScale, Math.Min(1, _fadeTime / ScaleSeconds));
        (_scale, _alpha) = (new Vector3(grown, grown, 1), 1 - _fadeTime / FadeSeconds);
        ShowPauseButtons();
    }

    private BattleInputBaseScreen? ChooseScreen(CampaignEventType? mode) =>
        (int?)mode switch
        {
            null or 0 or 2 or 3 or 4 or 6 or 13 or 14 or 16 or 23 => _standardInput,
            1 => _sabreInput,
            5 => _slideTapInput,
            (>= 7 and <= 12) or 15 or (>= 17 and <= 20) or 22 or (>= 24 and <= 26) => _tutorialScreen,
            _ => null,
        };

    /// <summary>On a pause the pause buttons swell a little and fade out; when it ends they come back the same way.</summary>
    private void FadePauseButtons(bool pause)
    {
        if (pause)
            (_fadeTime, _alpha, _scale) = (0, 1, Vector3.One);
        _isFadingOut = pause;
        _isFading = true;
    }

    private void ShowPauseButtons()
    {
        foreach (var group in _pauseButtonsGroup)
        {
            group.Alpha = _alpha;
            group.Transform.LocalScale = _scale;
        }
    }

    private void OnRoundStarted()
    {
        _canvasGroup.Interactable = true;
        if (InputScreen == _sabreInput)
            _sabreInput.Owner.IsActive = true;
    }

    // The fencer stops listening to the buttons when the fight ends, so a held walk is let go now, not a step later.
    private void OnRoundFinish()
    {
        _canvasGroup.Interactable = false;
        InputScreen?.Owner.GetAllBelow<FightButton>().ForEach(button => button.LetGo());
        if (InputScreen == _sabreInput)
            _sabreInput.Owner.IsActive = false;
    }

    // The sabre screen is seen only while a sabre round is fought, so that it follows each round's right of way.
    private void FollowSabreRounds(bool isFollowing) =>
        _sabreInput.Owner.IsActive = isFollowing && _gameManager is { IsInFight: true };
}
