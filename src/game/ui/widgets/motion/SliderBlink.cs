namespace Tavrel;

/// <summary>Pulses the group of its object between faint and full.</summary>
public sealed class SliderBlink : Behaviour
{
    private const float Faint = 0.3f;

    /// <summary>Seconds from faint to full.</summary>
    [Authored]
    private float _speed = 1;

    private Tween? _tween;

    protected override void OnEnable()
    {
        var group = Require<CanvasGroup>();
        group.Alpha = Faint;
        _tween = Tween
            .To(() => Faint, alpha => group.Alpha = alpha, 1, _speed, this)
            .Eased(Ease.Linear)
            .Looping(yoyo: true);
    }

    protected override void OnDisable() => _tween?.Kill();
}
