/*
 * Copies each accepted value of a bound float property to a slider, which is fetched before the
 * binding starts because a value may arrive at once.
 */
using Assets.External.ZUI.Core;
using UiData;

namespace Assets.External.ZUI;

/// <summary>Moves its slider. A value below 0 or above the slider's maximum is ignored.</summary>
public sealed class ZUISliderView : ZUIView
{
    [Authored(Required = true)]
    private BindingParameters _valueBindingParameters = null!;

    private Slider _slider = null!;

    public override IEnumerable<Need> Needs =>
        [new MemberNeed.OfValue(_valueBindingParameters, typeof(float)), new Need.Widget(typeof(Slider))];

    protected override void OnCreate()
    {
        _slider = Require<Slider>();
        Follow<float>(_valueBindingParameters, BindingNewValue);
    }

    private void BindingNewValue(float value)
    {
        // Both ends count: with a maximum of 10, 0 and 10 move the slider, while 10.5 or NaN
        // leaves it alone.
        if (value >= 0 && value <= _slider.Max)
            _slider.Value = value;
    }
}
