namespace Tavrel;

/// <summary>Runs the particles of its object in real time, and makes up for the time that it was switched off.</summary>
public sealed class UIParticaleAnimator : Behaviour
{
    private Particles _particles = null!;
    private float _lastTime;

    protected override void OnCreate() => _particles = Require<Particles>();

    protected override void OnStart() => _lastTime = Time.RealNow;

    protected override void OnUpdate()
    {
        _particles.Simulate(Time.RealNow - _lastTime);
        _lastTime = Time.RealNow;
    }
}
