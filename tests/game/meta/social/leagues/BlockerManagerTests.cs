/*
 * Reads the rating blocker's current and target values, which follow from the league rating and
 * the held levels in the player's state.
 */
using S;

namespace Tavrel.Tests;

public sealed class BlockerManagerTests : BoutTest
{
    /// <summary>
    /// Each read spawns a new manager, so the values compared come from the shared logic state and
    /// not from one instance.
    /// </summary>
    private BlockerManager Blockers => World.Spawn("components: [BlockerManager]").Require<BlockerManager>();

    [Fact]
    public void With_no_level_held_the_target_is_nothing()
    {
        Logic.Context.LeaguesModule.Rating = 480;

        Assert.Equal(0, Blockers.TargetBlockerValue);
        Assert.Equal(480, Blockers.CurrentBlockerValue);
    }

    [Fact]
    public void A_held_level_shows_the_rating_now_and_the_rating_that_opens_it()
    {
        Logic.Context.LeaguesModule.Rating = 5;
        Logic.State.BlockersStates.Add(new BlockerState { BlockerId = "rating_c", IsActivated = true });

        Assert.Equal("test2c", Blockers.LastBlockerCampaignId);
        Assert.Equal((5, 8), (Blockers.CurrentBlockerValue, Blockers.TargetBlockerValue));
    }
}
