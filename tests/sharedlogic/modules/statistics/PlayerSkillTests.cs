/*
 * Checks which AI behaviour a PvE opponent gets. A preset named by the opponent comes first.
 * Without one, the id is made of the tier and the difficulty that the player's skill points reach.
 */
using S;

namespace Tavrel.Tests;

public sealed class PlayerSkillTests
{
    [Theory]
    [InlineData(CampaignTier.CampaignTierB, 59.9f, "", "CampaignTierB_1")]
    [InlineData(CampaignTier.CampaignTierB, 60f, "", "CampaignTierB_2")]
    [InlineData(CampaignTier.CampaignTierB, 60f, "coach", "coach")]
    [InlineData(CampaignTier.CampaignTierB, 0f, "", null)]
    [InlineData(CampaignTier.CampaignTierA, 60f, "", "CampaignTierA_0")]
    public void The_opponent_plays_its_own_preset_or_that_of_the_tier_and_the_players_skill(
        CampaignTier tier,
        float points,
        string preset,
        string? behaviour
    )
    {
        // CampaignTierB_0 is left out on purpose of the null row: 0 points lead to difficulty 0,
        // for which tier B has no behaviour.
        string[] presets = ["coach", "CampaignTierA_0", "CampaignTierB_1", "CampaignTierB_2"];
        var game = new TestCore(
            defs =>
            {
                defs.LevelTiers[0].Tier = tier;
                defs.LevelDefs.ForEach(level => level.Tier = tier);
                defs.AiBehaviorDefs = [.. presets.Select(id => new AIBehaviorDef { Id = id })];
                // The thresholds are 0, 30 and 60 points for difficulties 0, 1 and 2, so 59.9
                // still gives 1 and 60 gives 2. Tier A gets its preset 0 even at 60 points.
                defs.PlayerSkillSettings =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(step => new PlayerSkillSettingsDef
                        {
                            MinPointsToActivate = 30 * step,
                            Difficulty = step,
                        }),
                ];
            },
            state => state.DifficultySkillPoints = points
        );

        Assert.Equal(
            behaviour,
            game.Modules.PlayerSkillModule.GetPveAiBehaviorBySkill(new() { BehaviorPreset = preset })?.Id
        );
    }
}
