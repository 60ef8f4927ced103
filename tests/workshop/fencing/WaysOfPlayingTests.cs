using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop;
using Tavrel.Workshop.Fencing;

namespace Tavrel.Tests.Fencing;

/// <summary>From the third city on, the opponent must beat a player who presses fight keys at random.</summary>
[Collection(OneWorld.Name)]
public sealed class WaysOfPlayingTests
{
    private const int Bouts = 30;

    private static readonly ContentStore s_content = Game.OpenContent();

    // Mashing won about half of the bouts from the fifth city on; the third and fourth already beat it.
    public static TheoryData<CampaignTier> LaterCities =>
        new()
        {
            CampaignTier.CampaignTierC,
            CampaignTier.CampaignTierD,
            CampaignTier.CampaignTierE,
            CampaignTier.CampaignTierF,
            CampaignTier.CampaignTierG,
            CampaignTier.CampaignTierH,
        };

    [Theory]
    [MemberData(nameof(LaterCities))]
    public void Mashing_the_keys_loses_most_bouts(CampaignTier tier)
    {
        var defs = DesignLoader.Load(s_content.Files.ReadText).Definitions;
        var level = defs.LevelDefs.Where(BalanceVerb.IsPlainBout).First(each => each.Tier == tier);
        var match = new BalanceVerb.Match(level, Outfit: null, OpponentSkill: 0, OwnOpponent: false, Power: null);

        var wins = Enumerable
            .Range(1, Bouts)
            .Count(seed =>
                BalanceVerb.Fence(s_content, match, player => new MashingHands(player.World, player.Dice), seed)
            );

        Assert.True(wins < Bouts / 2, $"mashing won {wins} of {Bouts} in {tier}");
    }
}
