namespace Tavrel;

/// <summary>A pooled one-shot effect: particles, a sound where it happens, and a lifetime after which it goes back to its pool.</summary>
public class CompositeVFX : Behaviour
{
    private const string LifetimeRoutine = "lifetime";

    [Dependency]
    private PoolManager? _poolManager;

    [Authored]
    private string _audio = "";

    [Authored]
    private Particles? _particles;

    [Authored]
    private float _timeToShow = 1;

    private Routine? _hideRoutine;

    /// <summary>Starts the effect again from its beginning, with a full lifetime from now.</summary>
    public void Play()
    {
        _particles?.Play();
        if (_audio != "")
            World.Get<Audio>().Play(_audio, at: Transform.Position);

        _hideRoutine?.Stop();
        _hideRoutine = StartRoutine(Live(), LifetimeRoutine);
    }

    protected override void OnStart() => ContainerHolder.Container.BuildUp(typeof(CompositeVFX), this);

    // Game time: the effect stays while the bout is paused.
    private IEnumerator<Wait> Live()
    {
        yield return Wait.Seconds(_timeToShow);
        _hideRoutine = null;
        _poolManager ??= ContainerHolder.Container.Resolve<PoolManager>();
        _poolManager?.Despawn(Owner);
    }
}
