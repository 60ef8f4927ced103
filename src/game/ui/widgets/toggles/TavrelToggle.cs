namespace Tavrel;

/// <summary>A tab, or one star of a rating: a switch that its group keeps in step with the others.</summary>
public sealed class TavrelToggle : Control, IClickHandler
{
    private const float FadeSeconds = 0.1f;

    /// <summary>Shown from the moment that it is switched on, but never at the start.</summary>
    [Authored]
    private Graphic? _image;

    /// <inheritdoc cref="_image"/>
    [Authored]
    private TextGraphic? _text;

    private bool _value;
    private bool _isCreated;

    public event Action<bool>? OnValueChanged;

    public ToggleTransition ToggleTransition { get; set; } = ToggleTransition.Fade;

    /// <summary>Fades in while it is on.</summary>
    public Graphic? Mark { get; set; }

    /// <summary>A former group is not told of the change.</summary>
    public TavrelToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                JoinGroup();
        }
    }

    public bool IsOn
    {
        get => _value;
        set => Set(value);
    }

    public void Set(bool value, bool sendCallback = true)
    {
        if (_value == value)
            return;

        _value = value;
        if (!_isCreated)
            return;

        if (IsRunning && Group is { } group && (value || !(group.AnyTogglesOn() || group.AllowSwitchOff)))
        {
            _value = true;
            group.NotifyToggleOn(this);
        }

        ShowExtras(_value);
        PlayEffect(instant: ToggleTransition == ToggleTransition.None);
        if (sendCallback)
            OnValueChanged?.Invoke(_value);
    }

    /// <summary>In a group, a click always leaves it on.</summary>
    public void OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        Set(!_value);

        // A listener may have closed the screen, which takes the toggle out of its group.
        if (IsRunning)
            Group?.NotifyToggleOn(this);
    }

    protected override void OnCreate() => _isCreated = true;

    protected override void OnEnable() => JoinGroup();

    protected override void OnStart()
    {
        ShowExtras(false);
        PlayEffect(instant: true);
    }

    protected override void OnDisable()
    {
        Group?.UnregisterToggle(this);
        base.OnDisable();
    }

    private void JoinGroup()
    {
        Group?.RegisterToggle(this);
        PlayEffect(instant: true);
    }

    private void ShowExtras(bool isShown)
    {
        _image?.Owner.IsActive = isShown;
        _text?.Owner.IsActive = isShown;
    }

    private void PlayEffect(bool instant) => Mark?.FadeTo(_value ? 1 : 0, instant ? 0 : FadeSeconds);
}
