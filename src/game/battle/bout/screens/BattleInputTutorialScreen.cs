using KorvoLib.UI;

namespace Tavrel;

/// <summary>
/// The buttons of a lesson: those of an ordinary bout, which the lesson's steps switch off one by one, light up to
/// show what to press, and a hint button that asks the coach again.
/// </summary>
public sealed class BattleInputTutorialScreen : BattleInputStandardScreen
{
    private const float BlinkSeconds = 0.3f;
    private const string CueName = "Face/Cue";

    private static readonly Colour BlinkColour = new(0, 1, 0, 1);

    [Dependency]
    private Gui? _gui;

    private readonly Dictionary<Button, Tween> _activeTweeners = [];
    private readonly Dictionary<Graphic, Colour> _normalColours = [];
    private TutorialRoundBase? _round;

    /// <summary>The hint button was pressed while nothing else was asking for the player.</summary>
    public event Action OnShowNotification = delegate { };

    [Authored]
    public Button? MoveForwardButton { get; set; }

    [Authored]
    public Button? MoveBackwardButton { get; set; }

    /// <summary>The lesson that the screen serves, while it is shown.</summary>
    public TutorialRoundBase? Round => _round;

    public void SetMovementRestricted(bool isRestricted)
    {
        ViewModel.MoveRestricted = isRestricted;
        foreach (var button in (ReadOnlySpan<Button?>)[MoveForwardButton, MoveBackwardButton])
            TintAvailability(button, !isRestricted);
    }

    public void SetAttackButtonEnabled(bool isEnabled)
    {
        SwitchButtonAvailability(isEnabled, 0);
        ViewModel.AttackActionDisabled = !isEnabled;
    }

    public void SetSpecialButtonEnabled(bool isEnabled)
    {
        SwitchButtonAvailability(isEnabled, 1);
        ViewModel.SpecActionDisabled = !isEnabled;
    }

    public void SetParryButtonEnabled(bool isEnabled)
    {
        SwitchButtonAvailability(isEnabled, 2);
        ViewModel.DefenceActionDisabled = !isEnabled;
    }

    public void SetCriticalButtonEnabled(bool isEnabled)
    {
        SwitchButtonAvailability(isEnabled, 3);
        ViewModel.CriticalActionDisabled = !isEnabled;
    }

    /// <summary>Clears the button's highlight and gives it the look of an available or unavailable button.</summary>
    public void SwitchButtonAvailability(bool isEnabled, int index)
    {
        if (ActionButton(index) is not { } button)
            return;

        UnfocusButton(button);
        TintAvailability(button, isEnabled);
    }

    public void SetPauseEnabled(bool isEnabled) => PauseSceneObject?.Get<CustomButton>()?.Enabled = isEnabled;

    /// <summary>Makes the button blink green until it is unfocused.</summary>
    public void FocusButton(Button button)
    {
        if (_activeTweeners.ContainsKey(button))
        {
            Debug.LogError("Button already has tweener");
            return;
        }

        var graphic = CueOf(button);
        _normalColours.TryAdd(graphic, graphic.Colour);
        _activeTweeners[button] = Tween
            .To(() => graphic.Colour, value => graphic.Colour = value, BlinkColour, BlinkSeconds, graphic)
            .Looping(yoyo: true)
            .InRealTime(TweenIgnoreTimeScaleOnPause);
    }

    public void UnfocusButton(Button button)
    {
        if (!_activeTweeners.Remove(button, out var tween))
            return;

        tween.Kill();
        var graphic = CueOf(button);
        graphic.Colour = _normalColours.GetValueOrDefault(graphic, Colour.White);
    }

    public void FocusMoveForwardButton(bool isFocused) => Focus(MoveForwardButton, isFocused);

    public void FocusMoveBackwardButton(bool isFocused) => Focus(MoveBackwardButton, isFocused);

    public void FocusAttackButton(bool isFocused) => Focus(ActionButton(0), isFocused);

    public void FocusSpecialButton(bool isFocused) => Focus(ActionButton(1), isFocused);

    public void FocusParryButton(bool isFocused) => Focus(ActionButton(2), isFocused);

    public void FocusCriticalButton(bool isFocused) => Focus(ActionButton(3), isFocused);

    /// <summary>The hint button's work: the coach's hints again, unless a box is open or the game is paused.</summary>
    public void ShowNotification()
    {
        if (_gui is { AnyVisibleDialog: true } || GamePause is { IsPaused: true })
            return;

        OnShowNotification();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ContainerHolder.Container.BuildUp(typeof(BattleInputTutorialScreen), this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameMediator?.RoundLogic is not TutorialRoundBase round)
        {
            _round = null;
            Debug.LogError("Tutorial input is shown in not tutorial mode or round ref is null");
            return;
        }

        _round = round;
        round.ProcessInputScreen(this);
        IsExitEnabled = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsExitEnabled = true;
        SetMovementRestricted(false);
        SetAttackButtonEnabled(true);
        SetParryButtonEnabled(true);
        SetSpecialButtonEnabled(true);
        SetCriticalButtonEnabled(true);
        SetPauseEnabled(true);
        TweenIgnoreTimeScaleOnPause = true;
    }

    private Button? ActionButton(int index) => index < Actions.Count ? Actions[index].Get<Button>() : null;

    private void Focus(Button? button, bool isFocused)
    {
        if (button == null)
            return;

        if (isFocused)
            FocusButton(button);
        else
            UnfocusButton(button);
    }

    // The ring that lights up on the button; a button without one blinks as a whole.
    private static Graphic CueOf(Button button) =>
        button.Owner.FindChild(CueName)?.Get<Graphic>() ?? button.Require<Graphic>();

    private static void TintAvailability(Button? button, bool isEnabled)
    {
        if (button?.Get<Graphic>() is { } graphic)
            graphic.Tint = button.Tints.GetValueOrDefault(
                isEnabled ? ControlState.Normal : ControlState.Disabled,
                Colour.White
            );
    }
}
