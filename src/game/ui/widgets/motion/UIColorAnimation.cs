using UiData;

namespace Tavrel;

/// <summary>Pulses a graphic between its own colour and another, for ever and in real time.</summary>
public sealed class UIColorAnimation : Behaviour
{
    [Authored(Required = true)]
    private Graphic _image = null!;

    [Authored]
    private Colour _color = Colour.White;

    [Authored(Required = true)]
    private float _duration;

    protected override void OnStart() =>
        _image.TweenColour(_color, _duration).Looping(yoyo: true).Eased(Ease.InOutSine).InRealTime();
}
