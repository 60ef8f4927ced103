namespace Tavrel;

/// <summary>Passes a colour that a clip drives on to its object's graphic, of whatever kind.</summary>
public sealed class UIColorAnimationProxy : Behaviour
{
    [Authored]
    private Colour _animatedColor = Colour.White;

    private Graphic? _target;

    protected override void OnCreate() => _target = Require<Graphic>();

    protected override void OnLateUpdate() => _target?.Colour = _animatedColor;
}
