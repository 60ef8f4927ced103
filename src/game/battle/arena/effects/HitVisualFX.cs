using System.Numerics;
using KorvoLib.Replay;

namespace Tavrel;

/// <summary>
/// Shows a spark where its fencer's blade lands on the other, and again when the touch is replayed. The spark lives
/// with the point: once the blade that made it has drawn back, it fades.
/// </summary>
public sealed class HitVisualFX : InitableBehaviour
{
    // Metres from the blade beyond which the point has left the spark.
    private const float PointReach = 0.12f;

    [Authored(Required = true)]
    private Template _vfxTemplate = null!;

    [Dependency]
    private PoolManager _poolManager = null!;

    [Dependency]
    private ReplayableEventsQueue? _replayableEventsQueue;

    [Dependency]
    private ReplayCameraController? _replayCameraController;

    private Sportsman? _sportsman;
    private PlayerAttack? _attack;
    private SportsmanConstructor? _constructor;
    private BaseVFX? _vfx;
    private SceneObject? newParticle;
    private ReplayableEvent? _replayableEvent;
    private bool _pointOnSpark;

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
        _pointOnSpark = newParticle != null && IsPointOn(_vfx);
    }

    protected override void SafeStart()
    {
        _sportsman = Owner.GetAbove<Sportsman>(includeInactive: true);
        _attack = _sportsman?.SportsmanAttack ?? Owner.GetAbove<PlayerAttack>(includeInactive: true);
        _constructor = _sportsman?.Opponent?.BodyConstructor;
        if (_attack != null)
            _attack.OnHitApproved += OnHitApproved;
    }

    // A spark shown anywhere but at the point keeps its whole life.
    protected override void SafeUpdate()
    {
        if (!_pointOnSpark || Shown is not HitVFX spark || IsPointOn(spark))
            return;

        _pointOnSpark = false;
        spark.LetGo();
    }

    protected override void OnDestroy()
    {
        if (_attack != null)
            _attack.OnHitApproved -= OnHitApproved;
        if (_replayableEvent != null && _replayableEventsQueue is { IsAlive: true } queue)
            queue.RemoveEvent(_replayableEvent);
    }

    private bool IsPointOn(BaseVFX spark) =>
        _attack?.Damager is { } blade
        && Maths.FromSegment(spark.Transform.Position, blade.WeaponRoot, blade.WeaponTip) <= PointReach;

    private SportsmanConstructor? StruckBody() => _constructor ??= _sportsman?.Opponent?.BodyConstructor;

    // The blade's point is read when the event runs, so that the replay shows the spark where the replayed blade is.
    private void OnHitApproved()
    {
        if (_attack?.Damager is not { } damager)
            return;

        void ShowAtBlade() => Show(damager.IntersectionPoint, damager.ColliderForward);
        if (_replayableEventsQueue is not { IsAlive: true } queue)
        {
            ShowAtBlade();
            return;
        }

        // A replay that begins has nothing to undo: the spark of the touch shows again when the replay reaches it.
        _replayableEvent = queue.ProcessEvent(
            ShowAtBlade,
            static () => { },
            ReturnShown,
            () => _replayCameraController?.FocusCamera(damager.IntersectionPoint)
        );
    }

    private void ReturnShown()
    {
        if (newParticle is { IsAlive: true, IsActive: true } shown)
            _poolManager.Despawn(shown);
        newParticle = null;
    }
}
