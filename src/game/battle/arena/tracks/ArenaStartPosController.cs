using S;

namespace Tavrel;

/// <summary>Hands each fighter its start mark on the arena's track.</summary>
public sealed class ArenaStartPosController : Behaviour
{
    private List<ArenaStartPos> _startPoses = [];

    [Dependency]
    private ArenaTrackPreset? _arenaTrackPreset;

    /// <summary>The preset's track; an arena without a preset has one track.</summary>
    public ArenaTrackId TrackId =>
        _arenaTrackPreset is { IsAlive: true } preset ? preset.ArenaTrackId : ArenaTrackId.ArenaTrackId_1;

    public Dictionary<ArenaStartPosSportsman, Transform> GetActiveStartPoses() =>
        new()
        {
            [ArenaStartPosSportsman.Player] = GetPlayerStartPos(),
            [ArenaStartPosSportsman.Opponent] = GetOpponentStartPos(),
        };

    public Transform GetPlayerStartPos() => GetSportsmanStartPos(ArenaStartPosSportsman.Player);

    public Transform GetOpponentStartPos() => GetSportsmanStartPos(ArenaStartPosSportsman.Opponent);

    /// <exception cref="InvalidOperationException">The track has no mark for that side, which the arena must give.</exception>
    public Transform GetSportsmanStartPos(ArenaStartPosSportsman sportsman)
    {
        var track = TrackId;
        return _startPoses.Find(mark => mark.Id == track && mark.Sportsman == sportsman)?.Transform
            ?? throw new InvalidOperationException($"The arena has no {sportsman} start mark on {track}");
    }

    protected override void OnCreate() => _startPoses = Owner.GetAllBelow<ArenaStartPos>();

    protected override void OnStart() => ContainerHolder.Container.BuildUp(this);
}
