using System.Numerics;

namespace UiData;

/// <summary>Gives its object one of two scales: gradually if the animated switch is there at all, else at once.</summary>
public sealed class UIAnimatedScaleBinding : AnimatedSwitchBinding
{
    [Authored]
    private Vector3 _defaultScale = Vector3.One;

    [Authored]
    private Vector3 _switchedScale = Vector3.One;

    protected override void ApplyNewValue(bool value)
    {
        var goal = value ? _switchedScale : _defaultScale;
        if (UseAnimatedProperty && AnimatedProperty != null)
        {
            Switch(value, finishesTheLast: value, Transform.TweenScale(goal, Duration).Eased(Ease));
            Get<ExpectedSizeBeh>()?.ExpectedLocalScale = goal;
        }
        else
            Transform.LocalScale = goal;
    }
}
