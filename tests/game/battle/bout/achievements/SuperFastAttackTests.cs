/*
 * Checks how ArenaAchievementsHelper counts super fast touches and reports them when the bout
 * ends. The fight itself is not played: the tests raise the fencers' own events with Raise, first
 * the opponent's action, then perhaps the closing of its hit window, then the player's approved
 * hit. Cleaning up the bout should send the total as one command, or none if the total is zero.
 */
using System.Reflection;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class SuperFastAttackTests : BoutTest
{
    [Theory]
    [InlineData(BattleActionType.Jab, false, 1)]
    [InlineData(BattleActionType.Jab, true, 0)]
    [InlineData(BattleActionType.Parry, false, 0)]
    [InlineData(BattleActionType.CounterTemp, false, 0)]
    public void A_touch_counts_as_super_fast_only_while_the_opponents_attack_can_still_hit(
        BattleActionType opponentAction,
        bool hitWindowClosed,
        int counted
    )
    {
        StartLevel("test1");
        var opponentDef = Service<Definitions>().BattleActionsByType[opponentAction];

        Raise(OpponentAttack, nameof(PlayerAttack.OnActionRun), new BattleAction(opponentDef));
        if (hitWindowClosed)
            Raise(OpponentAttack, nameof(PlayerAttack.OnDamagerDisabled));
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitApproved));

        Assert.Equal(counted, Counter.SuperFastAttackCounter);
    }

    [Fact]
    public void The_count_goes_to_the_quests_once_when_the_bout_ends_and_starts_again_from_nothing()
    {
        StartLevel("test1");
        var jab = new BattleAction(Service<Definitions>().BattleActionsByType[BattleActionType.Jab]);
        Raise(OpponentAttack, nameof(PlayerAttack.OnActionRun), jab);
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitApproved));
        // Both touches fall within the same opponent's jab, and each one counts, giving the 2
        // expected in the report.
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitApproved));
        // Counter searches the scenes at each read, so the helper is held here to be read again
        // after the clean-up.
        var counter = Counter;

        Mediator.CleanUp();
        World.Step(2);

        var report = Assert.Single(SentCommands, command => command.CommandRegisterSuperFastAttack != null);
        Assert.Equal(2, report.CommandRegisterSuperFastAttack!.Counter);
        Assert.Equal(0, counter.SuperFastAttackCounter);
    }

    [Fact]
    public void A_bout_without_such_a_touch_reports_nothing()
    {
        StartLevel("test1");
        // No opponent action was raised before this hit, so there is no attack for it to beat.
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitApproved));

        Mediator.CleanUp();
        World.Step(2);

        Assert.DoesNotContain(SentCommands, command => command.CommandRegisterSuperFastAttack != null);
    }

    private ArenaAchievementsHelper Counter => World.World.Scenes.Find<ArenaAchievementsHelper>()!;
}
