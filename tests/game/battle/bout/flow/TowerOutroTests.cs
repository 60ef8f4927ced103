/*
 * Plays a tower bout to a forced loss and checks that the tower's own result screen appears in
 * place of the usual ones, then that finishing the battle returns to the leaderboard screen.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class TowerOutroTests : BoutTest
{
    [Fact]
    public void A_tower_bout_ends_on_the_tower_s_result_screen_and_leads_back_to_the_tower()
    {
        var gui = Service<Gui>();
        StartLevel("tower_normal_01", GameMode.MkTower);
        Round.DbgFinishBattle(EloRatingGameResult.GameResultLoose);
        // The wait is capped, so a screen that never comes fails the assertion below and does not
        // hang the run.
        for (var step = 0; step < 600 && gui.Get<MkTowerRewardScreen>() is not { Enabled: true }; step++)
            World.Step();
        var shown = gui.Get<MkTowerRewardScreen>() is { Enabled: true, Owner.IsActive: true };
        var others = (
            gui.Get<BattleResultScreen>()?.Owner.IsActive ?? false,
            gui.Get<RewardPVPScreen>()?.Owner.IsActive ?? false
        );

        // Leaves the result screen, so what was showing had to be captured in the variables above.
        Mediator.FinishBattle();
        World.Step(3);

        Assert.True(shown);
        Assert.Equal((false, false), others);
        Assert.True(gui.TopScreen is LeaderboardScreen);
    }
}
