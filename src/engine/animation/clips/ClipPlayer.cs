namespace Tavrel.Engine;

/// <summary>Plays one clip at a time, and leaves its last pose standing.</summary>
public sealed class ClipPlayer : Animated
{
    private const float BeforeTheStart = -1;

    [Authored]
    private List<Clip> _clips = [];

    private (Puppet Puppet, Pose Pose)? _bound;
    private float _heardUpTo;

    /// <summary>What <see cref="Play()"/> plays; the first of the clips, unless one is given.</summary>
    public Clip? Clip
    {
        get => field ?? _clips.FirstOrDefault();
        set => (field, _bound) = (value, null);
    }

    public bool PlaysOnEnable { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, or was last.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip. Markers that setting it skips are heard at the next step.</summary>
    public float Position { get; set; }

    public bool IsPlaying { get; private set; }

    public override IEnumerable<Clip> AllClips => _clips.Append(Clip).Append(Current).OfType<Clip>().Distinct();

    public Clip? Find(string name) => AllClips.FirstOrDefault(clip => clip.Name == name);

    public void Add(Clip clip)
    {
        _clips.RemoveAll(each => each.Name == clip.Name);
        _clips.Add(clip);
        _bound = null;
    }

    public void Play()
    {
        if (Clip is { } clip)
            Play(clip);
    }

    public void Play(string name)
    {
        if (Find(name) is { } clip)
            Play(clip);
        else
            EngineLog.Warning($"{Owner.Path} has no clip \"{name}\".");
    }

    /// <summary>Starts the clip from its beginning, unless it is already playing.</summary>
    public void Play(Clip clip)
    {
        if (IsPlaying && Current == clip)
            return;

        if (!AllClips.Contains(clip))
            Add(clip);

        (Current, IsPlaying) = (clip, true);
        Rewind();
        Sample();
    }

    public void Stop()
    {
        IsPlaying = false;
        Rewind();
    }

    public void Rewind() => (Position, _heardUpTo) = (0, BeforeTheStart);

    /// <summary>Shows the pose at <see cref="Position"/> now, whether or not anything is playing.</summary>
    public void Sample()
    {
        _bound?.Puppet.Forget();
        ShowPose();
    }

    internal override void Evaluate()
    {
        if (!IsPlaying || Current is not { } clip)
            return;

        Position += Speed * StepSeconds;
        IsPlaying = !clip.IsOverAt(Position);
        Position = IsPlaying ? Position : clip.Length;
        clip.CollectMarkers(_heardUpTo, Position, PassedMarkers);
        _heardUpTo = Position;
        ShowPose();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private void ShowPose()
    {
        if (_bound == null)
        {
            var made = new Puppet(Owner, AllClips);
            _bound = (made, made.NewPose());
        }

        var (puppet, pose) = _bound.Value;
        puppet.Sample(Current ?? Clip, Position, pose);
        puppet.Show(pose);
    }
}
