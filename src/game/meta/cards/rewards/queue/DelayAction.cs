using Tavrel.Engine;

namespace Tavrel.ActionQueue;

/// <summary>A step that waits a while, at the queue's speed.</summary>
public class DelayAction(float delay, bool timeScaleReducesDelay) : ActionBase, ITimeScalable
{
    protected readonly float _delay = delay;
    protected readonly bool _timeScaleReducesDelay = timeScaleReducesDelay;
    protected float _timeScale;
    protected Sequence? _sequence;

    public float TimeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            _sequence?.Speed = value;
        }
    }

    public override void Process()
    {
        _started = true;
        // With the flag the wait is divided by the factor here and again by the sequence's speed.
        var seconds = _timeScaleReducesDelay ? _delay / _timeScale : _delay;
        _sequence = new Sequence().ThenWait(seconds);
        _sequence.WhenComplete(Finish);
        _sequence.Speed = _timeScale;
    }

    public override void Dispose() => _sequence?.Kill();

    protected virtual void Finish() => OnComplete();
}
