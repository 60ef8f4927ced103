using S;

namespace Tavrel.Tests;

public sealed class EventPictureTests
{
    // The cities of a career's first hour, where a row of plain bouts was once a row of one picture.
    [Theory]
    [InlineData(CampaignTier.CampaignTierA)]
    [InlineData(CampaignTier.CampaignTierB)]
    public void Each_plain_bout_of_a_city_has_a_picture_of_its_own(CampaignTier tier)
    {
        var plain = ShippedDesign
            .Value.LevelDefs.Where(row =>
                row.Tier == tier && row.EventType == CampaignEventType.CampaignEventTypeRegular
            )
            .ToList();

        Assert.NotEmpty(plain);
        Assert.Equal(plain.Count, plain.Select(row => row.Icon).Distinct().Count());
    }
}
