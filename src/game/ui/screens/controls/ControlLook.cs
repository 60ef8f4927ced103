using System.Numerics;

namespace KorvoLib.UI;

/// <summary>Makes the control of its object answer the pointer: it lights up and swells, gives way, or goes dull.</summary>
public sealed class ControlLook : Behaviour
{
    private const float SecondsToChange = 0.08f;
    private const float DisabledAlpha = 0.5f;
    private const float PressedScale = 0.97f;
    private const string HoverSound = "UI_Hover";

    private Control _control = null!;
    private ControlState? _shown;
    private float _lit;
    private float _sunk;

    /// <summary>All that is seen of the control. It moves, while the area that takes the pointer stays.</summary>
    [Authored(Required = true)]
    public CanvasGroup Face { get; set; } = null!;

    /// <summary>Seen under the pointer.</summary>
    public Graphic? Shine { get; set; }

    /// <summary>Seen while it is held down.</summary>
    public Graphic? Shade { get; set; }

    /// <summary>Its colours, which are hidden while it cannot be used.</summary>
    public SceneObject? Paint { get; set; }

    public float HoverScale { get; set; } = 1.03f;

    /// <summary>
    /// Keeps its colours while only a group above it holds the pointer back, as a screen does while it animates;
    /// a control that is itself switched off still goes dull.
    /// </summary>
    public bool KeepsLookWhileHeld { get; set; }

    protected override void OnCreate() => _control = Require<Control>();

    protected override void OnEnable()
    {
        (_shown, _lit, _sunk) = (null, 0, 0);
        ShowMotion();
    }

    protected override void OnLateUpdate()
    {
        var state = _control.State;
        if (state != _shown)
            Enter(state);

        var step = Time.RealDelta / SecondsToChange;
        var lit = Maths.MoveTowards(_lit, state == ControlState.Hover ? 1 : 0, step);
        var sunk = Maths.MoveTowards(_sunk, state == ControlState.Pressed ? 1 : 0, step);
        if (lit == _lit && sunk == _sunk)
            return;

        (_lit, _sunk) = (lit, sunk);
        ShowMotion();
    }

    private void Enter(ControlState state)
    {
        if (state == ControlState.Hover && _shown == ControlState.Normal)
            World.Get<Audio>().Play(HoverSound);
        var dull = state == ControlState.Disabled && !(KeepsLookWhileHeld && _control.Interactable);
        Face.Alpha = dull ? DisabledAlpha : 1;
        Paint?.IsActive = !dull;
        _shown = state;
    }

    private void ShowMotion()
    {
        Shine?.FadeAlpha = _lit;
        Shade?.FadeAlpha = _sunk;
        Face.Transform.LocalScale = new Vector3(float.Lerp(1, HoverScale, _lit) * float.Lerp(1, PressedScale, _sunk));
    }
}
