using Tavrel;

namespace KorvoLib.Replay;

/// <summary>
/// Runs the bout's sounds and effects as they happen, and again when a replay reaches their moment. What a bout
/// recorded is forgotten when the bout ends: its callbacks hold the arena that the bout leaves behind.
/// </summary>
public sealed class ReplayableEventsQueue : InitableBehaviour, IReplayableObject, IDeinitable
{
    [Dependency]
    private ReplayManager? _replayManager;

    [Dependency]
    private GameBBMediator? _gameMediator;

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

    /// <summary>Whether the event may still run again, in a replay or on its skip.</summary>
    public bool Holds(ReplayableEvent recorded) => _events.Contains(recorded) || _eventsCloneForSkip.Contains(recorded);

    /// <summary>Forgets every recorded event: no replay can come for the bout that recorded them.</summary>
    public void ForgetBout()
    {
        _events.Clear();
        _eventsCloneForSkip = [];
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
        if (_gameMediator is { IsAlive: true })
            _gameMediator.OnBattleEnd -= ForgetBout;
        if (_replayManager is not { IsAlive: true })
            return;

        _replayManager.OnReplayEnd -= LeavePlayback;
        _replayManager.Remove(this);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        // A restart ends the bout too, and the replayed bout records afresh.
        if (_gameMediator != null)
            _gameMediator.OnBattleEnd += ForgetBout;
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
