namespace Tavrel;

/// <summary>
/// A button of the fight as the player sees it: held by the pointer (through its <see cref="CustomButton"/>) or
/// pressed by a key, it sinks and lights at once, sounds, and tells its screen. A button that cannot be used ignores
/// both, and a held one that is switched off lets go.
/// </summary>
public sealed class FightButton : Behaviour
{
    // In steps of game time: a step longer than the slowest frame of the window (eight steps), so that every tap is
    // drawn at least once, and short enough for quick repeats.
    private const float KeyTapSeconds = 0.15f;

    private CustomButton _custom = null!;
    private CustomButtonManager? _manager;
    private Button _button = null!;
    private bool _isPointerHeld;
    private bool _isKeyHeld;
    private bool _isWalking;
    private bool _isShownDown;
    private float _tapLeft;

    /// <summary>The input screen that the button belongs to; none for the pause button, whose press is authored.</summary>
    public BattleInputBaseScreen? Screen { get; private set; }

    /// <summary>0 attack, 1 special, 2 parry, 3 critical; −1 for a walking button.</summary>
    public int ActionIndex { get; set; } = -1;

    /// <summary>−1 backward, 1 forward, 0 for an action button.</summary>
    public int Walk { get; set; }

    /// <summary>Lit while the button is down.</summary>
    public SceneObject? Lit { get; set; }

    public string PressSound { get; set; } = "BattleInputAction";

    public bool IsDown => _isPointerHeld || _isKeyHeld || _tapLeft > 0;

    private bool IsUsable => _custom.IsRunning && _button.IsUsable && _manager is not { IsEnabled: false };

    /// <summary>A key went down on an action button: one press, shown for a moment.</summary>
    public void TapByKey()
    {
        if (!IsUsable)
            return;

        _tapLeft = KeyTapSeconds;
        Sound();
        Screen?.ClickAction(ActionIndex);
        ShowDown();
    }

    /// <summary>A key went down or up on a walking button.</summary>
    public void HoldByKey(bool press)
    {
        _isKeyHeld = press && IsUsable;
        UpdateWalking();
        ShowDown();
    }

    /// <summary>Lets go at once of whatever holds the button, and tells the fencer while it still listens.</summary>
    public void LetGo()
    {
        (_isPointerHeld, _isKeyHeld, _tapLeft) = (false, false, 0);
        UpdateWalking();
        ShowDown();
    }

    protected override void OnCreate()
    {
        _custom = Require<CustomButton>();
        _button = Require<Button>();
        _manager = ContainerHolder.Container.Resolve<CustomButtonManager>();
        Screen = Owner.GetAbove<BattleInputBaseScreen>(includeInactive: true);
        _custom.OnPress += OnPointerDown;
        _custom.OnRelease += OnPointerUp;
    }

    protected override void OnUpdate()
    {
        if (!IsUsable)
            (_isPointerHeld, _isKeyHeld, _tapLeft) = (false, false, 0);
        _tapLeft = Math.Max(0, _tapLeft - Time.RealDelta);
        _button.OnHover(Box.Contains(World.Input.Pointer));
        UpdateWalking();
        ShowDown();
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy()
    {
        _custom.OnPress -= OnPointerDown;
        _custom.OnRelease -= OnPointerUp;
    }

    private void OnPointerDown()
    {
        if (!IsUsable)
            return;

        _isPointerHeld = true;
        if (Walk == 0)
        {
            Sound();
            Screen?.ClickAction(ActionIndex);
        }

        UpdateWalking();
        ShowDown();
    }

    private void OnPointerUp()
    {
        _isPointerHeld = false;
        UpdateWalking();
        ShowDown();
    }

    // The pointer and a key may hold the same button: the fighter hears one press and one release.
    private void UpdateWalking()
    {
        var isWalking = Walk != 0 && (_isPointerHeld || _isKeyHeld);
        if (isWalking == _isWalking)
            return;

        _isWalking = isWalking;
        if (isWalking)
            Sound();
        if (Walk < 0)
            Screen?.ClickLeft(isWalking);
        else
            Screen?.ClickRight(isWalking);
    }

    private void ShowDown()
    {
        var isDown = IsDown;
        Lit?.IsActive = isDown;
        if (isDown == _isShownDown)
            return;

        _isShownDown = isDown;
        var pointer = new PointerEvent(Box.Bounds.Centre);
        if (isDown)
            _button.OnPress(pointer);
        else
            _button.OnRelease(pointer);
    }

    private void Sound() => World.Get<Audio>().Play(PressSound);
}
