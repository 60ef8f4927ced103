using System.Numerics;
using Tavrel.Engine;

namespace Tavrel;

/// <summary>One effect of a fencer: what to spawn, where it starts and what it follows.</summary>
public sealed class SportsmanVFXContainer
{
    public Template? Template { get; set; }

    public FollowTarget FollowTarget { get; set; }

    public FollowTarget InitialPosition { get; set; }

    /// <summary>Kept for the scene's sake: the effect always turns with what it follows.</summary>
    public bool InheritRotation { get; set; }

    /// <summary>Plays the effect; one that starts at the weapon starts where the blades meet, when that is known.</summary>
    public void Play(
        PoolManager pool,
        SportsmanConstructor body,
        Camera? camera = null,
        bool isTrailEnabled = false,
        Vector3? bladesMeet = null
    )
    {
        if (Template == null || pool.Spawn(Template) is not { } effect)
            return;

        if (FollowTarget != FollowTarget.None)
        {
            var link = effect.GetOrAdd<LinkTransform>();
            link.IsInheritRotation = true;
            link.Target = TransformOf(FollowTarget, body);
        }

        if (InitialPosition == FollowTarget.Weapon && bladesMeet is { } contact)
            effect.Transform.Position = contact;
        else if (InitialPosition != FollowTarget.None && TransformOf(InitialPosition, body) is { } start)
            effect.Transform.Position = start.Position;

        if (camera != null)
            effect.GetBelow<CameraSizedPlane>(includeInactive: true)?.SetCamera(camera);

        if (effect.Get<ConfigurableVFX>() is { } configurable)
        {
            var hasTrail = isTrailEnabled && configurable.HasConfiguration(ConfigurationType.Trail);
            configurable.Initialize(hasTrail ? ConfigurationType.Trail : ConfigurationType.Normal);
        }

        effect.Get<CompositeVFX>()?.Play();
    }

    private static Transform? TransformOf(FollowTarget target, SportsmanConstructor body) =>
        target switch
        {
            FollowTarget.Weapon => body.RapiereSparksSlot,
            FollowTarget.Chest => body.ChestOrigin,
            FollowTarget.Root => body.Transform,
            _ => null,
        };
}
