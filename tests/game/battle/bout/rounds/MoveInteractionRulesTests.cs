/*
 * Hands hits straight to the standard and the sabre rules and checks the verdict and the player's
 * count of blocks. The constructor starts a level and switches the opponent's brain off, so the
 * opponent starts nothing by itself. Where a case needs a parry, the Parry helper first brings the
 * defender's blade into the way.
 */
using S;

namespace Tavrel.Tests;

public sealed class MoveInteractionRulesTests : BoutTest
{
    public MoveInteractionRulesTests()
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Run(0.3f);
    }

    [Theory]
    [InlineData(false, BattleActionType.Jab, false, HitResult.HIT, 0)]
    [InlineData(false, BattleActionType.Jab, true, HitResult.FAKE_MISS, 0)]
    [InlineData(true, BattleActionType.Jab, false, HitResult.BLOCKED, 1)]
    [InlineData(true, BattleActionType.Feint, false, HitResult.HIT, 0)]
    // A parry holds even when nothing could touch the defender.
    [InlineData(true, BattleActionType.Jab, true, HitResult.BLOCKED, 1)]
    public void The_standard_rules_let_a_parry_stop_what_does_not_pass_it(
        bool parries,
        BattleActionType touching,
        bool invulnerable,
        HitResult expected,
        int blocks
    )
    {
        if (parries)
            Parry(PlayerAttack);
        PlayerAttack.IsInvulnerable = invulnerable;

        // The opponent attacks and the player defends, which is why the blocks are read from the
        // player.
        var result = new MovesInteractionRulesStandard().ProcessHit(touching, OpponentAttack, PlayerAttack);

        Assert.Equal((expected, blocks), (result, Mediator.Player.Blocks));
    }

    [Fact]
    public void A_parry_broken_as_the_touch_arrives_lets_it_through_and_is_not_counted()
    {
        Parry(PlayerAttack);
        // The parry is up when ProcessHit begins and is removed inside this event, so the rules
        // must look at the block again, and count it, only after the event has been raised.
        PlayerAttack.OnPreBlock += PlayerAttack.ForceRemoveBlock;

        var result = new MovesInteractionRulesStandard().ProcessHit(BattleActionType.Jab, OpponentAttack, PlayerAttack);

        Assert.Equal((HitResult.HIT, 0), (result, Mediator.Player.Blocks));
    }

    [Fact]
    public void In_sabre_an_invulnerable_defender_is_never_parried_against_and_only_a_fencer_in_action_touches()
    {
        var rules = new MovesInteractionRulesSaber();
        Parry(PlayerAttack);
        PlayerAttack.IsInvulnerable = true;
        var againstTheInvulnerable = rules.ProcessHit(BattleActionType.Jab, OpponentAttack, PlayerAttack);
        PlayerAttack.IsInvulnerable = false;

        var withoutAnAction = rules.ProcessHit(BattleActionType.Jab, OpponentAttack, PlayerAttack);
        // The roles are swapped: the player's parry serves as the current action that an attacker
        // needs, and the opponent has no parry of its own.
        var intoTheParry = rules.ProcessHit(BattleActionType.Feint, PlayerAttack, OpponentAttack);

        Assert.Equal(HitResult.FAKE_MISS, againstTheInvulnerable);
        Assert.Equal(HitResult.FAKE_MISS, withoutAnAction);
        // Only one failure is expected from the three calls. The first also had an attacker
        // without an action, so the defender's invulnerability must be settled before the action
        // is looked at.
        Assert.Contains("Attacker current action cannot be null", Assert.Single(World.TakeFailures()).Message);
        Assert.Equal(HitResult.HIT, intoTheParry);
        Assert.Equal(0, Mediator.Player.Blocks);
    }

    /// <summary>Starts the fencer's parry and waits until its blade is in the way.</summary>
    private void Parry(PlayerAttack defender)
    {
        Assert.True(defender.TryExecuteAction(BattleActionSlot.SlotParry));
        // The block comes some frames after the action starts. The limit of 30 steps turns a parry
        // that never blocks into a failed assertion instead of an endless loop.
        for (var step = 0; step < 30 && !defender.IsInBlock; step++)
            World.Step();

        Assert.True(defender.IsInBlock);
    }
}
