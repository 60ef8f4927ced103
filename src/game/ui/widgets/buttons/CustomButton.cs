using UiData;

namespace Tavrel;

/// <summary>A control of the fight. The pointer or a key holds it, and any number of them can be held at once.</summary>
public sealed class CustomButton : Behaviour, IHasNeeds
{
    [Dependency]
    private CustomButtonManager _customButtonManager = null!;

    [Authored]
    private CanvasGroup? _parentGroup;

    [Authored]
    private bool _inheritDisableFromParent = true;

    /// <summary>Gives the button's graphic its pressed tint while it is held.</summary>
    [Authored]
    private bool _onPressedColorChange;

    /// <summary>While any of these is held, a press does not tint this one.</summary>
    [Authored]
    private List<CustomButton> _sameGroupButton = [];

    /// <summary>Raises <see cref="OnPress"/> in every step for which it is held.</summary>
    [Authored]
    private bool _ignorePressed;

    private Button _button = null!;
    private Graphic? _graphic;
    private bool _pressed;

    public event Action? OnPress;

    public event Action? OnRelease;

    /// <summary>Each of these holds it as the pointer would.</summary>
    public List<Key> Keys { get; set; } = [];

    public IEnumerable<Need> Needs => [new Need.Widget(typeof(Button))];

    // Before the fight reads its controls.
    protected override int UpdateOrder => -1;

    private bool IsDisabled =>
        !_button.Interactable || (_inheritDisableFromParent && _parentGroup is { Interactable: false });

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _button = Require<Button>();

        // Left to itself, the button would tint it for the pointer alone.
        (_graphic, _button.Graphic) = (_button.Graphic, null);
        OnPress += TintAsPressed;
        OnRelease += () => Tint(ControlState.Normal);
    }

    protected override void OnEnable() => _customButtonManager.Buttons.Add(Box);

    protected override void OnUpdate()
    {
        if (IsDisabled || !IsHeld())
            Release();
        else if (!_pressed || _ignorePressed)
            Press();
    }

    protected override void OnDisable()
    {
        Release();
        _customButtonManager.Buttons.Remove(Box);
    }

    /// <summary>Drops every listener of both events.</summary>
    public void RemoveAllListeners() => (OnPress, OnRelease) = (null, null);

    private bool IsHeld()
    {
        foreach (var key in Keys)
        {
            if (_customButtonManager.IsEnabled && World.Input.IsHeld(key))
                return true;
        }

        return _customButtonManager.AllRaycasts.Contains(Owner);
    }

    private void Press()
    {
        _pressed = true;
        OnPress?.Invoke();
    }

    private void Release()
    {
        if (!_pressed)
            return;

        _pressed = false;
        OnRelease?.Invoke();
    }

    private void TintAsPressed()
    {
        if (!_sameGroupButton.Exists(other => other._pressed))
            Tint(ControlState.Pressed);
    }

    private void Tint(ControlState state)
    {
        if (_onPressedColorChange)
            _graphic?.Tint = _button.Tints.GetValueOrDefault(state, Colour.White);
    }
}
