namespace UiData.UI;

/// <summary>Speeds its particles up or slows them down. Delay and lifetime are divided anew by each value.</summary>
public sealed class UIParticleTimeScaleBinding : UiNumericBinding
{
    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(Particles))];

    protected override void ApplyNewValue(double value)
    {
        if (Get<Particles>() is not { } particles)
            return;

        var factor = particles.SpeedFactor = particles.SimulationSpeed = (float)value;
        if (factor == 0)
            return;
        particles.StartDelay /= factor;
        particles.LifetimeFactor /= factor;
    }
}
