using Tavrel;

namespace KorvoLib.Replay;

/// <summary>Plays back the last moments of the bout after the winning touch, with the game clock frozen.</summary>
public sealed class ReplayManager : Behaviour
{
    private const float SampleStep = 0.1f;
    private const string DelayRoutine = "DelayedReplay";

    private readonly HashSet<IReplayableObject> _objects = [];
    private float _speed = 1;

    [Authored]
    private float _duration = 1;

    [Authored]
    private Curve _speedCurve = Curve.Constant(1);
    private float _replayBeginTimestamp;
    private float _delay;
    private bool _skip;

    public event Action OnReplayBegin = delegate { };

    public event Action OnReplayEnd = delegate { };

    public bool IsPlaying { get; private set; }

    /// <summary>Game seconds of playback per real second.</summary>
    public float Speed => _skip ? float.MaxValue : _speed;

    /// <summary>Real seconds.</summary>
    public float TimeFromBeginReplay => Time.RealNow - _replayBeginTimestamp;

    public float TimeFromBeginReplayNormalized => TimeFromBeginReplay * AverageSpeed / (_duration + _delay);

    /// <summary>Real seconds left of the replay's window.</summary>
    public float TimeToFinishReplay => _duration + _delay - TimeFromBeginReplay;

    // Stepping a float by a tenth reaches just above 1 on the tenth step, so the samples are 0.1 to 0.9.
    public float AverageSpeed
    {
        get
        {
            var (sum, count) = (0f, 0);
            for (var progress = SampleStep; progress <= 1; progress += SampleStep)
            {
                sum += _speedCurve.Evaluate(progress);
                count++;
            }

            return sum / count;
        }
    }

    public void Add(IReplayableObject replayable)
    {
        if (_objects.Add(replayable))
            replayable.OnComplete += CheckCompletion;
    }

    public void Remove(IReplayableObject replayable)
    {
        if (_objects.Remove(replayable))
            replayable.OnComplete -= CheckCompletion;
    }

    /// <summary>Waits that many game seconds, which the replay then also covers, and replays.</summary>
    public void DelayedReplay(float delay)
    {
        _delay = delay;
        StartRoutine(ReplayAfterDelay(), DelayRoutine);
    }

    public void Replay()
    {
        _skip = false;
        TimeSwitcher.SetTimescale(TimeType.Game, 0);
        _replayBeginTimestamp = Time.RealNow;
        IsPlaying = true;
        foreach (var replayable in _objects.ToList())
            replayable.Replay(_duration + _delay);

        OnReplayBegin();
        // With nothing to play back, nothing would ever report its end.
        CheckCompletion();
    }

    /// <summary>
    /// Every object then runs through the rest of its playback within a frame or two. A replay still waiting out
    /// its delay never begins.
    /// </summary>
    public void StopReplay()
    {
        StopRoutine(DelayRoutine);
        foreach (var replayable in _objects.ToList())
            replayable.Skip();

        _skip = true;
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
            _speed = _speedCurve.Evaluate(TimeFromBeginReplayNormalized);
    }

    private IEnumerator<Wait> ReplayAfterDelay()
    {
        yield return Wait.Seconds(_delay);
        Replay();
    }

    private void CheckCompletion()
    {
        if (!IsPlaying || _objects.Any(replayable => !replayable.IsCompleted))
            return;

        TimeSwitcher.SetTimescale(TimeType.Game, 1);
        IsPlaying = false;
        OnReplayEnd();
    }
}
