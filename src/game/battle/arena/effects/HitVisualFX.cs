using System.Numerics;

namespace Tavrel;

/// <summary>Shows a spark where its fencer's blade lands on the other, and again when the touch is replayed.</summary>
public sealed class HitVisualFX : InitableBehaviour
{
    [Authored(Required = true)]
    private Template _vfxTemplate = null!;

    [Dependency]
    private PoolManager _poolManager = null!;

    private Sportsman? _sportsman;
    private PlayerAttack? _attack;
    private SportsmanConstructor? _constructor;
    private BaseVFX? _vfx;
    private SceneObject? newParticle;

    /// <summary>The spark now shown, until it goes back to its pool.</summary>
    public BaseVFX? Shown => newParticle is { IsActive: true } ? _vfx : null;

    /// <summary>Shows the spark at a point of the other fencer's body, facing along the blade.</summary>
    public void Show(Vector3 pos, Vector3 normal)
    {
        ReturnShown();
        if (StruckBody()?.ChestOrigin is { } chest && _poolManager.Spawn(_vfxTemplate) is { } spawned)
        {
            newParticle = spawned;
            spawned.SetParent(chest.Owner);
            _vfx = spawned.Get<BaseVFX>() ?? spawned.GetBelow<BaseVFX>(includeInactive: true);
        }

        if (_vfx == null)
            return;

        _vfx.Transform.Position = pos;
        if (normal != Vector3.Zero)
            _vfx.Transform.Rotation = Rotations.Looking(normal);
        _vfx.Show();
    }

    protected override void SafeStart()
    {
        _sportsman = Owner.GetAbove<Sportsman>(includeInactive: true);
        _attack = _sportsman?.SportsmanAttack ?? Owner.GetAbove<PlayerAttack>(includeInactive: true);
        _constructor = _sportsman?.Opponent?.BodyConstructor;
        if (_attack != null)
            _attack.OnHitApproved += OnHitApproved;
    }

    protected override void OnDestroy()
    {
        if (_attack != null)
            _attack.OnHitApproved -= OnHitApproved;
    }

    private SportsmanConstructor? StruckBody() => _constructor ??= _sportsman?.Opponent?.BodyConstructor;

    private void OnHitApproved()
    {
        if (_attack?.Damager is { } damager)
            Show(damager.IntersectionPoint, damager.ColliderForward);
    }

    private void ReturnShown()
    {
        if (newParticle is { IsAlive: true, IsActive: true } shown)
            _poolManager.Despawn(shown);
        newParticle = null;
    }
}
