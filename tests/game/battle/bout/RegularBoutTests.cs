/*
 * Plays whole bouts of level test1 from the arena to the result, using the level, contact and
 * stepping helpers inherited from BoutTest. One test wins each round with a player's touch, then
 * ends the battle and checks that the arena is gone and the level is recorded as passed. The other
 * leaves the player idle, so the opponent has to win by itself.
 */
using S;

namespace Tavrel.Tests;

public sealed class RegularBoutTests : BoutTest
{
    [Fact]
    public void A_bout_goes_from_its_arena_through_three_won_rounds_to_its_result_and_back_to_the_menu()
    {
        StartLevel("test1");
        for (var round = 0; round < Round.MaxPoints; round++)
        {
            Assert.Equal(round, Round.RoundIdx);
            PlayerTouches();
        }

        Assert.Equal(GameBBMediatorFSM.FsmState.BattleResult, FlowState);
        Mediator.SendEndFightCommand(ResultCommand());
        Mediator.FinishBattle();
        World.Step(3);

        Assert.Equal(GameBBMediatorFSM.FsmState.Menu, FlowState);
        Assert.Null(Mediator.RoundLogic);
        Assert.Null(World.World.Scenes.FindByTag("Arena"));
        Assert.Equal(EventState.Passed, Logic.Context.CampaignModule.GetLevelState("test1")?.EventState);
    }

    [Fact]
    public void An_opponent_who_fences_against_a_player_who_waits_wins_the_bout_by_real_touches()
    {
        StartLevel("test1");

        // The cap of 120 * 60 = 7200 steps makes a bout that never ends fail at the state check
        // below instead of hanging.
        for (var step = 0; step < 120 * 60 && FlowState != GameBBMediatorFSM.FsmState.BattleResult; step++)
            World.Step();

        Assert.Equal(GameBBMediatorFSM.FsmState.BattleResult, FlowState);
        Assert.Equal((0, Round.MaxPoints), (Mediator.Player.Points, Mediator.Opponent.Points));
        Assert.Equal(EloRatingGameResult.GameResultLoose, Round.GetResultCode());
        Assert.Equal(Round.MaxPoints, Round.LogCount());
    }
}
