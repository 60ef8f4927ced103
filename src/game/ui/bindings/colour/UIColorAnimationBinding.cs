/*
 * Starts a tween of the authored graphic towards TrueColor or FalseColor at each refresh of the
 * watched bool, the first one after binding included.
 */
using UiData;

namespace Tavrel;

/// <summary>Fades a graphic to one of two colours.</summary>
public sealed class UIColorAnimationBinding : PropertyBinding<bool>
{
    [Authored(Required = true)]
    private Graphic _graphic = null!;

    [Authored]
    private float _duration;

    public Colour TrueColor { get; set; } = Colour.White;

    public Colour FalseColor { get; set; } = Colour.White;

    protected override void Bind()
    {
        // Bound is set by this call, so the null test has to follow it.
        base.Bind();
        if (Bound == null)
            Debug.LogError("Property not found!", Owner);
    }

    protected override void Apply(bool value) => _graphic.TweenColour(value ? TrueColor : FalseColor, _duration);
}
