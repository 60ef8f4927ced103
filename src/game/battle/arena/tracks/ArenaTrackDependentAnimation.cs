using S;

namespace Tavrel;

/// <summary>An intro or outro clip that belongs to one track of the arena.</summary>
public sealed class ArenaTrackDependentAnimation
{
    [Authored(Required = true)]
    private Clip _clip = null!;

    [Authored]
    private ArenaTrackId _trackId = ArenaTrackId.ArenaTrackId_1;

    public Clip Clip => _clip;

    public ArenaTrackId TrackId => _trackId;
}
