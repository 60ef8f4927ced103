using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel.Workshop.Career;

/// <summary>What one tier took of one scripted player.</summary>
internal sealed class TierRecord(CampaignTier tier)
{
    public CampaignTier Tier => tier;

    /// <summary>Career bouts, won or lost, and the duels that a blocker asked for.</summary>
    public int NeededBouts { get; set; }

    /// <summary>The tower and the daily duels.</summary>
    public int SideBouts { get; set; }

    public float PowerOnArrival { get; init; }
    public float PowerAtBoss { get; set; }
    public int CoinsEarned { get; set; }
    public int CoinsLeft { get; set; }
    public int GemsLeft { get; set; }
    public int Rating { get; set; }

    /// <summary>The events that were in the top class of difficulty when they opened.</summary>
    public List<CampaignLevelDef> OutOfReach { get; } = [];
}
