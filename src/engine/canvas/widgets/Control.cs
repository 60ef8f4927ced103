namespace Tavrel.Engine;

/// <summary>A widget that the player works with the pointer. It can show its state by a tint, by an animator, or not at all.</summary>
public abstract class Control : Behaviour, IPressHandler, IHoverHandler
{
    private const float BlendFraction = 0.6f;

    private bool _isHovered;
    private bool _isPressed;
    private ControlState? _shown;

    public bool Interactable { get; set; } = true;

    /// <summary>Takes the tints.</summary>
    public Graphic? Graphic { get; set; }

    /// <summary>Laid over the graphic's own colour; a state that is left out has none.</summary>
    public Dictionary<ControlState, Colour> Tints { get; set; } = [];

    /// <summary>Is sent to the state of the same name, where it has one.</summary>
    public Animator? Animator { get; set; }

    /// <summary>False also when a group above it is not interactable.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Owner);

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : _isPressed ? ControlState.Pressed
        : _isHovered ? ControlState.Hover
        : ControlState.Normal;

    public virtual void OnPress(PointerEvent pointer) => _isPressed = true;

    public virtual void OnRelease(PointerEvent pointer) => _isPressed = false;

    public void OnHover(bool isOver) => _isHovered = isOver;

    protected override void OnLateUpdate()
    {
        var state = State;
        if (state == _shown)
            return;

        Graphic?.Tint = Tints.GetValueOrDefault(state, Colour.White);
        if (Animator?.HasState(state.ToString()) ?? false)
            Animator.CrossFade(state.ToString(), _shown == null ? 0 : BlendFraction);

        _shown = state;
    }

    protected override void OnDisable() => (_isPressed, _isHovered, _shown) = (false, false, null);
}
