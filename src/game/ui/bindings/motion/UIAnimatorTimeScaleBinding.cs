using UiData;

namespace Tavrel;

/// <summary>Sets how fast its animator plays.</summary>
public sealed class UIAnimatorTimeScaleBinding : PropertyBinding<float, Animator>
{
    protected override void Apply(float value, Animator widget) => widget.Speed = value;
}
