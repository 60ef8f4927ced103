using S;

namespace Tavrel;

/// <summary>Which fight camera serves a kind of level on one track of the arena.</summary>
public sealed class FightingCameraBind
{
    public CampaignCameraType Type { get; set; }

    public Camera? cam { get; set; }

    public ArenaTrackId Id { get; set; } = ArenaTrackId.ArenaTrackId_1;
}
