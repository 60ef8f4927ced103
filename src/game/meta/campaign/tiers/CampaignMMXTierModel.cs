namespace Tavrel;

/// <summary>Stands behind one tier's view, and turns a press on its city into a move to that tier.</summary>
/// <param name="tierIndex">The tier's place among all tiers, hidden ones counted.</param>
public sealed class CampaignMMXTierModel(CampaignMMXScreen screen, int tierIndex)
{
    public CampaignMMXScreen Screen => screen;

    public int TierIndex => tierIndex;

    public void MoveToCityButtonBlick() => screen.MoveToTier(tierIndex);
}
