using System.Numerics;

namespace Tavrel;

/// <summary>
/// The blade of a weapon: a ray from just behind its root to its tip, cast against the opponent's hit boxes. It
/// remembers the first contact of the current hit window, and between two checks it sweeps the poses in between.
/// </summary>
public sealed class Saber : Behaviour
{
    /// <summary>Degrees that one swept ray may cover.</summary>
    public const float MaxAngle = 15;

    // How far behind its root the blade's ray begins, so that a blade already inside a hit box still meets it.
    private const float BehindRoot = 0.3f;

    [Authored(Required = true)]
    private SceneObject? _tip;

    [Authored]
    private Layers _layers = Layers.Character;

    [Authored]
    private SaberHistory? _saberHistory;

    private readonly List<RaycastData> _history = [];
    private readonly List<RayHit> _hits = [];
    private readonly SaberHistoryRecord _lastData = new();
    private bool _hasLastData;
    private bool _newHit = true;

    public bool IsIntersection { get; private set; }

    /// <summary>Where the blade first met a hit box in this hit window.</summary>
    public Vector3 IntersectionPoint { get; private set; }

    /// <summary>The forward direction of the object that the blade first met in this hit window.</summary>
    public Vector3 ColliderForward { get; private set; }

    /// <summary>The hit of the latest check, or null when it hit nothing.</summary>
    public RayHit? HitInfo { get; private set; }

    /// <summary>Every ray cast since the hit window opened.</summary>
    public IReadOnlyList<RaycastData> History => _history;

    public SceneObject? Tip
    {
        get => _tip;
        set => _tip = value;
    }

    public Layers Layers
    {
        get => _layers;
        set => _layers = value;
    }

    public SaberHistory? SaberHistory
    {
        get => _saberHistory;
        set => _saberHistory = value;
    }

    public Vector3 EndPoint => _tip?.Transform.Position ?? Transform.Position;

    public Vector3 StartPoint
    {
        get
        {
            var root = Transform.Position;
            return root + (root - EndPoint).Direction() * BehindRoot;
        }
    }

    public Quaternion Rotation => _tip?.Transform.Rotation ?? Transform.Rotation;

    public float Length => Vector3.Distance(StartPoint, EndPoint);

    /// <summary>Forgets the last hit window.</summary>
    public void Reset()
    {
        (_newHit, IsIntersection, _hasLastData) = (true, false, false);
        _history.Clear();
    }

    /// <summary>Tests the blade as it was at that moment, and the poses swept since the previous check.</summary>
    public void CheckIntersection(float timestamp)
    {
        HitInfo = null;
        if (_saberHistory == null)
            return;

        if (_hasLastData)
            Sweep();

        if (!_saberHistory.TryInterpolate(timestamp, out var start, out var end))
            return;

        // The sample keeps no rotation, and the angle from an empty rotation is half a turn: every later check of
        // the window sweeps the same number of rays, whatever the blade really turned.
        (_lastData.StartPoint, _lastData.EndPoint, _lastData.Rotation, _lastData.Timestamp) = (
            start,
            end,
            default,
            timestamp
        );
        _hasLastData = true;
        if (!IsIntersection)
        {
            IsIntersection = Raycast(start, end, out var hit);
            HitInfo = hit;
            if (!IsIntersection)
            {
                _newHit = true;
                return;
            }
        }

        if (!_newHit || HitInfo is not { } first)
            return;

        _newHit = false;
        IntersectionPoint = first.Point;
        ColliderForward = first.Collider.Transform.Forward;
    }

    /// <summary>Casts over the blade's present length, and passes over the fighter's own hit boxes.</summary>
    public bool Raycast(Vector3 from, Vector3 end, out RayHit? hit)
    {
        hit = null;
        World.Get<RayTests>().CastAll(new Ray(from, end - from), Length, _layers, _hits);
        var fighter = Owner.Root;
        foreach (var each in _hits)
        {
            if (each.Collider.Owner.Root == fighter)
                continue;

            hit = each;
            break;
        }

        _hits.Clear();
        _history.Add(new RaycastData(hit != null, from, end));
        return hit != null;
    }

    private void Sweep()
    {
        var steps = (int)MathF.Round(Rotations.Angle(_lastData.Rotation, Rotation) / MaxAngle);
        var (from, to) = (_lastData.Timestamp, Time.Now);
        for (var step = 1; step < steps; step++)
        {
            var moment = Maths.Lerp(from, to, (float)step / steps);
            if (!_saberHistory!.TryInterpolate(moment, out var start, out var end) || !Raycast(start, end, out var hit))
                continue;

            (IsIntersection, HitInfo) = (true, hit);
            return;
        }
    }
}
