using System.Numerics;
using KorvoLib.Utils;
using Tavrel;

namespace KorvoLib.Replay;

/// <summary>Records its object's local placement every frame, and moves it along the recording during a replay.</summary>
public sealed class ReplayableTransformInterpolator : InitableBehaviour, IReplayableObject
{
    private const int Capacity = 1000;

    private readonly RingBuffer<ReplayableTransform> _recording = new(Capacity);

    [Dependency]
    private ReplayManager? _replayManager;

    private Predicate<ReplayableTransform> _ascendingPredicate = null!;
    private Predicate<ReplayableTransform> _descendingPredicate = null!;
    private bool _playback;
    private float _playbackTime;
    private int _nextFrameIndex;

    public event Action OnComplete = delegate { };

    public bool IsCompleted => _playbackTime >= Time.Now;

    public void Replay(float duration)
    {
        _playback = true;
        _playbackTime = Time.Now - duration;
        FindNextFrame();
    }

    /// <summary>The manager's skip speed runs the playback out.</summary>
    public void Skip() { }

    protected override void SafeStart()
    {
        base.SafeStart();
        _ascendingPredicate = frame => frame.Time <= _playbackTime;
        _descendingPredicate = frame => frame.Time > _playbackTime;
        if (_replayManager == null)
            return;

        _replayManager.Add(this);
        _replayManager.OnReplayEnd += LeavePlayback;
    }

    protected override void SafeUpdate()
    {
        if (!_playback)
        {
            _recording.Add(new(Time.Frame, Time.Now, Transform.LocalPosition, Transform.LocalRotation));
            return;
        }

        if (_playbackTime >= Time.Now)
        {
            _playback = false;
            OnComplete();
            return;
        }

        _playbackTime += Time.RealDelta * (_replayManager?.Speed ?? 1);
        FindNextFrame();
        Interpolate();
    }

    protected override void OnDestroy()
    {
        if (_replayManager is not { IsAlive: true })
            return;

        _replayManager.OnReplayEnd -= LeavePlayback;
        _replayManager.Remove(this);
    }

    // When the game clock runs again, a playback that has not noticed its end would chase the clock for ever.
    private void LeavePlayback() => _playback = false;

    private void FindNextFrame()
    {
        var count = _recording.Count;
        if (count == 0)
            return;

        var (first, last) = (_recording[0].Time, _recording[count - 1].Time);
        // The span is estimated in floats and clamped before it becomes an index, as the skip speed is huge.
        var estimate = last > first ? (_playbackTime - first) / (last - first) * count : count - 1;
        var index = (int)Math.Clamp(estimate, 0, count - 1);
        _nextFrameIndex = index;
        if (_recording[index].Time > _playbackTime)
        {
            var earlier = _recording.FindIndexDescending(index, _ascendingPredicate);
            if (earlier >= 0)
                _nextFrameIndex = earlier + 1;
        }
        else
        {
            var later = _recording.FindIndexAscending(index, _descendingPredicate);
            if (later >= 0)
                _nextFrameIndex = later;
        }
    }

    private void Interpolate()
    {
        var count = _recording.Count;
        if (count == 0)
            return;

        var previousIndex =
            _nextFrameIndex > 0 ? _nextFrameIndex - 1
            : _recording.IsFull ? count - 1
            : 0;
        var (previous, next) = (_recording[previousIndex], _recording[_nextFrameIndex]);
        var span = next.Time - previous.Time;
        // Frames recorded while the clock stood share a time: the later one holds.
        var factor = span == 0 ? 1 : Math.Clamp((_playbackTime - previous.Time) / span, 0, 1);
        Transform.LocalPosition = Vector3.Lerp(previous.Position, next.Position, factor);
        Transform.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(previous.Rotation, next.Rotation, factor));
    }
}
