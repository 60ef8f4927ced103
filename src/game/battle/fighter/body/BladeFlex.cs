using System.Numerics;
using KorvoLib.Replay;
using Tavrel.Engine;

namespace Tavrel;

/// <summary>
/// Bows the blade up along its bones when its point lands a touch, and lets it spring back. The bow rises from the
/// guard and curves down again into the point. While the arm still reaches on, the blade bows as deep as it must for
/// the point to stay where it landed on the target, as a real blade's does, until the arm draws back. A replay bends
/// it again when it reaches the touch, on the replay's own clock, since the game's stands still meanwhile.
/// </summary>
public sealed class BladeFlex : InitableBehaviour
{
    private const string BonePrefix = "VX_gun";
    private const int Bones = 7;

    // Degrees that the blade leaves the guard upward at the deepest of the bend, and how long the bend takes to come
    // and to go, in seconds.
    private const float MostBend = 18;
    private const float Rise = 0.06f;
    private const float Fall = 0.35f;

    // The deepest bow that holds the point on the target, in degrees at the guard; and how long after the touch, in
    // seconds, the point is held there at most, which is longer than any move's reach goes on.
    private const float MostHeldBend = 90;
    private const float MostHeld = 1;

    // A place of landing further off the blade's line than this many degrees, seen from the blade's first bone, is
    // not one the point can be held on by bowing the blade.
    private const float MostAside = 45;

    private readonly Transform?[] _bones = new Transform?[Bones];
    private readonly RecordedEvents _recorded = new();

    [Dependency]
    private ReplayableEventsQueue? _replayableEventsQueue;

    [Dependency]
    private ReplayManager? _replayManager;

    private PlayerAttack? _attack;
    private float _since = float.PositiveInfinity;
    private Landing? _landing;

    /// <summary>From 0, straight, to 1, bent as far as it goes.</summary>
    public float Bend { get; private set; }

    /// <summary>Bows the blade and lets it spring back, holding nothing.</summary>
    public void Flex() => Flex(null);

    protected override void SafeStart()
    {
        for (var index = 0; index < Bones; index++)
            _bones[index] = Owner.FindInChildren(BonePrefix + (index + 1))?.Transform;

        _attack = Owner.GetAbove<PlayerAttack>(includeInactive: true);
        if (_attack != null)
            _attack.OnDealDamage += OnTouch;
    }

    protected override void OnDestroy()
    {
        if (_attack != null)
            _attack.OnDealDamage -= OnTouch;
        _recorded.RemoveAll();
    }

    protected override void OnLateUpdate()
    {
        if (_since > Rise + Fall && Bend == 0 && _landing == null)
            return;

        // A skipped replay runs at a huge speed, which simply lets the bend out.
        _since += _replayManager is { IsAlive: true, IsPlaying: true } replay
            ? Time.RealDelta * replay.Speed
            : Time.Delta;
        Shape();
    }

    // At the touch the blade takes its shape at once: the point may already lie inside the target on the step when
    // the touch is found.
    private void Flex(Landing? landing)
    {
        (_since, _landing) = (0, landing);
        Shape();
    }

    private void Shape()
    {
        Bend =
            _since < Rise ? Ease.OutQuad.At(_since / Rise)
            : _since < Rise + Fall ? 1 - Ease.InOutSine.At((_since - Rise) / Fall)
            : 0;
        Bow(MostBend * Bend);
        if (_landing is { } landing)
            Hold(landing);
    }

    // The first bone turns the blade up; the others turn it evenly back down, to as far below the line at the point.
    private void Bow(float degrees)
    {
        var up = Rotations.FromEuler(-degrees, 0, 0);
        var down = Rotations.FromEuler(2 * degrees / (Bones - 1), 0, 0);
        for (var index = 0; index < Bones; index++)
        {
            if (_bones[index] is { } bone)
                bone.LocalRotation = index == 0 ? up : down;
        }
    }

    // Bows the blade as deep as it takes for its point to reach no further than where it landed, and turns the bow
    // onto that place. Once the arm has drawn back so far that the straight blade no longer reaches it, or the
    // target is gone, the point leaves it and only the spring of the bow is left.
    private void Hold(Landing landing)
    {
        var tip = _attack?.Damager?.Saber?.Tip?.Transform;
        if (
            _since > MostHeld
            || _bones[0] is not { } first
            || tip == null
            || !landing.Target.IsAlive
            || !landing.Target.Owner.IsActiveInScene
        )
        {
            _landing = null;
            return;
        }

        var sprung = MostBend * Bend;
        var there = landing.Target.Transform.ToWorld(landing.At);
        var reach = Vector3.Distance(first.Position, there);
        Bow(0);
        var along = tip.Position - first.Position;
        if (
            reach >= along.Length()
            || Vector3.Dot(along.Direction(), (there - first.Position).Direction())
                < MathF.Cos(float.DegreesToRadians(MostAside))
        )
        {
            _landing = null;
            Bow(sprung);
            return;
        }

        // A place nearer the guard than the deepest bow brings the point is not one the point can be held on either:
        // bowed that far, the blade would only stand in a hoop with its point in the target all the same.
        Bow(MostHeldBend);
        if (Vector3.Distance(first.Position, tip.Position) > reach)
        {
            _landing = null;
            Bow(sprung);
            return;
        }

        // The deeper the bow, the nearer the point comes to the guard.
        var (shallow, deep) = (0f, MostHeldBend);
        for (var halving = 0; halving < 16; halving++)
        {
            var middle = (shallow + deep) / 2;
            Bow(middle);
            if (Vector3.Distance(first.Position, tip.Position) > reach)
                shallow = middle;
            else
                deep = middle;
        }

        Bow(Math.Max(deep, sprung));
        first.Rotation = Rotations.Between(tip.Position - first.Position, there - first.Position) * first.Rotation;
    }

    // Where the point landed is kept in the touched hit box's own axes, so that it goes with the body it touched.
    private void OnTouch(BattleAction? action, Collider? hitBox)
    {
        var landing =
            hitBox != null && _attack?.Damager is { } blade
                ? new Landing(hitBox, hitBox.Transform.ToLocal(blade.IntersectionPoint))
                : null;
        _recorded.Record(_replayableEventsQueue, () => Flex(landing));
    }

    /// <summary>Where a touch's point landed: a place in the axes of the hit box it met.</summary>
    private sealed record Landing(Collider Target, Vector3 At);
}
