using Tavrel;

namespace KorvoLib.Replay;

/// <summary>Runs the bout's sounds and effects as they happen, and again when a replay reaches their moment.</summary>
public sealed class ReplayableEventsQueue : InitableBehaviour, IReplayableObject, IDeinitable
{
    [Dependency]
    private ReplayManager? _replayManager;

    private readonly List<ReplayableEvent> _events = [];
    private List<ReplayableEvent> _eventsCloneForSkip = [];
    private float _playbackTime;
    private bool _playback;

    public event Action OnComplete = delegate { };

    public bool IsCompleted => _playbackTime >= Time.Now || !_playback;

    /// <summary>Records the event and runs <paramref name="callback"/> at once.</summary>
    public ReplayableEvent ProcessEvent(
        Action callback,
        Action callOnReplayStart,
        Action? skipCallback = null,
        Action? AdditionalActionOnReplay = null
    )
    {
        var recorded = new ReplayableEvent
        {
            FrameNumber = Time.Frame,
            Time = Time.Now,
            Event = callback,
            CallOnReplayStart = callOnReplayStart,
            SkipEvent = skipCallback,
            ReplayAction = AdditionalActionOnReplay,
        };
        _events.Add(recorded);
        callback();
        return recorded;
    }

    public void RemoveEvent(ReplayableEvent recorded)
    {
        _events.Remove(recorded);
        _eventsCloneForSkip.Remove(recorded);
    }

    public void Replay(float duration)
    {
        _playback = true;
        _playbackTime = Time.Now - duration;
        _eventsCloneForSkip = [.. _events];
        _events.RemoveAll(recorded => recorded.Time < _playbackTime);
        foreach (var recorded in _events.ToList())
            recorded.CallOnReplayStart();
    }

    /// <summary>Every recorded event's skip callback runs, replayed or not.</summary>
    public void Skip()
    {
        foreach (var recorded in _eventsCloneForSkip.ToList())
            recorded.SkipEvent?.Invoke();

        _playback = false;
        OnComplete();
    }

    public void OnDeinit()
    {
        if (_replayManager is not { IsAlive: true })
            return;

        _replayManager.OnReplayEnd -= LeavePlayback;
        _replayManager.Remove(this);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        if (_replayManager == null)
            return;

        _replayManager.Add(this);
        _replayManager.OnReplayEnd += LeavePlayback;
    }

    protected override void SafeUpdate()
    {
        if (!_playback)
            return;

        if (_playbackTime >= Time.Now)
        {
            _playback = false;
            OnComplete();
            return;
        }

        _playbackTime += Time.RealDelta * (_replayManager?.Speed ?? 1);
        var due = _events.FindAll(recorded => recorded.Time < _playbackTime);
        foreach (var recorded in due)
        {
            recorded.Event();
            recorded.ReplayAction?.Invoke();
        }

        _events.RemoveAll(due.Contains);
    }

    // When the game clock runs again, a playback that has not noticed its end would replay what happens next.
    private void LeavePlayback() => _playback = false;
}
