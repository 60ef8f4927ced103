namespace Tavrel.Engine;

/// <summary>Keeps an animator's latest poses, and shows them again by their game time with no hooks or markers.</summary>
public sealed class PoseRecorder
{
    private readonly Queue<(float Time, Pose Pose)> _frames = [];
    private int _capacity;

    internal PoseRecorder() { }

    private bool IsRecording { get; set; }

    /// <summary>While true the animator stands still, and shows the pose at <see cref="PlaybackTime"/>.</summary>
    public bool IsPlayingBack { get; private set; }

    public float PlaybackTime { get; set; }

    public float StartTime => _frames.TryPeek(out var first) ? first.Time : 0;

    public float StopTime { get; private set; }

    /// <summary>Drops what was recorded, and from now on keeps that many of the latest frames.</summary>
    public void StartRecording(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        (_capacity, IsRecording, IsPlayingBack) = (frames, true, false);
        Clear();
    }

    public void StopRecording() => IsRecording = false;

    public void StartPlayback() => (IsRecording, IsPlayingBack) = (false, true);

    public void StopPlayback() => IsPlayingBack = false;

    internal void Clear()
    {
        _frames.Clear();
        StopTime = 0;
    }

    internal void Record(Puppet puppet, Pose pose, float time)
    {
        if (!IsRecording || (_frames.Count > 0 && time <= StopTime))
            return;

        var kept = _frames.Count == _capacity ? _frames.Dequeue().Pose : puppet.NewPose();
        kept.CopyFrom(pose);
        _frames.Enqueue((time, kept));
        StopTime = time;
    }

    internal void Show(Puppet puppet, Pose spare)
    {
        if (!_frames.TryPeek(out var before))
            return;

        var after = before;
        foreach (var frame in _frames)
        {
            (before, after) = (after, frame);
            if (frame.Time >= PlaybackTime)
                break;
        }

        spare.CopyFrom(before.Pose);
        puppet.Blend(spare, after.Pose, Maths.InverseLerp(before.Time, after.Time, PlaybackTime));
        puppet.Show(spare);
    }
}
