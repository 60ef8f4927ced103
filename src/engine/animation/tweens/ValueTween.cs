namespace Tavrel.Engine;

/// <summary>Moves one value to a goal. With no time to do it in, it sets the goal and completes at its first step.</summary>
public sealed class ValueTween<T>(
    Func<T> get,
    Action<T> set,
    T to,
    float seconds,
    Func<T, T, float, T> blend,
    ILiving? target
) : Tween(target)
    where T : struct
{
    private Ease _ease = Ease.OutQuad;
    private float _passes = 1;
    private bool _isYoyo;
    private T? _from;

    private protected override float Duration => seconds > 0 ? seconds * _passes : 0;

    public ValueTween<T> Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <param name="passes">For ever, when left out.</param>
    /// <param name="yoyo">Every second pass runs backwards, in place of starting over.</param>
    public ValueTween<T> Looping(int? passes = null, bool yoyo = false)
    {
        (_passes, _isYoyo) = (passes is { } count ? Math.Max(1, count) : float.PositiveInfinity, yoyo);
        return this;
    }

    private protected override void Show(float time)
    {
        var from = _from ??= get();
        var progress = time >= Duration ? _passes : time / seconds;
        var pass = Math.Min(MathF.Floor(progress), _passes - 1);
        var fraction = float.IsFinite(progress) ? progress - pass : 1;
        if (_isYoyo && pass % 2 == 1)
            fraction = 1 - fraction;

        set(fraction >= 1 ? to : blend(from, to, _ease.At(fraction)));
    }
}
