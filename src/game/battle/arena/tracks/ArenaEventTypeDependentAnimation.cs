using S;

namespace Tavrel;

/// <summary>A clip that belongs to one kind of event; the arena may list them, and nothing picks by them yet.</summary>
public sealed class ArenaEventTypeDependentAnimation
{
    [Authored(Required = true)]
    private Clip _clip = null!;

    [Authored]
    private CampaignEventType _eventType;

    public Clip Clip => _clip;

    public CampaignEventType EventType => _eventType;
}
