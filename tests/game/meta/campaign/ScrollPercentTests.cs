/*
 * Expects index / (count - 1), so card 1 of 3 sits at 0.5, while a lone card gives 0 instead of 0
 * / 0.
 */
namespace Tavrel.Tests;

public sealed class ScrollPercentTests
{
    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(0, 4, 0f)]
    [InlineData(1, 3, 0.5f)]
    [InlineData(3, 4, 1f)]
    public void A_card_s_place_in_the_row_is_its_share_of_the_way_and_a_single_card_starts_the_row(
        int index,
        int count,
        float percent
    ) => Assert.Equal(percent, CampaignMMXScreen.ScrollPercent(index, count));
}
