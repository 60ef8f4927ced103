namespace Tavrel;

/// <summary>
/// The body wires: from each reel of the hall to the back of its fencer, while a bout is on. Meanwhile the cord that a
/// fencer trails of its own elsewhere, as in the menu, is hidden, so that the fencer wears one wire.
/// </summary>
public sealed class ArenaSporstanWire : InitableBehaviour
{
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

    private readonly List<System.Numerics.Vector3> _leftPoints = [default, default];
    private readonly List<System.Numerics.Vector3> _rightPoints = [default, default];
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

    private void Follow(Line wire, List<System.Numerics.Vector3> points, SportsmanConstructor? body)
    {
        wire.Enabled = !_battleComplete && body is { IsAlive: true } && body.IsVisible();
        ShowOwnCord(body, false);
        if (body?.WireSlot is not { } slot)
            return;

        points[0] = wire.Transform.Position;
        points[1] = slot.Position;
        wire.Points = points;
    }

    private void OnBattleResult() => _battleComplete = true;

    private void OnRestartBattle() => _battleComplete = false;
}
