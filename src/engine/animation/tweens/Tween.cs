using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// A change over time that runs by itself from the moment it is made: on game time, also while its target is inactive.
/// It ends silently when its target is destroyed.
/// </summary>
public abstract class Tween : IOperation
{
    // A tenth of a second is six steps, whichever way the sum of the steps was rounded.
    private protected const float Tolerance = 1e-4f;

    private readonly ILiving? _target;
    private float _elapsed;
    private bool _usesRealTime;
    private Action? _completed;

    private protected Tween(ILiving? target)
    {
        _target = target;
        World.Current.Get<TweenRunner>().Add(this);
    }

    /// <summary>A factor on its time, which may change while it runs.</summary>
    public float Speed { get; set; } = 1;

    public bool IsDone { get; private set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsDone && !IsPaused;

    /// <summary>True once a sequence drives it, in place of the world.</summary>
    internal bool IsInSequence { get; set; }

    internal float Length => Delay + Duration;

    private protected abstract float Duration { get; }

    private float Delay { get; set; }

    /// <summary>The start value is read at the first step after the delay.</summary>
    public static ValueTween<float> To(
        Func<float> get,
        Action<float> set,
        float to,
        float seconds,
        ILiving? target = null
    ) => new(get, set, to, seconds, float.Lerp, target);

    public static ValueTween<int> To(Func<int> get, Action<int> set, int to, float seconds, ILiving? target = null) =>
        new(get, set, to, seconds, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), target);

    public static ValueTween<Vector2> To(
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float seconds,
        ILiving? target = null
    ) => new(get, set, to, seconds, Vector2.Lerp, target);

    public static ValueTween<Vector3> To(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float seconds,
        ILiving? target = null
    ) => new(get, set, to, seconds, Vector3.Lerp, target);

    public static ValueTween<Colour> To(
        Func<Colour> get,
        Action<Colour> set,
        Colour to,
        float seconds,
        ILiving? target = null
    ) => new(get, set, to, seconds, Colour.Lerp, target);

    public static ValueTween<Quaternion> To(
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion to,
        float seconds,
        ILiving? target = null
    ) => new(get, set, to, seconds, Quaternion.Slerp, target);

    public Tween After(float delaySeconds)
    {
        Delay = Math.Max(0, delaySeconds);
        return this;
    }

    public Tween InRealTime(bool usesRealTime = true)
    {
        _usesRealTime = usesRealTime;
        return this;
    }

    public Tween Paused()
    {
        IsPaused = true;
        return this;
    }

    public Tween WhenComplete(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and completes. An endless tween has no end, so it is only killed.</summary>
    public void Complete()
    {
        if (float.IsFinite(Length))
            Seek(Length);

        Kill();
    }

    internal void Advance(Clock time) => Seek(_elapsed + Speed * (_usesRealTime ? time.RealDelta : time.Delta));

    internal void Seek(float elapsed)
    {
        IsDone |= _target is { IsAlive: false };
        _elapsed = elapsed;
        if (IsDone || elapsed < Delay - Tolerance)
            return;

        var isAtEnd = elapsed >= Length - Tolerance;
        Show(isAtEnd ? Duration : Math.Max(0, elapsed - Delay));
        if (!isAtEnd || IsDone)
            return;

        IsDone = true;
        _completed?.Invoke();
    }

    private protected abstract void Show(float time);
}
