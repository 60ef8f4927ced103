using System.Numerics;
using Tavrel;

namespace KorvoLib.Replay;

/// <summary>Records the poses of the animator on its object, and shows them again during a replay.</summary>
public sealed class ReplayableObject : InitableBehaviour, IReplayableObject
{
    private const int RecordedFrames = 1500;

    // After a replay the recorder keeps fewer frames than at first.
    private const int RecordedFramesAfterReplay = 300;

    // Playback begins a few frames in, past the frame that the recorder may not have filled.
    private const int LeadFrames = 4;

    [Dependency]
    private ReplayManager? _replayManager;

    private Animator? _animator;
    private float _duration = 1;
    private bool _inProgress;
    private Vector3 _storedPosition;

    public event Action OnComplete = delegate { };

    public bool IsCompleted => !_inProgress || _animator == null || CurrentTime >= _animator.Recorder.StopTime;

    private float CurrentTime =>
        (_animator?.Recorder.PlaybackTime ?? 0) + Time.RealDelta * (_replayManager?.Speed ?? 1);

    public void Replay(float duration)
    {
        if (_animator == null)
            return;

        var recorder = _animator.Recorder;
        (_storedPosition, _duration) = (Transform.Position, duration);
        recorder.StopRecording();
        recorder.StartPlayback();
        recorder.PlaybackTime = Math.Max(recorder.StopTime - _duration, recorder.StartTime) + LeadFrames * Time.Delta;
        _inProgress = true;
    }

    /// <summary>The manager's skip speed runs the playback out.</summary>
    public void Skip() { }

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        _animator?.Recorder.StartRecording(RecordedFrames);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        // A figure outside the bout, such as one on a menu screen, keeps nothing.
        if (_replayManager == null || Owner.GetAbove<Sportsman>() == null)
        {
            _animator?.Recorder.StopRecording();
            return;
        }

        _replayManager.Add(this);
        _replayManager.OnReplayEnd += FinishPlayback;
    }

    protected override void SafeUpdate()
    {
        if (_animator is not { Recorder.IsPlayingBack: true })
            return;

        if (IsCompleted)
        {
            FinishPlayback();
            OnComplete();
        }
        else
        {
            _animator.Recorder.PlaybackTime = CurrentTime;
        }
    }

    protected override void OnDestroy()
    {
        if (_replayManager is not { IsAlive: true })
            return;

        _replayManager.OnReplayEnd -= FinishPlayback;
        _replayManager.Remove(this);
    }

    // Also when the replay ends before this has seen its own end, so that the animator never stays frozen.
    private void FinishPlayback()
    {
        if (_animator is not { Recorder: var recorder } || !_inProgress)
            return;

        _inProgress = false;
        recorder.PlaybackTime = recorder.StopTime;
        recorder.StopPlayback();
        recorder.StartRecording(RecordedFramesAfterReplay);
        Transform.Position = _storedPosition;
    }
}
