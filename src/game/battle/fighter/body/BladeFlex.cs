using KorvoLib.Replay;
using Tavrel.Engine;

namespace Tavrel;

/// <summary>
/// Bows the blade up along its bones when its point lands a touch, and lets it spring back. The bow rises from the
/// guard and curves down again into the point, so the point stays where it landed, as a real blade's does. A replay
/// bends it again when it reaches the touch, on the replay's own clock, since the game's stands still meanwhile.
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

    private readonly Transform?[] _bones = new Transform?[Bones];
    private readonly RecordedEvents _recorded = new();

    [Dependency]
    private ReplayableEventsQueue? _replayableEventsQueue;

    [Dependency]
    private ReplayManager? _replayManager;

    private PlayerAttack? _attack;
    private float _since = float.PositiveInfinity;

    /// <summary>From 0, straight, to 1, bent as far as it goes.</summary>
    public float Bend { get; private set; }

    public void Flex() => _since = 0;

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
        if (_since > Rise + Fall && Bend == 0)
            return;

        // A skipped replay runs at a huge speed, which simply lets the bend out.
        _since += _replayManager is { IsAlive: true, IsPlaying: true } replay
            ? Time.RealDelta * replay.Speed
            : Time.Delta;
        Bend =
            _since < Rise ? Ease.OutQuad.At(_since / Rise)
            : _since < Rise + Fall ? 1 - Ease.InOutSine.At((_since - Rise) / Fall)
            : 0;
        // The first bone turns the blade up; the others turn it evenly back down, to as far below the line at the point.
        var up = Rotations.FromEuler(-MostBend * Bend, 0, 0);
        var down = Rotations.FromEuler(2 * MostBend * Bend / (Bones - 1), 0, 0);
        for (var index = 0; index < Bones; index++)
        {
            if (_bones[index] is { } bone)
                bone.LocalRotation = index == 0 ? up : down;
        }
    }

    private void OnTouch(BattleAction? action, Collider? hitBox) => _recorded.Record(_replayableEventsQueue, Flex);
}
