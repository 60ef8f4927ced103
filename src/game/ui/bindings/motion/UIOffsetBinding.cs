using System.Numerics;
using UiData;

namespace Tavrel;

/// <summary>Slides its object to another place, and back.</summary>
public sealed class UIOffsetBinding : UIBooleanBinding
{
    [Authored]
    private Vector2 _offset;

    [Authored]
    private float _duration;

    /// <summary>It goes back to its anchors, in place of where it was authored.</summary>
    [Authored]
    private bool _tweenToZero;

    private Vector2? _initialPosition;
    private Tween? _tween;

    protected override void OnCreate() => _initialPosition ??= Box.AnchoredPosition;

    protected override void ApplyNewValue(bool value)
    {
        _initialPosition ??= Box.AnchoredPosition;
        var home = _tweenToZero ? Vector2.Zero : _initialPosition.Value;
        _tween?.Kill();
        _tween = Box.TweenAnchoredPosition(value ? _offset : home, _duration);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _tween?.Kill();
    }
}
