namespace Tavrel;

/// <summary>A countdown that reports its progress, its whole seconds and its end. It counts only after <see cref="Run"/>.</summary>
public sealed class Timer : IDisposable
{
    private readonly UpdateProvider _updates;
    private readonly float _duration;
    private TimerState _state = TimerState.NULL;
    private bool _usesUnscaledTime;
    private float _remaining;
    private int _second;

    public Timer(UpdateProvider updates, float duration)
    {
        (_updates, _duration) = (updates, duration);
        updates.Updated += Step;
        ResetTime();
    }

    /// <summary>One made so steps twice a frame and ends in half its duration. The AI's and the lessons' times count on that.</summary>
    public Timer(UpdateProvider updates, float duration, Action onTimeOut)
        : this(updates, duration)
    {
        updates.Updated += Step;
        OnTimeOut = onTimeOut;
    }

    public Action? OnTimeOut { get; set; }

    public TimerState State => _state;

    /// <summary>Gets the seconds left and their share of the duration. The last call may find both below 0.</summary>
    public Action<float, float>? OnUpdate { get; set; }

    public Action<int>? OnSecondTick { get; set; }

    public float DeltaTime => _usesUnscaledTime ? _updates.World.Time.RealDelta : _updates.World.Time.Delta;

    public void SetCallbacks(Action onTimeOut, Action<float, float> onUpdate, Action<int>? onSecondTick) =>
        (OnTimeOut, OnUpdate, OnSecondTick) = (onTimeOut, onUpdate, onSecondTick);

    public void SetUnscaledTime(bool isUnscaled) => _usesUnscaledTime = isUnscaled;

    /// <summary>Goes on from the time that is left.</summary>
    public void Run() => _state = TimerState.RUNNING;

    public void Stop() => _state = TimerState.IDLE;

    public void ResetTime() => (_remaining, _second) = (_duration, (int)MathF.Ceiling(_duration));

    public void Dispose()
    {
        _updates.Updated -= Step;
        _updates.Updated -= Step;
    }

    private void Step()
    {
        if (_state != TimerState.RUNNING)
            return;

        _remaining -= DeltaTime;
        var second = (int)MathF.Ceiling(_remaining);
        if (second != _second)
            OnSecondTick?.Invoke(second);

        _second = second;
        OnUpdate?.Invoke(_remaining, _remaining / _duration);
        if (_remaining > 0)
            return;

        _state = TimerState.IDLE;
        OnTimeOut?.Invoke();
    }
}
