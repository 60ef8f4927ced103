namespace Tavrel.Engine;

/// <summary>A behaviour that plays clips. All of them take their pose first; only then does any of them call the game.</summary>
public abstract class Animated : Behaviour, IPrepared
{
    private protected Animated() { }

    /// <summary>Plays on at time scale 0.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Every clip that it can play.</summary>
    public abstract IEnumerable<Clip> AllClips { get; }

    private protected List<Marker> PassedMarkers { get; } = [];

    private protected float StepSeconds => UsesRealTime ? Time.RealDelta : Time.Delta;

    /// <summary>Fails the template whose clips name a node or a field that it lacks.</summary>
    public void Prepare(Source source, ContentStore content) => _ = new Puppet(Owner, AllClips);

    internal abstract void Evaluate();

    /// <summary>Every marker that the step passed is heard, even if the pose or an earlier marker has hidden the object.</summary>
    internal virtual void Deliver()
    {
        for (var index = 0; index < PassedMarkers.Count; index++)
            Owner.Send(PassedMarkers[index].Name, PassedMarkers[index].Argument);

        PassedMarkers.Clear();
    }

    protected override void OnEnable() => World.Get<AnimationRunner>().Running.Add(this);

    protected override void OnDisable() => World.Get<AnimationRunner>().Running.Remove(this);
}
