/*
 * Plays a bout to its end by giving the player every point and checks that each fencer's
 * PlayerMiscActions raises the result that belongs to it. Both fencers write into one list under
 * their own prefix, so a result told to the wrong side would show.
 */
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class PlayerMiscActionsTests : BoutTest
{
    [Fact]
    public void The_winner_of_a_bout_is_told_it_won_and_the_other_that_it_lost()
    {
        List<string> heard = [];
        Listen(Mediator.Player, "player", heard);
        Listen(Mediator.Opponent, "opponent", heard);
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;

        for (var round = 0; round < Round.MaxPoints; round++)
        {
            Round.AddPlayerHit(Mediator.Player.Actions[0]);
            // The next hit must wait until the new round has reached Fight; after the last point
            // no round follows, and the flow goes to BattleResult instead.
            WaitFor(round + 1 < Round.MaxPoints ? FsmState.Fight : FsmState.BattleResult);
        }

        Assert.Equal(
            ["player won", "opponent lost"],
            heard.Where(each => each.EndsWith("won") || each.EndsWith("lost"))
        );
        Assert.Contains("player round", heard);
    }

    private static void Listen(Sportsman fencer, string who, List<string> heard)
    {
        var misc = fencer.Require<PlayerMiscActions>();
        misc.OnSportsmanWin += () => heard.Add($"{who} won");
        misc.OnSportsmanLoose += () => heard.Add($"{who} lost");
        misc.OnRoundBegin += () => heard.Add($"{who} round");
    }
}
