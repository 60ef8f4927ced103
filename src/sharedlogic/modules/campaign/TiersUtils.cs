using S;

namespace Tavrel.SharedLogic;

/// <summary>Numbers the tiers as players count them, from 1.</summary>
public static class TiersUtils
{
    public static int GetTierNumber(CampaignTier tier) => (int)tier + 1;
}
