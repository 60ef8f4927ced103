namespace Tavrel;

/// <summary>Finds the start marks of the arena that is loaded, one for each side.</summary>
public sealed class ArenaStartPosController : Behaviour
{
    /// <summary>The first mark of each side that has one.</summary>
    public Dictionary<ArenaStartPosSportsman, Transform> GetActiveStartPoses() => throw new NotImplementedException();

    public Transform? GetPlayerStartPos() => GetSportsmanStartPos(ArenaStartPosSportsman.Player);

    public Transform? GetOpponentStartPos() => GetSportsmanStartPos(ArenaStartPosSportsman.Opponent);

    public Transform? GetSportsmanStartPos(ArenaStartPosSportsman side) => throw new NotImplementedException();
}
