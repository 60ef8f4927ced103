namespace Tavrel;

/// <summary>Plays the particles of its object on request, in real time.</summary>
public sealed class ParticleAnimatorTimescale : Behaviour
{
    private bool _isPlaying;

    private Particles Effect => field ??= Require<Particles>();

    public void Play()
    {
        _isPlaying = true;
        Effect.Simulate(Time.RealDelta, restart: true);
    }

    public void Stop()
    {
        _isPlaying = false;
        Effect.Clear();
    }

    protected override void OnUpdate()
    {
        if (_isPlaying)
            Effect.Simulate(Time.RealDelta);
    }
}
