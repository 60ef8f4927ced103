using UiData;

namespace Tavrel;

/// <summary>Shows an object once the animated slider beside it has caught up with a target above 0.</summary>
public sealed class UIAnimatedSliderOnFilled : Behaviour, IHasNeeds
{
    [Authored(Required = true)]
    private SceneObject _levelUp = null!;

    public IEnumerable<Need> Needs => [new Need.Widget(typeof(UIAnimatedSliderBinding))];

    protected override void OnStart() => _levelUp.IsActive = false;

    protected override void OnUpdate()
    {
        var slider = Require<UIAnimatedSliderBinding>();
        _levelUp.IsActive = slider.TargetValue > 0 && (_levelUp.IsActive || slider.Value >= slider.TargetValue);
    }
}
