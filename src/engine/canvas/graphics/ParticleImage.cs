using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Shows the <see cref="Particles"/> of its object on a canvas, in their turn among the other graphics.</summary>
public sealed class ParticleImage : Graphic
{
    /// <summary>A soft spot, when left out.</summary>
    public Sprite? Sprite { get; set; }

    internal override bool IsUnbounded => true;

    internal override void Draw(Painter painter)
    {
        if (Get<Particles>() is not { Count: > 0 } particles)
            return;

        var patch =
            Sprite?.In(painter.Atlas, new Vector2(particles.Size.Y * painter.Density)) ?? SoftDisc.In(painter.Atlas);
        foreach (var particle in particles.Alive)
        {
            var (size, colour) = particles.LookOf(particle);
            var centre = particle.Position.AsVector2();
            painter.Quad(new Area(centre, centre).Grown(size / 2), patch, colour);
        }
    }
}
