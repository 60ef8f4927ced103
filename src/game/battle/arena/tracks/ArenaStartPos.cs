using S;

namespace Tavrel;

/// <summary>A fighter's start mark on one track of the arena: its position and facing are where that side begins.</summary>
public sealed class ArenaStartPos : Behaviour
{
    public ArenaStartPosSportsman Sportsman { get; set; }

    /// <summary>The track that the mark belongs to.</summary>
    public ArenaTrackId Id { get; set; } = ArenaTrackId.ArenaTrackId_1;
}
