using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// Plays a graph of states. Asking for a state only leaves a request: the next step takes up the latest one, also
/// at time scale 0. Disabling it sends it back to its default states.
/// </summary>
public sealed partial class Animator : Animated
{
    private readonly Dictionary<string, Clip> _replacements = [];
    private LayerPlayback[] _layers = [];
    private (Puppet Puppet, Pose Pose)? _bound;
    private Puppet? _former;

    /// <summary>Raised once every animator has taken its pose, so a listener may read another animator's motion.</summary>
    public event Action? RootMoved;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            Unbind();
            ResetParameters();
            _layers = [.. value?.AllLayers.Select((layer, index) => new LayerPlayback(this, index, layer)) ?? []];
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Otherwise root motion is only reported.</summary>
    public bool MovesItsObject { get; set; }

    /// <summary>How far the clips would carry the object in this step, in world units.</summary>
    public Vector3 RootDisplacement { get; private set; }

    /// <summary>Zero in a step that covers no time.</summary>
    public Vector3 RootVelocity { get; private set; }

    public PoseRecorder Recorder { get; } = new();

    public override IEnumerable<Clip> AllClips =>
        from layer in Graph?.AllLayers ?? []
        from state in layer.States.Values
        from stop in state.Stops
        select InPlaceOf(stop.Clip);

    public bool HasState(string name, int layer = 0) => layer < _layers.Length && _layers[layer].Has(name);

    public bool IsInTransition(int layer = 0) => _layers[layer].IsBlending;

    /// <summary>During a blend, the state that is being left.</summary>
    public StateInfo CurrentState(int layer = 0) => _layers[layer].Current.Info;

    public StateInfo? NextState(int layer = 0) => _layers[layer].Next?.Info;

    public ReadOnlySpan<WeightedClip> CurrentClips(int layer = 0) => _layers[layer].Current.Clips;

    public ReadOnlySpan<WeightedClip> NextClips(int layer = 0) => _layers[layer].Next is { } next ? next.Clips : [];

    public float GetLayerWeight(int layer) => _layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Maths.Clamp01(weight);

    public void Play(string? state, int layer = 0, float progress = 0) => CrossFade(state, 0, layer, progress);

    /// <param name="fraction">The blend's time, as a fraction of the length of the state that is being left.</param>
    public void CrossFade(string? state, float fraction, int layer = 0, float progress = 0)
    {
        if (state != null && HasState(state, layer))
            _layers[layer].Ask(state, fraction, progress);
        else
            EngineLog.Warning($"{Owner.Path} has no animator state \"{state}\".");
    }

    /// <summary>Plays this clip wherever the graph has one of that name.</summary>
    public void ReplaceClip(string name, Clip clip)
    {
        _replacements[name] = clip;
        Unbind();
    }

    internal Clip InPlaceOf(Clip clip) =>
        _replacements.Count == 0 ? clip : _replacements.GetValueOrDefault(clip.Name, clip);

    internal override void Evaluate()
    {
        (RootDisplacement, RootVelocity) = (Vector3.Zero, Vector3.Zero);
        if (!Recorder.IsPlayingBack)
            Advance(StepSeconds);

        if (!IsRunning || _layers.Length == 0)
            return;

        var (puppet, pose) = _bound ??= Bind();
        if (Recorder.IsPlayingBack)
        {
            Recorder.Show(puppet, pose);
            return;
        }

        pose.CopyFrom(_layers[0].Sample(puppet));
        for (var index = 1; index < _layers.Length; index++)
            puppet.Blend(pose, _layers[index].Sample(puppet), _layers[index].Weight, keyedOnly: true);

        puppet.Show(pose);
        Recorder.Record(puppet, pose, Time.Now);
    }

    internal override void Deliver()
    {
        if (IsRunning && !Recorder.IsPlayingBack)
        {
            if (MovesItsObject)
                Transform.Position += RootDisplacement;

            RootMoved?.Invoke();
        }

        base.Deliver();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (RootDisplacement, RootVelocity) = (Vector3.Zero, Vector3.Zero);
        if (!Owner.IsActiveInScene)
            ResetParameters();

        foreach (var layer in _layers)
            layer.Reset();

        _bound?.Puppet.Distrust();
    }

    private void Advance(float seconds)
    {
        for (var index = 0; index < _layers.Length && IsRunning; index++)
        {
            var layer = _layers[index];
            layer.ChangeState();
            var travel = layer.Advance(seconds * Speed, PassedMarkers);
            if (index == 0 && travel != Vector3.Zero)
                RootDisplacement = Transform.Rotation.Turn(travel * Transform.Scale);
        }

        RootVelocity = seconds > 0 ? RootDisplacement / seconds : Vector3.Zero;
    }

    private void Unbind() => (_former, _bound) = (_bound?.Puppet ?? _former, null);

    private (Puppet, Pose) Bind()
    {
        // Or the new puppet would take the last pose that was shown for the pose at rest.
        _former?.Rest();
        _former = null;

        var puppet = new Puppet(Owner, AllClips);
        Recorder.Clear();
        foreach (var layer in _layers)
            layer.Bind(puppet);

        return (puppet, puppet.NewPose());
    }
}
