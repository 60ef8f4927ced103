using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>One state being played: how far it has come, and the shares of its clips. It is reused from state to state.</summary>
internal sealed class StatePlayback(Animator animator, AnimatorState state)
{
    private readonly List<WeightedClip> _clips = new(2);
    private double _progress;
    private double _heardUpTo;

    public AnimatorState State { get; private set; } = state;

    public float Progress => (float)_progress;

    /// <summary>A state with no clip lasts a second.</summary>
    public float Length { get; private set; } = 1;

    /// <summary>Those of weight zero are left out.</summary>
    public ReadOnlySpan<WeightedClip> Clips => CollectionsMarshal.AsSpan(_clips);

    /// <summary>The state's own speed, times its speed parameter's value when it has one.</summary>
    public float Speed => State.SpeedBy is { } parameter ? State.Speed * animator.GetFloat(parameter) : State.Speed;

    public StateInfo Info => new(State.Name, Length, Progress, Speed);

    public void Begin(AnimatorState begun, float progress)
    {
        (State, _progress) = (begun, progress);
        _heardUpTo = progress > 0 ? progress : -1;
        Weigh();
    }

    /// <summary>Plays on, and returns how far that carries the root.</summary>
    public Vector3 Advance(float seconds)
    {
        Weigh();
        var before = Progress;
        _progress += (double)seconds * Speed / Length;

        var travel = Vector3.Zero;
        foreach (var (clip, weight) in _clips)
            travel += weight * (clip.TravelAt(Progress * clip.Length) - clip.TravelAt(before * clip.Length));

        return travel;
    }

    /// <summary>Of a blend, only the heavier clip is heard.</summary>
    public void CollectMarkers(List<Marker> passed)
    {
        if (_clips.Count > 0)
        {
            var clip = (_clips[^1].Weight > _clips[0].Weight ? _clips[^1] : _clips[0]).Clip;
            clip.CollectMarkers((float)_heardUpTo * clip.Length, Progress * clip.Length, passed);
        }

        _heardUpTo = _progress;
    }

    public void Sample(Puppet puppet, Pose pose, Pose spare)
    {
        var first = _clips.Count > 0 ? _clips[0].Clip : null;
        puppet.Sample(first, Progress * (first?.Length ?? 0), pose);
        if (_clips is not [_, var (second, weight)])
            return;

        puppet.Sample(second, Progress * second.Length, spare);
        puppet.Blend(pose, spare, weight);
    }

    private void Weigh()
    {
        _clips.Clear();
        var stops = State.Stops;
        if (stops.Length == 0)
        {
            Length = 1;
            return;
        }

        var value = State.BlendBy == null ? 0 : animator.GetFloat(State.BlendBy);
        var upper = 0;
        while (upper < stops.Length - 1 && stops[upper].At < value)
            upper++;

        var (low, high) = (stops[Math.Max(0, upper - 1)], stops[upper]);
        var share = Maths.InverseLerp(low.At, high.At, value);
        Length = Take(low.Clip, 1 - share) + Take(high.Clip, share);
    }

    private float Take(Clip authored, float weight)
    {
        var clip = animator.InPlaceOf(authored);
        if (weight > 0)
            _clips.Add(new WeightedClip(clip, weight));

        return clip.Length * weight;
    }
}
