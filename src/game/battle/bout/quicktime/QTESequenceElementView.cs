/*
 * The marker's model drives this look: Init picks one of two pictures, and the later calls tint it
 * or replace it with a burst. The picture left enabled is also the record of the marker's type,
 * read again on success.
 */
namespace Tavrel;

/// <summary>How a quick-time marker looks: its attack or defence picture, tinted by its state, and a burst when hit.</summary>
public sealed class QTESequenceElementView : Behaviour
{
    /// <summary>The slide-tap screen turns off every burst of this name when it closes.</summary>
    public const string ParticleName = "###QTESequenceElementView.ParticleSystem";

    private const float EffectSeconds = 3;

    public Image? AttackImage { get; set; }

    public Image? DefenceImage { get; set; }

    public Colour AwaitColour { get; set; } = Colour.White;

    public Colour ActiveColour { get; set; } = Colour.White;

    public Colour FailColour { get; set; } = Colour.White;

    public Template? AttackEffect { get; set; }

    public Template? DefenceEffect { get; set; }

    public Colour BackgroundColour
    {
        // Tints both pictures, the disabled one included, so callers need not know which is
        // showing.
        set
        {
            if (AttackImage != null)
                AttackImage.Colour = value;
            if (DefenceImage != null)
                DefenceImage.Colour = value;
        }
    }

    public void Init(bool isAttack)
    {
        if (AttackImage != null)
            AttackImage.Enabled = isAttack;
        if (DefenceImage != null)
            DefenceImage.Enabled = !isAttack;
        BackgroundColour = AwaitColour;
    }

    public void Active() => BackgroundColour = ActiveColour;

    public void Fail() => BackgroundColour = FailColour;

    public void Success()
    {
        // Must be read before the pictures are disabled below, or an attack marker would get the
        // defence burst.
        var effect = AttackImage is { Enabled: true } ? AttackEffect : DefenceEffect;
        if (effect != null && Owner.Parent is { } track)
        {
            // Spawned under the track rather than the marker, which hides half a second after a
            // hit while the burst is kept for three seconds.
            var burst = effect.Spawn(track, prepare: copy => copy.Name = ParticleName);
            burst.Transform.LocalPosition = Owner.Transform.LocalPosition;
            ContainerHolder.Container.Resolve<DelayedInvokingSystem>()?.InvokeDelayed(burst.Destroy, EffectSeconds);
        }

        if (AttackImage != null)
            AttackImage.Enabled = false;
        if (DefenceImage != null)
            DefenceImage.Enabled = false;
    }
}
