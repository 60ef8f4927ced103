namespace Tavrel;

/// <summary>Counts two level states as the same when their ids are.</summary>
public sealed class CampaignLevelStateComparer : IEqualityComparer<CampaignLevelState>
{
    public bool Equals(CampaignLevelState? x, CampaignLevelState? y) =>
        ReferenceEquals(x, y)
        || (x is not null && y is not null && string.Equals(x.Id, y.Id, StringComparison.Ordinal));

    public int GetHashCode(CampaignLevelState obj) => obj.Id.GetHashCode(StringComparison.Ordinal);
}
