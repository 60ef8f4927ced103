using System.Numerics;

namespace Tavrel;

/// <summary>
/// The body wires: from each reel of the hall along the floor, then up in a hanging curve to the back of its fencer,
/// while a bout is on. Meanwhile the cord that a fencer trails of its own elsewhere, as in the menu, is hidden, so
/// that the fencer wears one wire.
/// </summary>
public sealed class ArenaSporstanWire : InitableBehaviour
{
    // How far from the fencer, along the piste, the cord comes to lie on the floor, and how finely it hangs there.
    private const float FloorRun = 1.2f;
    private const int CurveSegments = 8;

    [Dependency(TaskMakePlayers.PlayerName)]
    private SportsmanConstructor? _playerConstructor;

    [Dependency(TaskMakePlayers.OpponentName)]
    private SportsmanConstructor? _opponentConstructor;

    [Dependency]
    private GameBBMediator? _gameBbMediator;

    [Authored(Required = true)]
    private Line _leftWire = null!;

    [Authored(Required = true)]
    private Line _rightWire = null!;

    private readonly List<Vector3> _leftPoints = [];
    private readonly List<Vector3> _rightPoints = [];
    private readonly Dictionary<SportsmanConstructor, (SceneObject Body, Line? Cord)> _cords = [];
    private bool _battleComplete;

    protected override void SafeStart()
    {
        _leftWire.Enabled = true;
        _rightWire.Enabled = true;
        if (_gameBbMediator == null)
            return;

        _gameBbMediator.OnBattleResult += OnBattleResult;
        _gameBbMediator.RestartBattle += OnRestartBattle;
    }

    // Late, once the fencers' bodies have taken this frame's pose.
    protected override void OnLateUpdate()
    {
        if (!Initialized)
            return;

        Follow(_leftWire, _leftPoints, _playerConstructor);
        Follow(_rightWire, _rightPoints, _opponentConstructor);
    }

    protected override void OnDestroy()
    {
        ShowOwnCord(_playerConstructor, true);
        ShowOwnCord(_opponentConstructor, true);
        if (_gameBbMediator is not { IsAlive: true })
            return;

        _gameBbMediator.OnBattleResult -= OnBattleResult;
        _gameBbMediator.RestartBattle -= OnRestartBattle;
    }

    private void ShowOwnCord(SportsmanConstructor? body, bool isShown)
    {
        if (body is { IsAlive: true } && OwnCord(body) is { } cord)
            cord.Enabled = isShown && body.IsVisible();
    }

    // The search below the body is made once for each body the fencer is given, not at every frame.
    private Line? OwnCord(SportsmanConstructor body)
    {
        if (body.Body is not { } model)
            return null;

        if (_cords.TryGetValue(body, out var known) && known.Body == model)
            return known.Cord;

        var cord = model.GetBelow<BodyWire>(includeInactive: true)?.Owner.Get<Line>();
        _cords[body] = (model, cord);
        return cord;
    }

    private void Follow(Line wire, List<Vector3> points, SportsmanConstructor? body)
    {
        wire.Enabled = !_battleComplete && body is { IsAlive: true } && body.IsVisible();
        ShowOwnCord(body, false);
        if (body?.WireSlot is not { } slot)
            return;

        Hang(points, wire.Transform.Position, slot.Position);
        wire.Points = points;
    }

    /// <summary>
    /// The cord from the reel, which lies on the floor, to the fencer's back: straight along the floor to a little
    /// short of the fencer, then rising in a curve that leaves the floor flat and reaches the back from below.
    /// </summary>
    public static void Hang(List<Vector3> points, Vector3 reel, Vector3 back)
    {
        var towardReel = MathF.Sign(reel.X - back.X);
        var run = MathF.Min(FloorRun, MathF.Abs(reel.X - back.X));
        var landing = new Vector3(back.X + towardReel * run, reel.Y, back.Z);
        var below = new Vector3(back.X + towardReel * run * 0.25f, reel.Y, back.Z);
        points.Clear();
        points.Add(reel);
        for (var step = 0; step <= CurveSegments; step++)
        {
            var t = (float)step / CurveSegments;
            var u = 1 - t;
            points.Add(u * u * landing + 2 * u * t * below + t * t * back);
        }
    }

    private void OnBattleResult() => _battleComplete = true;

    private void OnRestartBattle() => _battleComplete = false;
}
