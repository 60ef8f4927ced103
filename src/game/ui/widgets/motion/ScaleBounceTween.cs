using System.Numerics;

namespace Tavrel;

/// <summary>Lets its object breathe: it swells and shrinks back for ever.</summary>
public sealed class ScaleBounceTween : Behaviour
{
    /// <summary>By how much it grows, as a fraction.</summary>
    [Authored]
    private float _scale = 0.1f;

    [Authored]
    private float _duration = 0.5f;

    private Tween? _tween;

    protected override void OnEnable()
    {
        _tween?.Kill();
        Transform.LocalScale = Vector3.One;
        _tween = Transform.TweenScale(new Vector3(1 + _scale), _duration).Eased(Ease.Linear).Looping(yoyo: true);
    }

    protected override void OnDestroy() => _tween?.Kill();
}
