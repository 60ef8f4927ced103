using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop;
using Tavrel.Workshop.Fencing;

namespace Tavrel.Tests.Fencing;

/// <summary>
/// From the third city on, the opponent must beat a player who presses fight keys at random, or who fences one fixed
/// rhythm without looking; the second city's hardest opponent must beat that rhythm too.
/// </summary>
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

    // The rhythm won 27 and 28 bouts of 30 in the first two cities at the lowest row, which is where a new player
    // learns; at the second city's hardest row it won 17 while that row kept no window of sure defence after a touch.
    public static TheoryData<CampaignTier, int> RhythmOpponents =>
        new()
        {
            { CampaignTier.CampaignTierB, 2 },
            { CampaignTier.CampaignTierC, 0 },
            { CampaignTier.CampaignTierD, 0 },
            { CampaignTier.CampaignTierE, 0 },
            { CampaignTier.CampaignTierF, 0 },
            { CampaignTier.CampaignTierG, 0 },
            { CampaignTier.CampaignTierH, 0 },
        };

    [Theory]
    [MemberData(nameof(LaterCities))]
    public void Mashing_the_keys_loses_most_bouts(CampaignTier tier)
    {
        var wins = Wins(tier, 0, player => new MashingHands(player.World, player.Dice));

        Assert.True(wins < Bouts / 2, $"mashing won {wins} of {Bouts} in {tier}");
    }

    [Theory]
    [MemberData(nameof(RhythmOpponents))]
    public void A_fixed_rhythm_loses_most_bouts(CampaignTier tier, int opponentSkill)
    {
        var wins = Wins(tier, opponentSkill, player => new RhythmHands(player.World));

        Assert.True(wins < Bouts / 2, $"the rhythm won {wins} of {Bouts} in {tier} at row {opponentSkill}");
    }

    private static int Wins(CampaignTier tier, int opponentSkill, Func<Tavrel.Workshop.Roads.Player, IHands> hands)
    {
        var defs = DesignLoader.Load(s_content.Files.ReadText).Definitions;
        var level = defs.LevelDefs.Where(BalanceVerb.IsPlainBout).First(each => each.Tier == tier);
        var match = new BalanceVerb.Match(level, Outfit: null, opponentSkill, OwnOpponent: false, Power: null);
        return Enumerable.Range(1, Bouts).Count(seed => BalanceVerb.Fence(s_content, match, hands, seed));
    }
}
