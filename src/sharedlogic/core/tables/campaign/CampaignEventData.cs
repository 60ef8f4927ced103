using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>The limits of a bout of one event type.</summary>
public sealed class CampaignEventData
{
    [RowKey]
    public CampaignEventType Type;

    public int MaxHits;
    public int MaxPoints;

    /// <summary>In seconds.</summary>
    public int Time;

    public string Name = "";
    public string Description = "";
}
