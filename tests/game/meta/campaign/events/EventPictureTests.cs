using S;

namespace Tavrel.Tests;

public sealed class EventPictureTests
{
    public static TheoryData<CampaignTier> Cities =>
        [.. ShippedDesign.Value.LevelDefs.Where(Plain).Select(row => row.Tier).Distinct()];

    // A bout of a bracket's rounds shares its bracket's picture; every other plain bout is told apart by its own.
    private static bool Plain(KorvoLib.SharedLogic.Defs.CampaignLevelDef row) =>
        row.EventType == CampaignEventType.CampaignEventTypeRegular
        && row.LadderStep == 0
        && row.Tier <= CampaignTier.CampaignTierZ;

    // A row of plain bouts was once a row of one picture.
    [Theory]
    [MemberData(nameof(Cities))]
    public void Each_plain_bout_of_a_city_has_a_picture_of_its_own(CampaignTier tier)
    {
        var plain = ShippedDesign.Value.LevelDefs.Where(row => row.Tier == tier && Plain(row)).ToList();

        Assert.NotEmpty(plain);
        Assert.Equal(plain.Count, plain.Select(row => row.Icon).Distinct().Count());
        Assert.DoesNotContain(plain, row => row.Icon == "event_regular");
    }
}
