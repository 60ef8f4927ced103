/*
 * Plays whole exchanges between two fencers standing within reach and checks how each defence
 * answers each attack. A test places the fencers, starts the defence and then the attack with no
 * step between them, and lets both moves finish. The outcome is read from the attacker's hit
 * results, the block and hit counters, or the moves the defender used.
 */
using S;
using static S.BattleActionType;

namespace Tavrel.Tests;

public sealed class DefenceTests : ExchangeTest
{
    // Well within the reach of the jab and of the feint.
    private const float Gap = 2.1f;

    [Theory]
    [InlineData(Parry, Jab, HitResult.BLOCKED)]
    [InlineData(Parry, Feint, HitResult.HIT)]
    [InlineData(Remise, Jab, HitResult.BLOCKED)]
    [InlineData(Volt, Jab, HitResult.MISS)]
    public void A_defence_stops_what_it_should_and_lets_through_what_passes_it(
        BattleActionType defence,
        BattleActionType attack,
        HitResult result
    )
    {
        Stand(Gap);
        var results = new List<HitResult>();
        Attacker.OnHitResult += results.Add;

        Defender.RunAction(Move(Mediator.Opponent, defence), startCooldown: false);
        Attacker.RunAction(Move(Mediator.Player, attack), startCooldown: false);
        UntilBothRest();

        Assert.Equal(result, results.FirstOrDefault());
        // A block counts for the defender and a hit for the attacker, so a MISS, as with Volt
        // against Jab, must leave both counters at nought.
        Assert.Equal(result == HitResult.BLOCKED ? 1 : 0, Mediator.Opponent.Blocks);
        Assert.Equal(result == HitResult.HIT ? 1 : 0, Mediator.Player.TotalBattleHits);
    }

    [Fact]
    public void A_doublet_whose_first_thrust_is_parried_scores_with_its_second()
    {
        Stand(Gap);
        var results = new List<HitResult>();
        Attacker.OnHitResult += results.Add;

        Defender.RunAction(Move(Mediator.Opponent, Parry), startCooldown: false);
        Attacker.RunAction(Move(Mediator.Player, Doublet), startCooldown: false);
        UntilBothRest();

        // One parry stops one thrust: the same Doublet gives a block and then a hit, and each
        // counter goes up by one.
        Assert.Equal([HitResult.BLOCKED, HitResult.HIT], results);
        Assert.Equal((1, 1), (Mediator.Opponent.Blocks, Mediator.Player.TotalBattleHits));
    }

    [Fact]
    public void A_riposte_follows_the_parry_of_a_remise_by_itself()
    {
        Stand(Gap);
        var remise = Move(Mediator.Opponent, Remise);
        // The remise is added to the opponent's own moves, so the one run below is a move that the
        // fencer holds.
        Mediator.Opponent.Actions.Insert(0, remise);

        Defender.RunAction(remise, startCooldown: false);
        Attacker.RunAction(Move(Mediator.Player, Jab), startCooldown: false);
        UntilBothRest();

        // The test starts only the remise; the CounterAttack after it comes from the defender's
        // own handling of the blocked jab.
        Assert.Equal([Remise, CounterAttack], Defender.UsedBattleActions.Select(action => action.Type));
    }
}
